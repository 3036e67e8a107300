namespace Ostrana.Game;

/// <summary>While it is enabled, its camera's picture goes through a painterly filter.</summary>
public sealed class kuwaharaCameraEffectLite : Component
{
    /// <summary>Without one the picture passes unchanged.</summary>
    public Material? kuwaharaMaterial;

    protected override void OnEnable() => Node.Require<Camera>().Filter = kuwaharaMaterial;

    protected override void OnDisable() => Node.Require<Camera>().Filter = null;
}
