/*
 * Gives the boss its behaviour scripts and joins them together. The state machine and the health
 * are added enabled, while the other behaviours are added disabled and handed to the machine as
 * its states. Volley and Specials first build the child nodes that the flight and special states
 * need. Wire relies on the hit boxes and muzzles already hanging from the root, since it looks
 * them up by path.
 */
namespace Ostrana.Content;

// The boss's states and how they reach one another, its health with the phase ladder, and its specials.
public static partial class BossFigure
{
    // A boss shakes off blows sooner than a fighter does, so that a flurry slows it without holding it.
    private static readonly Clip Flinch = new("boss flinch", 0.16f), Stagger = new("boss stagger", 0.4f);

    /// <summary>
    /// Call this after AddBoxes and AddMuzzles. Clips given to the scripts here are the ones
    /// BossController plays for the matching states, such as Finisher for Strong and Jab for the
    /// combo's opening, so a change of clip has to be made in both places.
    /// </summary>
    private static void Wire(Node root, BossKind kind, MoveSet set, Node look, Node caja)
    {
        // The shift turns the layer's index into a mask with that single bit set: index 3 would
        // give 8.
        var machine = root.Add(new stateMachineBoss { comprobadorRadio = 0.32f, mascaraSuelo = 1 << Game.Layers.Ground, kamePower = BossShots.Beam(kind.Energy) });
        var health = root.Add(new saludBoss
        {
            salud = kind.Health,
            FX = 2.4f,
            FY = 4,
            normalPain = Flinch,
            strongPain = Stagger,
            superPoderExplotion = Effects.Explosion(kind.Energy, 2, "beam burst"),
            polvoStun = Effects.Dust(DustKind.Landing),
            finalHit = Sounds.FinalHit,
            groundHit = Sounds.BodyFall,
            golpeSound = [Sounds.Punch, Sounds.Kick],
            gPStrong = [Sounds.StrongHit],
            SpGolpeado = [Sounds.BlastHit],
            idLogro = kind.World,
        });
        (health.condi1, health.condi2, health.condi3, health.condi4, health.condi5, health.condi6, health.condi7) = Ladder(kind.Health);
        var down = root.Add(new Avatido { levantarAnim = SharedMoves.GetUp.Clip, Enabled = false });
        var combo = root.Add(new enemieCombo { golpe1Clip = set.Jab.Clip, Min = 0.4f, Max = 1, timeFinCombo = 1.6f, Enabled = false });
        var follow = root.Add(new bossFollow { velocidaZ = 0.8f * kind.Pace, TopeZ = 0.15f, Enabled = false });
        var attacks = root.Add(new ataquesBoss
        {
            strongAnimation = set.Finisher.Clip,
            basic2Animatios = set.Second.Clip,
            basic3Animation = set.Third.Clip,
            Min = 0.3f,
            Max = 1.1f,
            idAtack = ataquesBoss.Drawn,
            posibilidades = kind.Close,
            Enabled = false,
        });
        // The level muzzle is looked up with a null-conditional, so a renamed or missing muzzle
        // raises no error here and merely leaves basicPowerScript null.
        var retreat = root.Add(new alejarBoss
        {
            tiempoTermino = 1.2f,
            velocida = 0.9f,
            probabilidadesAlejar = kind.Retreat,
            bigAttacks = [set.Low.Clip],
            basicPowerScript = root.Find($"{BossMoves.Muzzles}/{BossMoves.Level}")?.Get<specialPowerGen>(),
            basicSpecialPower = BossShots.SpecialShot(kind.Energy),
            BigSpecialPower = BossShots.SpecialShot(kind.Energy.Lighter(0.3f)),
            Enabled = false,
        });
        // Volley runs inside this initializer and hangs its node under the root as it goes; speeds
        // here and in the follow state scale with the boss's Pace.
        var flight = root.Add(new bossFly { velocidad = 1.1f * kind.Pace, limiteAltura = 0.4f, TopeY = 0.25f, basiPoder = Volley(root, kind), Enabled = false });
        var beam = root.Add(new bossSuperAtack { animationSP = SharedMoves.KiCharge.Clip, sonidoKi = Sounds.BeamCharge, Enabled = false });
        var specials = root.Add(Specials(root, kind, look, caja));
        // Flight and specials refer to each other, so neither initializer can name the other; the
        // links are made once both exist.
        flight.specialAtackScript = specials;
        specials.bossFlyScript = flight;
        (machine.inicialState, machine.enemieFollow, machine.ataques, machine.Avatido) = (follow, follow, attacks, down);
        (machine.comboSpecial, machine.alejar, machine.volar, machine.superAtack, machine.specialAtack) = (combo, retreat, flight, beam, specials);
        // Collects the nodes of all the hit boxes and the specials' own box. The null-forgiving
        // mark only silences the compiler: a box missing from the root would enter the list as
        // null.
        health.objetosDesactivar = [.. Boxes.All.Select(hit => root.Find(hit.Box)!), caja];
    }

    /// <summary>The rungs of the phase ladder, as shares of the boss's health: it flies early and saves its worst for the end.</summary>
    private static (float, float, float, float, float, float, float) Ladder(float health) =>
        (health * 0.95f, health * 0.9f, health * 0.85f, health * 0.72f, health * 0.68f, health * 0.3f, health * 0.04f);

    /// <summary>The homing volley, fired from above the boss's head while it flies.</summary>
    private static Node Volley(Node root, BossKind kind)
    {
        var volley = root.Child("volley", new Vector3(0, 0.5f, 0));
        volley.Add(new ataqueMultiplesPoderes { timeBtweenPoderes = 0.9f, beginAtackMin = 0.6f, beginAtackMax = 1, finAtaqueMin = 2.2f, finAtackax = 3.6f });
        // It does not play when the volley is switched on; the script gets it through emitt below.
        // Negative speeds draw the sparks inwards from the ball.
        volley.Particles("gathering", new ParticleSystem
        {
            PlayOnEnable = false,
            Material = EffectKit.Bright(EffectPictures.Glow),
            StartColor = kind.Energy,
            Rate = 30,
            Lifetime = 0.4f,
            Shape = EmitterShape.Ball,
            Extent = new Vector3(0.3f),
            Speed = (-0.6f, -0.3f),
            Size = (0.1f, 0.2f),
            ColorOverLife = EffectKit.FadeOut,
        });
        // Has to follow the emitter's creation, or the array would be empty. Inactive nodes are
        // included because the boss is built under an inactive root.
        volley.Require<ataqueMultiplesPoderes>().emitt = volley.GetInChildren<ParticleSystem>(includeInactive: true);
        // Switched off last, so the volley starts only when something activates this node.
        volley.Active = false;
        return volley;
    }

    /// <summary>
    /// Adds the rain and the blast to the root but only returns the script itself; Wire attaches it
    /// and links it to the flight.
    /// </summary>
    private static bossSpecialAtacks Specials(Node root, BossKind kind, Node look, Node caja)
    {
        var rain = root.Child("rain", new Vector3(0, 0.2f, 0));
        var drops = rain.Add(new vegiraSuperAtacks { specialPowers = BossShots.RainDrop(kind.Energy), timeMin = 1.1f, timemax = 1.7f, Enabled = false });
        // Adopted by the root below, so the blast belongs to this boss and moves with it, unlike
        // the drops, which are made from a template.
        var blast = BossShots.Blast(kind.Energy);
        return new bossSpecialAtacks
        {
            velocidad = 2.2f * kind.Pace,
            timeToDisable = 2.2f,
            hitEffect = Effects.HitSpark(HitWeight.Big, kind.Energy, 2),
            teleport = Effects.TeleportFlash(),
            cajaColisionadora = caja,
            cuerpoToHide = look,
            specialXplotion = root.Adopt(blast),
            sonifoVolarRapido = Sounds.Rush,
            sonidoChoque = Sounds.BigHit,
            sonidoCombinationGolpes = Sounds.ClashLoop,
            teleportSound = Sounds.Teleport,
            explotionSound = Sounds.HugeExplosion,
            specialSounds = [Sounds.Armour, Sounds.Block],
            specialsClipAnimations = [SharedMoves.Pain2.Clip, BossMoves.Fan.Clip],
            idDespuesAsestado = kind.FollowUp,
            scriptSpecialAttack = drops,
            posibilidadesDeAtaques = kind.Specials,
            Enabled = false,
        };
    }
}
