namespace Ostrana.Platform;

/// <summary>The light and air of a place. The one that was switched on last holds; without any, these defaults do.</summary>
public sealed class Lighting : Component
{
    /// <summary>The direction towards the sun, in the world.</summary>
    public Vector3 ToSun { get; set; } = new(-0.45f, 0.7f, -0.55f);

    /// <summary>Multiplies lit surfaces.</summary>
    public Color Sun { get; set; } = new(1, 0.98f, 0.94f);

    /// <summary>Multiplies surfaces in shadow.</summary>
    public Color Shade { get; set; } = new(0.6f, 0.56f, 0.76f);

    /// <summary>Added along the edges that face away from the sun; its alpha is its strength.</summary>
    public Color Rim { get; set; } = new(0.75f, 0.9f, 1, 0.4f);

    /// <summary>Its alpha is how thick it gets at <see cref="FogEnd"/>.</summary>
    public Color Fog { get; set; } = Color.Clear;

    public float FogStart { get; set; } = 15;

    public float FogEnd { get; set; } = 150;

    protected internal override void OnEnable() => World.Graphics.Lightings.Add(this);

    protected internal override void OnDisable() => World.Graphics.Lightings.Remove(this);
}

/// <summary>Lights what is near its node. Only the few that matter most to the picture are drawn.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>How far it reaches in the world, whatever its node's scale.</summary>
    public float Range { get; set; } = 3;

    protected internal override void OnEnable() => World.Graphics.Lights.Add(this);

    protected internal override void OnDisable() => World.Graphics.Lights.Remove(this);
}
