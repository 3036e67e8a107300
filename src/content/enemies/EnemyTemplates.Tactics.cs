namespace Ostrana.Content;

// The states that each tactic gives an enemy's machine.
public static partial class EnemyTemplates
{
    /// <summary>0 combo, 1 haymaker, 2 back off, 3 quick swing, 4 hammer blow: the combo and the haymaker come most often.</summary>
    private static readonly int[] BrawlerBlows = [0, 0, 1, 1, 2, 3, 4];

    /// <summary>0 combo, 1 back off, 2 light blow, 3 strong blow, 4 the weapon's long blow.</summary>
    private static readonly int[] ArmedBlows = [0, 1, 2, 3, 4, 4];

    /// <summary>0 combo, 1 back off, 2 the second weapon's overhead blow.</summary>
    private static readonly int[] SecondWeaponBlows = [0, 1, 2, 2];

    /// <summary>Where a walker stops to strike: just inside its own reach, and just inside the fighter's, who lands at 0.95.</summary>
    private const float StopShort = 0.85f;

    private static void GiveTactic(Node root, stateMachine machine, EnemyKind kind)
    {
        var clips = kind.Look.Clips;
        var combo = root.Add(new enemieCombo { golpe1Clip = clips.Jab, Enabled = false });
        var attacks = root.Add(new Ataques
        {
            strongAnimation = clips.Swing,
            strongweaponAnim = clips.Slam,
            idAtack = Ataques.DrawnBlow,
            idWeapon = kind.Armed ? 1 : 0,
            posibilidades = BrawlerBlows,
            posibilitiesWeapon = ArmedBlows,
            posibilitiesWeapon2 = SecondWeaponBlows,
            Min = 0.6f,
            Max = 1.6f,
            Enabled = false,
        });
        var retreat = root.Add(new alejarStandar { probabilidadesAlejar = Retreats(kind.Tactic), bigAttacks = [clips.Jump], velocida = 0.8f, Enabled = false });
        (machine.comboSpecial, machine.ataques, machine.alejar) = (combo, attacks, retreat);

        if (kind.Tactic == Tactic.Flyer)
        {
            var flying = root.Add(new enemieFlying { velocidad = 1.2f, Enabled = false });
            (machine.inicialState, machine.enemieFollow) = (flying, flying);
            (attacks.idAtack, attacks.strongAnimation) = (Ataques.StrongBlowInView, EnemyMoves.Aim.Clip);
            Gun(root, kind, downwards: true);
            return;
        }

        var follow = root.Add(new enemieFollow { idRotacion = 0, topeY = StopShort * kind.Size, Enabled = false });
        (machine.inicialState, machine.enemieFollow) = (follow, follow);
        if (kind.Tactic == Tactic.Shooter) Gun(root, kind, downwards: false);
        if (kind.Tactic == Tactic.Jumper) retreat.jumpScript = root.Add(new badAtack { FX = 2.2f, FY = 6, tiempo = 0.6f, Enabled = false });
        if (kind.Tactic == Tactic.Clinger) retreat.jumpScript = Clinging(root, kind, [retreat, machine, follow, attacks, combo]);
        if (kind.Tactic == Tactic.Bomber) root.Require<saludMalotes>().xplosion = Effects.Explosion(kind.Energy, 1.2f, "enemy blast");
    }

    /// <summary>0 follows again, 1 backs off again, 3 aims and fires, 5 leaps.</summary>
    private static int[] Retreats(Tactic tactic) => tactic switch
    {
        Tactic.Shooter => [0, 1, 3, 3, 3],
        Tactic.Jumper or Tactic.Clinger => [0, 5, 5],
        _ => [0, 0, 1],
    };

    /// <summary>The muzzle, and the shot that the aim's clip fires from it at the end of its hold.</summary>
    private static void Gun(Node root, EnemyKind kind, bool downwards)
    {
        var muzzle = root.Child("muzzle", new Vector3(0.3f, 0.1f, 0));
        root.Add(new powerGenStandar
        {
            poder = Shot(kind.Energy, downwards),
            generadorPosicion = muzzle,
            idTipoGen = powerGenStandar.OneCopy,
            idTipoPoder = 0,
            rotacionY = 0,
            valorY = 1,
            Enabled = false,
        });
    }
}
