namespace Ostrana.Content;

// A mine gallery's roof giving way at the back of a fight: the split pit-prop, the rocks that come down and the crash.
public static partial class TrapPieces
{
    /// <summary>How long the rocks take to come down from the roof (s).</summary>
    private const float RoofDrop = 0.4f;

    /// <summary>
    /// A heap of rock that waits up in the gallery's roof, switched off, behind a pit-prop: switched on, the prop splits and the
    /// rocks come down behind the fighting ground, and as they land the camera shakes, the crash sounds and the dust rolls out.
    /// Nothing of it stands where anyone fights.
    /// </summary>
    public static Node RoofFall(Vector3 at, int seed)
    {
        var random = new RandomSource(seed);
        var fall = new Node("roof fall") { LocalPosition = at, Active = false };
        var prop = Shapes.Box(0.22f, 3.6f, 0.22f).Move(-1.3f, 1.8f, 0).Paint(Batten)
            + Shapes.Box(0.22f, 1.6f, 0.22f).Turn(0, 0, -38).Move(-0.7f, 0.5f, 0.1f).Paint(Batten.Lighter(0.1f));
        fall.Adopt(Scenery.Piece("split prop", prop, Scenery.Near));

        var rocks = fall.Child("rocks", new Vector3(0, 5, 0));
        var heap = Shape.Many(9, i => Shapes.Oval(random.Range(0.35f, 0.6f), random.Range(0.3f, 0.5f), random.Range(0.35f, 0.55f), 7)
            .Move(random.Range(-1.1f, 1.1f), 0.3f + (i / 4 * 0.45f), random.Range(-0.4f, 0.4f)).Paint(Color.Hex(0x5a5262).Lighter(random.Range(0, 0.14f))));
        rocks.Adopt(Scenery.Piece("heap", heap, Scenery.Near));

        Landing(fall, new ParticleSystem
        {
            Material = EffectKit.Dust,
            Variants = 4,
            StartColor = Color.Hex(0x8a7a6a),
            Burst = 36,
            Lifetime = (0.9f, 1.6f),
            Shape = EmitterShape.Ring,
            Extent = new Vector3(1.4f, 0, 0.5f),
            Speed = (1, 3),
            Drag = 2.5f,
            Gravity = new Vector3(0, 0.4f, 0),
            WorldSpace = true,
            Size = (0.6f, 1.1f),
            Spin = (-40, 40),
            SizeOverLife = new LifeCurve(0.5f, 1, 1.7f),
            ColorOverLife = EffectKit.FadeOut,
        }, new Vector3(0, 0.3f, 0), Sounds.RockBreak, 0.9f);

        fall.Add(new Animator
        {
            Controller = Controller.Playing(new Clip("roof fall", RoofDrop + 2, tracks => tracks
                .Position("rocks", (0, new Vector3(0, 5, 0)), (RoofDrop, Vector3.Zero, Ease.In), (RoofDrop + 2, Vector3.Zero))
                .Show("landing", RoofDrop))),
        });
        return fall;
    }
}
