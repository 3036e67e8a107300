namespace Ostrana.Game;

/// <summary>A fighter's melee chain: four blows, their enders and their hit boxes.</summary>
public sealed partial class combos : Component
{
    // skeleton
    public bool golpear;
    public string tagName = Tags.Combo;
    public Node golpeador = null!;
    public string hit1 = "", hit2 = "", hit3 = "";

    public void UpdateFunction() { }
}
