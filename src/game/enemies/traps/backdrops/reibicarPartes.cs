namespace Ostrana.Game;

/// <summary>Puts the sprites of a flat figure on the sorting layer of its depth.</summary>
public sealed class reibicarPartes : Component
{
    private List<SpriteRenderer> sprites = [];

    protected override void OnCreate() => sprites = Node.GetAllInChildren<SpriteRenderer>();

    protected override void OnFrame()
    {
        var layer = (int)Node.Z switch { 2 => "back", 1 => "back2", 0 => "ki", _ => null };
        if (layer is null) return;
        foreach (var sprite in sprites) sprite.SortingLayer = layer;
    }
}
