namespace Ostrana.Game;

/// <summary>Gives the rival's listed attack objects the rival side's strong-hit tag, and with type 1 its attack layer.</summary>
public sealed class changeTagObject : Component
{
    public const int TagOnly = 0;
    public const int TagAndLayer = 1;

    public warrior? war;
    public Node[] objetos = [];
    public string tagName = Tags.Cenemigo2;
    public int idTipoChangeTagLayer;

    private bool done;

    // The fighter learns its side when it starts, so this waits for the first frame.
    protected override void OnFrame()
    {
        if (done) return;
        done = true;
        war = Node.GetInParents<warrior>();
        if (war?.idPlayer2 != Side.Rival || idTipoChangeTagLayer is not (TagOnly or TagAndLayer)) return;
        foreach (var target in objetos)
        {
            target.Tag = tagName;
            if (idTipoChangeTagLayer == TagAndLayer) target.Layer = Layers.RivalAttack;
        }
    }
}
