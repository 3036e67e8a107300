/*
 * Dresses a gang girl from random sprites and colours once, at start. OnStart hides the held
 * weapons, draws two rest angles for the arms and then lets Dress pick the parts, DressLegs match
 * the legs and Arm hand out a weapon. Only a girl with neither the cloth hips nor the cloth torso
 * reaches the weapon and long hair draws; the others get a cloth colour instead. The two angles
 * are kept for OnDisable, which rolls the arms to them.
 */
namespace Ostrana.Game;

/// <summary>Gives a flat gang girl a random look and perhaps a weapon when she starts, and lowers her arms when she is disabled.</summary>
public sealed class randomSuitGirl : Component
{
    // The names of the sprites that are treated apart.
    public const string ClothTorso = "punkGirl2_0";
    public const string ClothHips = "punkGirl2_17";
    public const string ClothThigh = "punkGirl2_26";
    public const string StockingCalf = "punkGirl2_29";
    public const string UntintedCalf = "punkGirl2_31";

    public SpriteRenderer torzo = null!, pecho = null!, cadera = null!, cara = null!;
    [AtLeast(1)] public SpriteRenderer[] hair = [], pierna = [], pantorilla = [], brazo = [], brazoSuperior = [];

    [AtLeast(1)] public Picture[] torzos = [], pechos = [], caderas = [], caras = [], cabellos = [];
    [AtLeast(1)] public Picture[] piernas = [], pantorrillas = [], brazos = [], BrazosUp = [];
    [AtLeast(1)] public Color[] hairColor = [], clothColor = [];

    [AtLeast(2)] public Picture[] weapons = [];
    public Node[] weapon = [];

    /// <summary>Drawn for the weapon: 0 none, 1 the first, 2 the second.</summary>
    [AtLeast(1)] public int[] provabilidades = [];

    /// <summary>Drawn for the long hair: 0 shown, 1 hidden.</summary>
    [AtLeast(1)] public int[] posibiliHair = [];

    public Ataques ataquesScript = null!;
    public Node brazoPos = null!, brazoPos2 = null!, longHair = null!;
    public Node? mainTransform;

    /// <summary>
    /// Drawn once in OnStart, so a girl returns to the same two arm angles at each disable.
    /// </summary>
    private float brazoPosZ, brazoPosZ2;

    protected override void OnStart()
    {
        // Has to come before Dress, since Arm switches these nodes on again for a girl who draws a
        // weapon.
        foreach (var held in weapon) held.Active = false;
        (brazoPosZ, brazoPosZ2) = (Dice.Range(-200, -100), Dice.Range(-110, -50));
        Dress();
        PaperDoll.ShrinkAtRandom(mainTransform, 0.059f);
    }

    protected override void OnDisable()
    {
        brazoPos.RollTo(brazoPosZ);
        brazoPos2.RollTo(brazoPosZ2);
    }

    private void Dress()
    {
        (torzo.Sprite, pecho.Sprite, cara.Sprite) = (Dice.Pick(torzos), Dice.Pick(pechos), Dice.Pick(caras));
        (cadera.Sprite, hair[0].Sprite) = (Dice.Pick(caderas), Dice.Pick(cabellos));
        // One draw for all strands keeps the hair in a single colour, though only hair[0] gets a
        // new sprite.
        var dye = Dice.Pick(hairColor);
        foreach (var strand in hair) strand.Color = dye;
        brazo.Show(Dice.Pick(brazos));
        brazoSuperior.Show(Dice.Pick(BrazosUp));
        DressLegs();

        if (!cadera.Shows(ClothHips) && !torzo.Shows(ClothTorso))
        {
            Arm(Dice.Pick(provabilidades));
            // A draw other than 0 or 1 leaves the long hair as it was.
            longHair.Active = Dice.Pick(posibiliHair) switch { 0 => true, 1 => false, _ => longHair.Active };
            return;
        }

        // Separate from the draw in DressLegs, so hips and torso share a colour that can differ
        // from the thighs'.
        var cloth = Dice.Pick(clothColor);
        if (cadera.Shows(ClothHips)) cadera.Color = cloth;
        if (torzo.Shows(ClothTorso)) torzo.Color = cloth;
    }

    private void DressLegs()
    {
        var (thigh, calf, cloth) = (Dice.Pick(piernas), Dice.Pick(pantorrillas), Dice.Pick(clothColor));
        pierna.Show(thigh, thigh.Name == ClothThigh ? cloth : null);
        // The stocking calf is not kept under a cloth thigh: pantorrillas[0] takes its place in
        // the thigh's own colour. With another thigh it stays and gets a colour of its own.
        if (calf.Name == StockingCalf && thigh.Name == ClothThigh) pantorilla.Show(pantorrillas[0], cloth);
        else pantorilla.Show(calf, calf.Name == UntintedCalf ? null : Dice.Pick(clothColor));
    }

    private void Arm(int kind)
    {
        // Another draw, such as 0, leaves her unarmed, with idWeapon unchanged.
        if (kind is not (1 or 2)) return;
        ataquesScript.idWeapon = kind;
        // Each held node shows the same picture: kind 1 takes weapons[0] and kind 2 takes
        // weapons[1].
        foreach (var held in weapon) (held.Active, held.Require<SpriteRenderer>().Sprite) = (true, weapons[kind - 1]);
    }
}
