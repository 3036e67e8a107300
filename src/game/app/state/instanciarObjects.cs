namespace Ostrana.Game;

/// <summary>The registry of fighter templates, poses and portraits, kept across scenes.</summary>
public sealed class instanciarObjects : Component
{
    // Roster fighters 5 to 21, in order; the fight set-up holds 0 to 4 itself. One left empty is made when first asked for.
    public Node? broko, palmera, pecu, gona, NormalVBoss, refri;
    public Node? celu, dodo, saibai, nanap, shavon, blaKuma;
    public Node? bubu, jiji, cool, mimi, flaw;

    /// <summary>The fighter that is dressed from a created-fighter record.</summary>
    public Node? FightEditedWar;
    public Node basicSameCollision = null!;

    [AtLeast(PersonajeId.RosterCount)]
    public Picture[] ilustraciones = [];

    /// <summary>The posing model of each roster fighter; one left empty is made when first asked for.</summary>
    [AtLeast(PersonajeId.RosterCount)]
    public Node?[] WarriorVs = [];
    public Picture createdWarriorIcon = null!, createdWarriorIcon2 = null!, randomIcon = null!;

    /// <summary>
    /// Make the template of a fighter id (999 for the created fighter) and the posing model of a roster id, each the first
    /// time that it is asked for: made all at once, the roster's figures would hold up the first menu.
    /// </summary>
    public Func<int, Node>? MakeTemplate, MakePose;

    public static instanciarObjects extraWarriors => Instance<instanciarObjects>.Required;

    /// <summary>The template of a fighter id; null for one that the registry does not hold.</summary>
    public Node? TemplateOf(int id)
    {
        if (id != PersonajeId.Created && id is < 5 or >= PersonajeId.RosterCount) return null;
        ref var held = ref Held(id);
        return held ??= MakeTemplate?.Invoke(id);
    }

    /// <summary>The posing model of a roster id.</summary>
    public Node PoseOf(int id) => WarriorVs[id] ??= MakePose?.Invoke(id) ?? throw new InvalidOperationException($"no pose for fighter {id}");

    protected override void OnCreate() => Instance<instanciarObjects>.KeepFirst(this);

    private ref Node? Held(int id)
    {
        switch (id)
        {
            case 5: return ref broko;
            case 6: return ref palmera;
            case 7: return ref pecu;
            case 8: return ref gona;
            case 9: return ref NormalVBoss;
            case 10: return ref refri;
            case 11: return ref celu;
            case 12: return ref dodo;
            case 13: return ref saibai;
            case 14: return ref nanap;
            case 15: return ref shavon;
            case 16: return ref blaKuma;
            case 17: return ref bubu;
            case 18: return ref jiji;
            case 19: return ref cool;
            case 20: return ref mimi;
            case 21: return ref flaw;
            default: return ref FightEditedWar;
        }
    }
}
