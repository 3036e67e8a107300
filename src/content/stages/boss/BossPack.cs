/*
 * Builds the pack as two nested nodes: an outer one with the Animator and the mochila script, and
 * an inner "pack" that the script receives as trans. Clips address parts by path from the outer
 * node, moving only the body and flashing the muzzles on to fire. The animator passes once through
 * the wake clip, then hovers, leaving for a salvo while its bool is on.
 */
namespace Ostrana.Content;

/// <summary>
/// Dínamo's floating pack: a brass drum with a lens and two thrusters that trails its owner, bobbing; now and then it rises
/// and dips firing down the lane, or spins firing all round. Its first clip starts both salvos' timers.
/// </summary>
public static class BossPack
{
    /// <summary>
    /// Must match the names given to the child nodes in Build, since the clips find the body by
    /// this path.
    /// </summary>
    private const string Body = "pack/body";
    private static readonly Color Brass = Color.Hex(0xb8904a), Plate = Color.Hex(0x3a3e50);

    /// <summary>
    /// Both calls fall at 0.05 of a 0.1 clip. No edge leads back to this state, so the animator
    /// makes them once.
    /// </summary>
    private static readonly Clip Wake = new("pack wake", 0.1f, tracks => tracks.Call(0.05f, nameof(mochila.upQl)).Call(0.05f, nameof(mochila.mGirar)));

    /// <summary>
    /// Begins and ends at zero, so the loop closes without a jump.
    /// </summary>
    private static readonly Clip Hover = new("pack hover", 2, tracks => tracks.Position(Body, (0, Vector3.Zero), (1, new Vector3(0, 0.06f, 0)), (2, Vector3.Zero))) { Loops = true };

    private static readonly Clip UpDown = new("pack up-down", 2.4f, tracks =>
    {
        // The shots below fall on the turning points: Rising at 0.5, at the top of 0.7, and
        // Falling at 1.3, at the bottom of -0.35.
        tracks.Position(Body, (0, Vector3.Zero), (0.5f, new Vector3(0, 0.7f, 0), Ease.Out), (1.3f, new Vector3(0, -0.35f, 0)), (2.4f, Vector3.Zero));
        foreach (var (at, muzzle) in new[] { (0.5f, BossMoves.Rising), (1.3f, BossMoves.Falling) })
            tracks.Show($"pack/{BossMoves.Muzzles}/{muzzle}", at, at + 0.05f);
    });

    private static readonly Clip Spin = new("pack spin", 2, tracks =>
    {
        tracks.Angles(Body, (0, Vector3.Zero), (2, new Vector3(0, 0, 720), Ease.Linear));
        // Fires Rising at 0.3, Level at 0.9 and Falling at 1.5, each shown for 0.05, so the last
        // is over before the clip ends at 2.
        for (var i = 0; i < 3; i++) tracks.Show($"pack/{BossMoves.Muzzles}/{(i == 0 ? BossMoves.Rising : i == 1 ? BossMoves.Level : BossMoves.Falling)}", 0.3f + (i * 0.6f), 0.35f + (i * 0.6f));
    });

    private static readonly Controller Salvos = new(states =>
    {
        var (wake, hover, upDown, spin) = (states.State(Wake), states.State(Hover), states.State(UpDown), states.State(Spin));
        wake.Then(hover);
        hover.To(upDown, When.On(Params.UpDown)).Fade(0.1f);
        hover.To(spin, When.On(Params.Girar)).Fade(0.1f);
        upDown.To(hover, When.Off(Params.UpDown)).Fade(0.2f);
        spin.To(hover, When.Off(Params.Girar)).Fade(0.2f);
    });

    public static Node Build(BossKind kind)
    {
        var controller = new Node("floating pack");
        var pack = controller.Child("pack", BossSpawn(kind));
        pack.LocalScale = new Vector3(1.1f);
        var body = pack.Child("body");
        // The drum is shifted back by half its 0.34 length to centre it. For the two thrusters, i
        // * 2 - 1 gives -1 and 1, placing them at -0.1 and 0.1.
        var drum = Shapes.Cylinder(0.16f, 0.34f, 14).Turn(90, 0, 0).Move(0, 0, -0.17f).Paint(Brass)
            + Shapes.Hoop(0.165f, 0.02f, 14, 4).Turn(90, 0, 0).Paint(Brass.Darker(0.3f))
            + Shapes.Box(0.26f, 0.1f, 0.3f, 0.02f).Move(0, -0.17f, 0).Paint(Plate)
            + Shape.Many(2, i => Shapes.Cone(0.06f, -0.14f, 8).Move((i * 2 - 1) * 0.1f, -0.22f, 0)).Paint(Plate.Darker(0.2f));
        body.Adopt(Scenery.Piece("drum", drum, Scenery.Near));
        body.Adopt(Scenery.Piece("lens", Shapes.Ball(0.07f, 10).Move(0.15f, 0.02f, 0).Paint(kind.Energy.Lighter(0.4f)), Scenery.Lamp));
        body.Particles("thrust", new ParticleSystem
        {
            Material = EffectKit.Bright(EffectPictures.Glow),
            StartColor = kind.Energy,
            Rate = 30,
            Lifetime = 0.25f,
            Speed = (0.4f, 0.7f),
            Drift = new Vector3(0, -1, 0),
            WorldSpace = true,
            Size = (0.06f, 0.1f),
            ColorOverLife = EffectKit.FadeOut,
        }, new Vector3(0, -0.3f, 0));
        body.Child("light").Lit(kind.Energy, 0.7f, 1.8f);
        // The muzzles hang from the pack, not the body, so they neither bob nor spin; each shot's
        // drift comes from its depth value.
        var muzzles = pack.Child(BossMoves.Muzzles);
        foreach (var (name, depth) in new[] { (BossMoves.Level, 0f), (BossMoves.Rising, 0.9f), (BossMoves.Falling, -0.9f) })
        {
            var muzzle = muzzles.Child(name);
            muzzle.Add(new specialPowerGen { velocidadZ = depth });
            // Off from the start, because a muzzle fires when it comes on.
            muzzle.Active = false;
        }

        controller.Add(new Animator { Controller = Salvos });
        controller.Add(new mochila { trans = pack, offset = new Vector3(-0.02f, 0.012f, 0), velocidadSeguimiento = 0.25f, upDownc = UpDown, girar = Spin, min = 24, max = 34 });
        return controller;
    }

    /// <summary>
    /// The height grows with the boss: a scale of 1.5 lifts the pack 1.05 above the spawn point.
    /// </summary>
    private static Vector3 BossSpawn(BossKind kind) => BossStage.BossSpawn + new Vector3(-0.5f, 0.7f * kind.Scale, 0);
}
