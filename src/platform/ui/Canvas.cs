namespace Ostrana.Platform;

/// <summary>The root of a tree of widgets, whose nodes' positions are screen units. Later nodes are drawn over earlier ones.</summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases of a higher order lie on top.</summary>
    public int Order { get; set; }

    protected internal override void OnEnable() => World.Ui.Add(this);

    protected internal override void OnDisable() => World.Ui.Remove(this);
}

/// <summary>Fades everything on its node and below it.</summary>
public sealed class Fade : Component
{
    public float Alpha { get; set; } = 1;
}
