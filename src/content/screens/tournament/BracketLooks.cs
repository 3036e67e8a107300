namespace Ostrana.Content;

/// <summary>
/// Puts the slot's fighter on its portrait, at the portrait's size whatever the picture, and dims the plate behind
/// it with the face when the fighter loses.
/// </summary>
public sealed class BracketFace : Component
{
    public SpriteRenderer Face = null!;
    public SpriteRenderer Card = null!;
    public int Slot;

    /// <summary>The portrait's width in the world.</summary>
    public float Size;

    /// <summary>Runs before the portrait's own start, which may put the registry's picture in its place.</summary>
    protected override void OnStart()
    {
        var fighter = tournamentMode.tournm.listParticipants[Slot];
        Face.Sprite = fighter is >= 0 and < PersonajeId.RosterCount ? Cast.All[fighter].Portrait : Icons.Person;
    }

    protected override void OnFrameEnd()
    {
        if (Face.Sprite is { } picture) Face.PixelsPerUnit = picture.Width / Size;
        Card.Color = Face.Color;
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

/// <summary>Turns the standing fighter's guard into a cheer while the champion's objects show.</summary>
public sealed class ChampionCheer : Component
{
    public const string Parameter = "champion";

    public Animator Figure = null!;
    public Node Champion = null!;

    protected override void OnFrameEnd() => Figure.SetBool(Parameter, Champion.Active);
}
