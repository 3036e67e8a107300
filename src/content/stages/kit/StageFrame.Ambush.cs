namespace Ostrana.Content;

// The medium boss's ambush: when its health falls to 60, a stone idol comes sliding across the arena and crashes, the boss
// and the fighter lock in a clash, and a second boss glides in behind it in slow motion to break it and join the fight.
public static partial class StageFrame
{
    /// <summary>How high a fighter's origin stands above the ground under his feet.</summary>
    internal const float StandingHeight = Skeleton.HipHeight * Skeleton.Scale * FighterTemplates.RootScale;

    /// <summary>The marks of the clash, either side of the last stop, near enough for their blows to meet; and where the idol stops, just past the boss.</summary>
    private const float PlayerMark = -0.95f, BossMark = 0.4f, IdolStops = 1.6f;

    /// <summary>Where the idol and the second boss wait, out of the picture to the right.</summary>
    private const float IdolFrom = 9, AmbusherFrom = 7;

    /// <summary>The idol slides behind the fighters' line, so that nothing it passes is pushed.</summary>
    private const float IdolDepth = 2.2f;

    private static Node AddAmbush(Scene scene, StagePlan plan, Node first, MediumBossKind kind, Node bar)
    {
        var at = plan.Stops[^1];
        var floor = plan.FloorAt(at);
        var bossHeight = StandingHeight * plan.Boss.Size;
        var event_ = scene.Add("ambush");
        var playerMark = event_.Child("player's mark", new Vector3(at + PlayerMark, floor + StandingHeight, 0.7f));
        var bossMark = event_.Child("boss's mark", new Vector3(at + BossMark, floor + bossHeight, 0.7f));

        var ambusher = MediumBossTemplates.Build(kind, bar, second: 1, pair: true);
        ambusher.LocalPosition = new Vector3(at + AmbusherFrom, floor + (StandingHeight * kind.Size), 0.7f);
        ambusher.LocalRotation = Rotations.Yaw(180);
        ambusher.Require<CapsuleCollider>().Enabled = false;
        var body = ambusher.Require<RigidBody>();
        (body.UseGravity, body.IsKinematic) = (false, true);
        scene.Add(ambusher);

        var one = first.Require<saludMediumBosses>();
        var two = ambusher.Require<saludMediumBosses>();
        (one.saludMB1, one.saludMB2, two.saludMB1, two.saludMB2) = (one, two, one, two);
        one.eventoSpecial = true;

        var idol = event_.Adopt(Idol(new Vector3(at + IdolFrom, floor, IdolDepth), fallen: false));
        var standing = event_.Adopt(Brazier(new Vector3(at + IdolStops - 0.6f, floor, IdolDepth)));
        var wreck = event_.Child("wreck");
        wreck.Active = false;
        wreck.Adopt(Rubble(new Vector3(at + IdolStops - 0.6f, floor, IdolDepth)));
        var clash = wreck.Add(new accionEventos
        {
            choqueLight = FightEffects.Spark("clash flash", Color.White, size: 6),
            mediumBoss = first,
            sonidoChoque = Sounds.BigHit,
            sonidoCombinationGolpes = Sounds.ClashLoop,
        });

        var machine = first.Require<stateMachineMediumBoss>();
        machine.specialEvent = first.Add(new specialEvent
        {
            scriptsToDisable = [first.Require<NavAgent>()],
            target = bossMark,
            targetProvisiorio = playerMark,
            objetoEsencial = idol,
            tope = at + IdolStops,
            objetoSpecialEvent = wreck,
            objectToHide = standing,
            enemigoSpecial = ambusher,
            posiciones = [playerMark, bossMark],
            sonidoChoque = Sounds.HugeExplosion,
            sonidoSlowMotion = Sounds.Rush,
            accEventos = clash,
            clipCahida = new Clip("ambush wait", 1.6f, _ => { }),
            Enabled = false,
        });
        return ambusher;
    }

    /// <summary>The sanctum's great idol head, carved stone with jade eyes, on a sledge of logs.</summary>
    private static Node Idol(Vector3 at, bool fallen)
    {
        var head = Shapes.Box(1.8f, 2.2f, 1.6f, 0.12f).Move(0, 1.4f, 0).Paint(PitStone.Lighter(0.08f))
            + Shapes.Box(2.2f, 0.5f, 1.8f, 0.08f).Move(0, 2.6f, 0).Paint(PitStone.Darker(0.1f))
            + Shapes.Box(1.2f, 0.35f, 0.2f, 0.05f).Move(0, 0.9f, -0.82f).Paint(PitStone.Darker(0.3f))
            + Shape.Many(2, i => Shapes.Cylinder(0.14f, 2.2f, 8).Turn(90, 0, 0).Move((i * 1.2f) - 0.6f, 0.14f, 1.1f)).Paint(Color.Hex(0x5a4030));
        var idol = Scenery.Piece(fallen ? "fallen idol" : "sliding idol", head, Scenery.Middle, at);
        idol.Adopt(Scenery.Piece("eyes", Shape.Many(2, i => Shapes.Box(0.4f, 0.22f, 0.1f).Move((i * 0.8f) - 0.4f, 1.9f, -0.82f)).Paint(Jade), Scenery.Lamp));
        return idol;
    }

    /// <summary>A stone fire bowl of the sanctum, taller than those beside the way up.</summary>
    private static Node Brazier(Vector3 at) => Jungle.Brazier(at, PitStone, height: 1, layer: Scenery.Middle);

    /// <summary>The brazier knocked over: broken stone and embers.</summary>
    private static Node Rubble(Vector3 at)
    {
        var random = new RandomSource(7);
        var stones = Shape.Many(7, i => Shapes.Box(0.3f + random.Range(0, 0.3f), 0.25f + random.Range(0, 0.2f), 0.3f + random.Range(0, 0.3f), 0.05f)
            .Turn(random.Range(-30, 30), random.Range(0, 90), random.Range(-30, 30)).Move(random.Range(-0.9f, 0.9f), 0.15f, random.Range(-0.5f, 0.5f))).Paint(PitStone.Darker(0.2f));
        return Scenery.Piece("rubble", stones, Scenery.Middle, at);
    }
}
