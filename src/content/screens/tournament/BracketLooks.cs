namespace Ostrana.Content;

/// <summary>
/// Draws the slot's fighter as a head and shoulders portrait photographed from the model. The rules keep their own
/// picture and colour on the portrait's sprite, which is not drawn: the face and the plate behind it take its colour.
/// </summary>
public sealed class BracketFace : Component
{
    /// <summary>The portrait's sprite, which the rules set and fade.</summary>
    public SpriteRenderer Carrier = null!;
    public SpriteRenderer Face = null!;
    public SpriteRenderer Card = null!;
    public int Slot;

    /// <summary>The portrait's width in the world.</summary>
    public float Size;

    protected override void OnStart()
    {
        var fighter = tournamentMode.tournm.listParticipants[Slot];
        Face.Sprite = fighter is >= 0 and < PersonajeId.RosterCount ? Cast.All[fighter].Portrait : Icons.Person;
        if (fighter == PersonajeId.Created && Instance<instanciarObjects>.Current is { } registry) Face.Sprite = registry.createdWarriorIcon;
    }

    protected override void OnFrameEnd()
    {
        if (Face.Sprite is { } picture) Face.PixelsPerUnit = picture.Width / Size;
        Face.Color = Card.Color = Carrier.Color;
    }
}

/// <summary>Names the stage of the tournament that the next fight belongs to.</summary>
public sealed class BracketCaption : Component
{
    public Label Round = null!;

    private static readonly Phrase[] Rounds =
    [
        ("First round", "Primera ronda"), ("Quarter-final", "Cuartos de final"), ("Semi-final", "Semifinal"), ("The final", "La final"),
    ];

    protected override void OnFrameEnd()
    {
        var bracket = tournamentMode.tournm;
        var language = Language.IsSpanish ? Language.Spanish : Language.English;
        var phrase = bracket.eliminado ? ("Knocked out", "Eliminado") : Rounds[Math.Clamp(bracket.rondas, 0, Rounds.Length - 1)];
        Round.Text = phrase.In(language);
    }
}

/// <summary>
/// Brings the champion's pose, made at the size of the presentation screens, to the court at a fighter's size, on the
/// court's floor, with the champion's belt on its hips.
/// </summary>
public sealed class ChampionPose : Component
{
    public Node Champion = null!;
    public Node Belt = null!;

    private readonly HashSet<vsPose> fitted = [];

    protected override void OnFrameEnd()
    {
        if (!Champion.Active) return;
        foreach (var pose in World.Scenes.All<vsPose>().Where(fitted.Add))
        {
            var node = pose.Node;
            node.LocalScale = new Vector3(MathF.CopySign(BracketSet.FighterScale, node.LocalScale.X), BracketSet.FighterScale, BracketSet.FighterScale);
            foreach (var shadow in node.GetAllInChildren<GroundShadow>()) shadow.GroundY = BracketSet.Floor;
            if (node.FindDeep(Figure.BeltName) is not { } hips) continue;
            Belt.SetParent(hips);
            Belt.LocalPosition = Vector3.Zero;
        }
    }
}
