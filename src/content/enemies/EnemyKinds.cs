/*
 * Pairs each kind's name with a tactic, a health and a look, and with a size, speed or energy
 * colour where set. EnemyTemplates.Build reads these values to make a node: the tactic picks the
 * states, the size scales the body and its stopping distance, and the energy colours trails, shots
 * and blasts. The kinds are static and shared, so whatever is built from one uses the same look
 * object. Initialisers run from top to bottom, so a value must stand above the kinds that use it.
 */
namespace Ostrana.Content;

/// <summary>Every kind of stage enemy: two common kinds, a medium kind and a special kind for each world.</summary>
public static class EnemyKinds
{
    /// <summary>
    /// Must stay above Bouncer, which reads it while the static fields are being set; below it, the
    /// jacket would get the default colour.
    /// </summary>
    private static readonly Color Black = Color.Hex(0x1e1c22);

    // The harbour city's gangs.
    public static readonly EnemyKind DockThug = new("DockThug", Tactic.Brawler, 4, new Trooper
    {
        Build = Physique.Male.Burly,
        Jacket = Color.Hex(0x3d5f8c),
        Trousers = Color.Hex(0x4b3f33),
        Head = Headwear.Beanie,
        Sleeveless = true,
        FaceIndex = 1,
    });

    /// <summary>The night market's gang girls, flat and painted, each dressed anew, and most of them carrying a pipe or a bat.</summary>
    public static readonly EnemyKind GangGirl = new("GangGirl", Tactic.Brawler, 3, GangGirlLook.Look) { Speed = 1.5f, Size = 0.94f };

    /// <summary>The refinery's flat soldiers, each drawn anew from their painted parts and their squads' colours.</summary>
    public static readonly EnemyKind Soldier = new("RefriSoldier", Tactic.Brawler, 3, SoldierLook.Look) { Speed = 1.4f };

    /// <summary>
    /// A size over 1 also gives a male build the giant's throat for its cries.
    /// </summary>
    public static readonly EnemyKind Bouncer = new("Bouncer", Tactic.Brawler, 8, new Trooper
    {
        Build = Physique.Male.Burly.Bulked(1.1f),
        Jacket = Black,
        Trousers = Color.Hex(0x2c2c34),
        Trim = Color.Hex(0xd0d0d0),
        Head = Headwear.Mask,
        FaceIndex = 2,
        Skin = Complexion.Brown,
    })
    { Size = 1.08f, Speed = 1.1f };

    /// <summary>
    /// Retreats gives a shooter 0, 1, 3, 3, 3, so three entries in five aim and fire; Energy
    /// colours the shot.
    /// </summary>
    public static readonly EnemyKind Gunman = new("Gunman", Tactic.Shooter, 3, new Trooper
    {
        Build = Physique.Male.Lean,
        Jacket = Color.Hex(0x6b6f2a),
        Trousers = Color.Hex(0x2f3a2a),
        Head = Headwear.Goggles,
        FaceIndex = 3,
    })
    { Energy = Color.Hex(0xffb02e) };

    // The jungle ruins' raiders.
    public static readonly EnemyKind Raider = new("Raider", Tactic.Brawler, 4, new Trooper
    {
        Build = Physique.Male,
        Jacket = Color.Hex(0x4f6b2e),
        Trousers = Color.Hex(0x6b4e2e),
        Head = Headwear.Bandana,
        Sleeveless = true,
        FaceIndex = 0,
        Skin = Complexion.Brown,
    });

    /// <summary>
    /// At size 0.85 it stops at 0.85 × 0.85, about 0.72; Energy colours both its fuse and its
    /// blast.
    /// </summary>
    public static readonly EnemyKind Clinger = new("Clinger", Tactic.Clinger, 3, new Trooper
    {
        Build = Physique.Male.Lean,
        Jacket = Color.Hex(0x7a9a2a),
        Trousers = Color.Hex(0x3d4a1e),
        Head = Headwear.Hood,
        Sleeveless = true,
        FaceIndex = 2,
        Skin = Color.Hex(0x9aae6a),
    })
    { Size = 0.85f, Speed = 1.7f, Energy = Color.Hex(0xb8f03a) };

    /// <summary>
    /// Size 1.1 stops it at 0.935, still inside the fighter's 0.95; a size above about 1.11 would
    /// stop it outside.
    /// </summary>
    public static readonly EnemyKind Brute = new("Brute", Tactic.Brawler, 8, new Trooper
    {
        Build = Physique.Male.Burly.Bulked(1.15f),
        Jacket = Color.Hex(0x8a5a2e),
        Trousers = Color.Hex(0x3a2a1e),
        Head = Headwear.Helmet,
        FaceIndex = 3,
        Skin = Complexion.Tan,
    })
    { Size = 1.1f, Speed = 1 };

    /// <summary>
    /// Walks and strikes as a brawler does, but its health component is also given an explosion in
    /// the Energy colour.
    /// </summary>
    public static readonly EnemyKind Bomber = new("Bomber", Tactic.Bomber, 2, new Trooper
    {
        Build = Physique.Male,
        Jacket = Color.Hex(0xc9542a),
        Trousers = Color.Hex(0x3a2a1e),
        Trim = Color.Hex(0xf0d040),
        Head = Headwear.Goggles,
        FaceIndex = 1,
    })
    { Speed = 2, Energy = Color.Hex(0xff7a1a) };

    // The frozen peaks' troopers.
    public static readonly EnemyKind FrostTrooper = new("FrostTrooper", Tactic.Brawler, 5, new Trooper
    {
        Build = Physique.Male,
        Jacket = Color.Hex(0xdfe8f0),
        Trousers = Color.Hex(0x5a6a80),
        Trim = Color.Hex(0x2a3a5a),
        Head = Headwear.Helmet,
        FaceIndex = 0,
        Skin = Complexion.Pale,
    });

    /// <summary>
    /// FaceIndex counts through the women's faces when the build is female, so the same number
    /// means another face on a man.
    /// </summary>
    public static readonly EnemyKind Sniper = new("Sniper", Tactic.Shooter, 3, new Trooper
    {
        Build = Physique.Woman,
        Jacket = Color.Hex(0x3a5a7a),
        Trousers = Color.Hex(0xd8dde6),
        Trim = Color.Hex(0x1a2a3a),
        Head = Headwear.Goggles,
        FaceIndex = 1,
        Skin = Complexion.Pale,
    })
    { Energy = Color.Hex(0x5ad8ff) };

    /// <summary>
    /// The mask, boots, belt and piping all take Trim, so this one colour marks the whole figure.
    /// </summary>
    public static readonly EnemyKind Heavy = new("Heavy", Tactic.Brawler, 9, new Trooper
    {
        Build = Physique.Male.Burly.Bulked(1.12f),
        Jacket = Color.Hex(0x8a94a6),
        Trousers = Color.Hex(0x3a4250),
        Trim = Color.Hex(0xf08a2a),
        Head = Headwear.Mask,
        FaceIndex = 2,
    })
    { Size = 1.1f, Speed = 1 };

    /// <summary>
    /// The name comes from saludMalotes, so that the built node's name and that constant stay the
    /// same. This tactic swaps the walking clips for hovering ones and the swing for the aim.
    /// </summary>
    public static readonly EnemyKind Flyer = new(saludMalotes.FlyerName, Tactic.Flyer, 3, new Trooper
    {
        Build = Physique.Male.Lean,
        Jacket = Color.Hex(0x2a4a8a),
        Trousers = Color.Hex(0xc0c8d8),
        Trim = Color.Hex(0xe0b030),
        Head = Headwear.Goggles,
        FaceIndex = 3,
        Skin = Complexion.Pale,
    })
    { Energy = Color.Hex(0x3ae0ff) };

    /// <summary>
    /// Stays last, since a kind declared below it would still be null when the list is filled; a
    /// new kind must be added here by hand.
    /// </summary>
    public static IReadOnlyList<EnemyKind> All { get; } =
        [DockThug, GangGirl, Soldier, Bouncer, Gunman, Raider, Clinger, Brute, Bomber, FrostTrooper, Sniper, Heavy, Flyer];
}
