namespace Ostrana.Game;

/// <summary>An aura that a special move shows: while it is on, its fighter's side counts as transformed.</summary>
public sealed class specialObjAura : Component
{
    public warrior? war;
    public bool activado;

    protected override void OnEnable()
    {
        activado = true;
        war ??= Node.GetInParents<warrior>();
        if (war is not null) Side.MarkTransformation(war.idPlayer2, 1);
    }

    protected override void OnDisable() => activado = false;
}
