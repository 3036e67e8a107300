namespace Ostrana.Game;

/// <summary>On a hair style, switches between its normal and its short variant. On a hat, says which the hair must show.</summary>
public sealed class tipoPelo : Component
{
    public const int Normal = 0;
    public const int Short = 1;
    public const int Hidden = 2;

    /// <summary>The normal hair and the short one.</summary>
    public Node[] tipoPelos = [];

    /// <summary>What a hat does to the hair; <see cref="Normal"/> marks a hair style.</summary>
    public int idTipoGorro;

    public int idEstadoPelo;

    private outfit? outfitScript => Node.GetInParents<outfit>();

    public void activarPelo(int state)
    {
        idEstadoPelo = state;
        if (state is < Normal or > Hidden) return;
        for (var variant = 0; variant < tipoPelos.Length; variant++) tipoPelos[variant].Active = variant == state;
    }

    protected override void OnEnable()
    {
        if (idTipoGorro != Normal)
        {
            TellHair(idTipoGorro);
            return;
        }

        if (Node.GetInChildren<outfitObj>(includeInactive: true) is { } piece)
            (piece.idChangeColorSection, piece.colorSection, piece.pelo) = (1, true, true);

        // Asking the hat, rather than remembering what it said, is right in whichever order the two were put on.
        activarPelo(outfitScript?.cascos.FirstOrDefault(hat => hat.Active)?.Get<tipoPelo>()?.idTipoGorro ?? Normal);
    }

    protected override void OnDisable()
    {
        if (idTipoGorro != Normal) TellHair(Normal);
    }

    private void TellHair(int state)
    {
        foreach (var hair in outfitScript?.pelos ?? []) hair.Get<tipoPelo>()?.activarPelo(state);
    }
}
