namespace Ostrana.Game;

/// <summary>The registry of fighter templates, poses and portraits, kept across scenes.</summary>
public sealed class instanciarObjects : Component
{
    // Roster fighters 5 to 21, in order; the fight set-up holds 0 to 4 itself.
    public Node broko = null!, palmera = null!, pecu = null!, gona = null!, NormalVBoss = null!, refri = null!;
    public Node celu = null!, dodo = null!, saibai = null!, nanap = null!, shavon = null!, blaKuma = null!;
    public Node bubu = null!, jiji = null!, cool = null!, mimi = null!, flaw = null!;

    /// <summary>The fighter that is dressed from a created-fighter record.</summary>
    public Node FightEditedWar = null!;
    public Node basicSameCollision = null!;

    [AtLeast(PersonajeId.RosterCount)]
    public Picture[] ilustraciones = [];

    /// <summary>The posing model of each roster fighter.</summary>
    [AtLeast(PersonajeId.RosterCount)]
    public Node[] WarriorVs = [];
    public Picture createdWarriorIcon = null!, createdWarriorIcon2 = null!, randomIcon = null!;

    public static instanciarObjects extraWarriors => Instance<instanciarObjects>.Required;

    /// <summary>The template of a fighter id; null for one that the registry does not hold.</summary>
    public Node? TemplateOf(int id)
    {
        ReadOnlySpan<Node> fromFive =
            [broko, palmera, pecu, gona, NormalVBoss, refri, celu, dodo, saibai, nanap, shavon, blaKuma, bubu, jiji, cool, mimi, flaw];
        return id switch
        {
            PersonajeId.Created => FightEditedWar,
            >= 5 and < PersonajeId.RosterCount => fromFive[id - 5],
            _ => null,
        };
    }

    protected override void OnCreate() => Instance<instanciarObjects>.KeepFirst(this);
}
