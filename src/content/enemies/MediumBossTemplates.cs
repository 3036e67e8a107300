namespace Ostrana.Content;

/// <summary>A medium boss: a big foot soldier with a bar on the HUD, and the big power that it charges when its health runs low.</summary>
public sealed record MediumBossKind(string Name, EnemyKind Body, float Health)
{
    public float Size { get; init; } = 1.25f;
}

/// <summary>The templates of the medium bosses, which stand in a stage until its last stop calls them in.</summary>
public static class MediumBossTemplates
{
    /// <summary>0 attacks, 1 backs off: it presses far more often than it gives ground.</summary>
    private static readonly int[] Approach = [0, 0, 0, 1];

    /// <summary>0 follows again, 1 backs off again.</summary>
    private static readonly int[] Retreat = [0, 0, 1];

    private static readonly int[] Blows = [0, 1, 1, 2, 3, 4];

    /// <param name="bar">The HUD's group of boss bars, which appears with the boss.</param>
    /// <param name="second">0 for a boss alone or the first of a pair, 1 for the second, whose bar is the lower one.</param>
    public static Node Build(MediumBossKind kind, Node bar, int second = 0, bool pair = false)
    {
        var root = new Node(kind.Name) { Tag = Tags.Enemigo, Layer = Game.Layers.Enemy, Active = false };
        root.LocalScale = new Vector3(FighterTemplates.RootScale * kind.Size);
        var look = kind.Body.Look as Trooper ?? throw new InvalidOperationException($"{kind.Name} must wear a trooper's look.");
        look.PutOn(new Figure(root, look.Physique.Shoulders), "look");
        var fist = EnemyMoves.Fist.AddTo(root);
        var heavy = EnemyMoves.Heavy.AddTo(root);
        (fist.Tag, heavy.Tag, fist.Layer, heavy.Layer) = (Tags.Cenemigo, Tags.Cenemigo2, Game.Layers.RivalAttack, Game.Layers.RivalAttack);

        root.Add(new RigidBody { Locks = Locks.Rotation, Mass = 2 });
        var floor = -Skeleton.HipHeight * Skeleton.Scale;
        root.Add(new CapsuleCollider { Radius = 0.11f, Height = 0.64f, Center = new Vector3(0, floor + 0.32f, 0) });
        root.Add(new Animator { Controller = EnemyMoves.MediumBoss, Enabled = false });
        root.Add(new NavAgent { Speed = kind.Body.Speed, Radius = 0.4f });
        root.Add(new AudioSource());
        LimbTrails.AddTo(root, kind.Body.Energy);
        Effects.ContactShadow(root, kind.Size, kind.Size);
        var health = root.Add(new saludMediumBosses
        {
            salud = kind.Health,
            FX = 1.5f,
            FY = 3,
            barLife = bar,
            idMediumBoss = second,
            idTipoMediumBoss = pair ? saludMediumBosses.OneOfAPair : saludMediumBosses.Single,
            strongPain = EnemyMoves.Stagger.Clip,
            normalPain = EnemyMoves.Pain.Clip,
            dolor = [Throat.Giant.Pain],
            golpeSound = [Sounds.Punch, Sounds.Kick],
            gPStrong = [Sounds.StrongHit, Sounds.BigHit],
            activarSperPower = kind.Health * 0.4f,
            muerto = true,
        });
        var down = root.Add(new Avatido { levantarAnim = EnemyMoves.GetUp.Clip, min = 0.3f, max = 0.8f, Enabled = false });
        var machine = root.Add(new stateMachineMediumBoss { Avatido = down, comprobadorRadio = 0.75f * kind.Size, mascaraSuelo = 1 << Game.Layers.Ground, Enabled = false });
        var follow = root.Add(new followWarriorM { alejarProbabilidades = Approach, idRotacion = 0, topeX = 0.8f * kind.Size, Enabled = false });
        var attacks = root.Add(new Ataques
        {
            strongAnimation = EnemyMoves.Haymaker.Clip,
            idAtack = Ataques.DrawnBlow,
            posibilidades = Blows,
            Min = 0.3f,
            Max = 1,
            Enabled = false,
        });
        var combo = root.Add(new enemieCombo { golpe1Clip = EnemyMoves.Jab.Clip, Min = 0.3f, Max = 0.8f, Enabled = false });
        var retreat = root.Add(new alejar { probabilidadesAlejar = Retreat, velocida = 0.9f, tiempoTermino = 1, Enabled = false });
        (machine.inicialState, machine.enemieFollow, machine.ataques, machine.comboSpecial, machine.alejar) = (follow, follow, attacks, combo, retreat);
        health.PoderStrong = BigPower(root, machine, kind, second);
        return root;
    }

    /// <summary>The charge: flames rise about the boss for eight seconds, then a blast throws whoever stands near.</summary>
    private static bigPower BigPower(Node root, stateMachineMediumBoss machine, MediumBossKind kind, int second)
    {
        var aura = root.Adopt(Effects.Aura(kind.Body.Energy, surging: true));
        aura.LocalScale = new Vector3(1 / root.LocalScale.X);
        aura.Active = true;
        var flames = aura.Require<ParticleSystem>();
        flames.PlayOnEnable = false;
        var blast = Effects.Explosion(kind.Body.Energy, 3.2f, "big power");
        (blast.Tag, blast.Layer) = (Tags.Explotion, Game.Layers.RivalAttack);
        blast.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(3.4f, 2.4f, 2) });
        blast.Add(new specialExplotion { tiempo = 0.5f, realDestruction = 1.2f, idTipoMediumBoss = second, idTipoExplotion = specialExplotion.Destroyed });
        return root.Add(new bigPower
        {
            ki = [flames],
            burstKi = Sounds.KiStart,
            powerSound = Sounds.HugeExplosion,
            kiing = root.Child("ki sound").Add(new AudioSource { Clip = Sounds.SurgeLoop, Loop = true }),
            bigPoder = blast,
            scripts = [machine],
            idTipoPoder = 0,
            mediumBoss2 = second == 1,
            Enabled = false,
        });
    }
}
