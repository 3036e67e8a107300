namespace Ostrana.Game;

/// <summary>Gives a sprite its first colour back when it is hidden, whatever tinted it meanwhile.</summary>
public sealed class changeColor : Component
{
    private Color colorS;

    protected override void OnCreate() => colorS = Node.Require<SpriteRenderer>().Color;

    protected override void OnDisable() => Node.Require<SpriteRenderer>().Color = colorS;
}
