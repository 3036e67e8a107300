namespace Ostrana.Game;

/// <summary>Mirrors a model along z by the way it faces, so that a turned model is not seen from behind.</summary>
public sealed class scalaChar : Component
{
    public Node? mainTrans;

    /// <summary>1 sets the mirror every physics step; 0 waits one step first.</summary>
    public int id;
    public float scalaZ1 = 1;
    public float scalaZ2 = -1;

    /// <summary>Keeps the model's own yaw rather than turning it round.</summary>
    public bool scalaInicial;

    protected override void OnCreate()
    {
        if (mainTrans is null) return;
        if (!scalaInicial) mainTrans.LocalAngles = mainTrans.LocalAngles with { Y = 180 };
        Mirror(mainTrans);
    }

    protected override void OnStep()
    {
        if (id == 1 && mainTrans is not null) Mirror(mainTrans);
        else if (id == 0 && mainTrans is not null) id = 1;
    }

    // Only a yaw of exactly 180 counts as turned.
    private void Mirror(Node model) =>
        model.LocalScale = model.LocalScale with { Z = model.LocalAngles.Y == 180 ? scalaZ1 : scalaZ2 };
}
