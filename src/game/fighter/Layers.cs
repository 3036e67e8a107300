namespace Ostrana.Game;

/// <summary>The physics layers. An attack's layer says which side owns it; its tag says what it does.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 8;

    /// <summary>The bodies of the rival, of stage enemies and of bosses.</summary>
    public const int Rival = 9;
    public const int Player = 10;

    /// <summary>The fighters' plain fists and feet, which touch both sides: the tag decides who is hurt.</summary>
    public const int AttackBox = 11;

    /// <summary>
    /// The bodies of stage enemies, which the fighter and the other enemies walk through, as in any brawl: no one stands on a
    /// head, and a crowd that lines up on the fighter's depth never jams. Their walking keeps them apart.
    /// </summary>
    public const int Enemy = 12;
    public const int Harmless = 13;
    public const int RivalAttack = 14;
    public const int PlayerAttack = 15;

    /// <summary>Touches nothing but the ground.</summary>
    public const int Debris = 16;

    /// <summary>Holds player 1's fighter alone, such as the walls that keep him in view while a stage's camera waits.</summary>
    public const int PlayerWall = 17;

    private const int Count = 32;

    // A box that a fighter carries belongs to the fighter's body, and the fighter's damage intake hears whatever touches
    // it: so a harmless box keeps off the fighters and off every layer of the boxes that they carry, its own included.
    private static readonly (int, int)[] Apart =
    [
        (PlayerAttack, Player), (PlayerAttack, PlayerAttack),
        (RivalAttack, Rival), (RivalAttack, RivalAttack),
        (Harmless, Player), (Harmless, Rival), (Harmless, AttackBox), (Harmless, RivalAttack), (Harmless, PlayerAttack),
        (Harmless, Harmless), (Enemy, Player), (Enemy, Enemy),
    ];

    /// <summary>Sets which layers touch, once for the world that the game runs in.</summary>
    public static void SetUp(PhysicsWorld physics)
    {
        foreach (var (first, second) in Apart) physics.SetLayersMeet(first, second, false);
        for (var layer = 0; layer < Count; layer++) physics.SetLayersMeet(Debris, layer, layer == Ground);
        for (var layer = 0; layer < Count; layer++) physics.SetLayersMeet(PlayerWall, layer, layer == Player);
    }
}
