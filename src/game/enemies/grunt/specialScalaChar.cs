namespace Ostrana.Game;

/// <summary>Holds a model's rotation and scale fixed, whatever its owner does.</summary>
public sealed class specialScalaChar : Component
{
    public Vector3 scalaReal;
    public Node mainTransform = null!;

    /// <summary>0 holds the fighters' scale, 1 the scale that the model started with.</summary>
    public int idTipoScala;

    protected override void OnStart() => scalaReal = idTipoScala == 1 ? mainTransform.LocalScale : new Vector3(1.8f);

    protected override void OnFrame()
    {
        mainTransform.Rotation = Quaternion.Identity;
        if (idTipoScala is 0 or 1) mainTransform.LocalScale = scalaReal;
    }
}

/// <summary>Marks an enemy's attacks. It has no behaviour.</summary>
public sealed class maloteAtaques : Component;
