/*
 * Photographs effects on a small stage built for the purpose, then times a crowded one. For each
 * shot and ground, Photograph has Set build the camera, light, floor and any figures, has Place
 * spawn one copy per energy colour, and captures the stage at each of the shot's moments. Measure
 * builds the same stage with and without a crowd of effects and reports median times to the
 * console. In both cases Carry gives the spawned bodies a Flight, which moves them by their
 * velocities.
 */
using System.Diagnostics;

namespace Ostrana.Playtesting;

/// <summary>
/// Every effect at three moments of its life, in three energy colours side by side, on a dark and on a light ground; and
/// what a frame full of effects costs to simulate and to draw.
/// </summary>
internal static class EffectSheets
{
    /// <summary>
    /// The index of a colour also sets a copy's place and its figure. Places are reckoned as (index
    /// - 1) * 2.3, which centres exactly three: -2.3, 0 and 2.3.
    /// </summary>
    private static readonly Color[] Energies = [Color.Hex(0x35dcff), Color.Hex(0xffbf2e), Color.Hex(0xb45cff)];

    private static readonly (string Name, Color Sky, Color Floor, Color Sun)[] Grounds =
    [
        ("dark", Color.Hex(0x0e0c22), Color.Hex(0x2b2a3c), Color.Hex(0x8c90c0)),
        ("light", Color.Hex(0xdfe9f3), Color.Hex(0xd8ccb2), Color.Hex(0xfff6e6)),
    ];

    /// <summary>
    /// Moments must rise, as Photograph waits for the difference between them. Three to a shot fill
    /// one row of the sheet, so the dark and light rows of an effect stay together.
    /// </summary>
    private static readonly EffectShot[] Shots =
    [
        new("aura", c => Effects.Aura(c), [0.15f, 0.5f, 1.2f], Figure: true, Start: Charge),
        new("aura, surging", c => Effects.Aura(c, surging: true), [0.15f, 0.5f, 1.2f], Figure: true, Start: Charge),
        new("charge spark", Effects.ChargeSpark, [0.05f, 0.2f, 0.6f], Height: 0.5f),
        new("ki blast", Effects.KiBlast, [0.05f, 0.25f, 0.5f], Height: 0.4f, Offset: -0.8f),
        new("ki blast put out", Effects.KiBlast, [0.05f, 0.15f, 0.4f], Start: PutOut, Height: 0.4f, Offset: 0.4f),
        new("blast explosion", Effects.BlastExplosion, [0.05f, 0.2f, 0.6f], Height: 0.4f),
        new("beam", Effects.Beam, [0.15f, 0.45f, 0.9f], Stacked: true, Offset: -3.2f),
        new("beam clash burst", Effects.ClashBurst, [0.05f, 0.2f, 0.6f], Stacked: true, Height: 0.35f),
        new("super special orb", Effects.Orb, [0.1f, 0.3f, 0.7f], Start: Hover, Height: 0.6f),
        new("orb landing", c => Effects.Explosion(c, 1), [0.05f, 0.2f, 0.6f], Height: 0.1f),
        new("hit spark: light", c => Effects.HitSpark(HitWeight.Light, Near(c)), [0.03f, 0.1f, 0.2f], Height: 0.45f),
        new("hit spark: strong", c => Effects.HitSpark(HitWeight.Strong, Near(c)), [0.03f, 0.12f, 0.3f], Height: 0.45f),
        new("hit spark: big", c => Effects.HitSpark(HitWeight.Big, Near(c)), [0.03f, 0.15f, 0.4f], Height: 0.45f),
        new("dust: landing", c => Effects.Dust(DustKind.Landing, Ground(c)), [0.05f, 0.3f, 0.7f], Height: -0.25f),
        new("dust: dash", c => Effects.Dust(DustKind.Dash, Ground(c)), [0.1f, 0.35f, 0.8f], Height: -0.25f, Start: Run),
        new("dust: knock-down", c => Effects.Dust(DustKind.KnockDown, Ground(c)), [0.05f, 0.3f, 0.9f], Height: -0.25f),
        new("after-images", _ => Effects.AfterImage(), [0.05f, 0.15f, 0.3f], Figure: true, Start: Echo),
        new("teleport flash", _ => Effects.TeleportFlash(), [0.03f, 0.12f, 0.25f], Start: Recolour),
        new("shield", Effects.Shield, [0.1f, 0.5f, 1.5f], Figure: true, Start: (copy, _) => copy.Find("SHieldBody")!.Active = true),
        new("shield break", Effects.Shield, [0.05f, 0.2f, 0.5f], Figure: true, Start: (copy, _) => copy.Find("shield break")!.Active = true),
        new("transformation burst", Effects.TransformationBurst, [0.1f, 0.4f, 1.0f], Figure: true),
        new("explosion", c => Effects.Explosion(c), [0.05f, 0.25f, 0.8f], Height: 0.3f),
    ];

    public static void Write(string folder)
    {
        // Closed before the measuring starts, so no page is left to write by then. The 22 shots on
        // 2 grounds at 3 moments make 132 pictures, or 11 full pages of 12.
        using (var sheet = new ContactSheet(Path.Combine(folder, "effects"), 3, 4, 640, 360))
        {
            foreach (var shot in Shots)
            {
                foreach (var ground in Grounds) Photograph(sheet, shot, ground);
            }
        }

        // The cost of the stage and its figures alone, against which the crowded frame can be
        // read.
        var (_, _, bare) = Measure(crowded: false);
        var (particles, step, frame) = Measure(crowded: true);
        Console.WriteLine($"effects.particles: {particles}");
        Console.WriteLine($"effects.step_ms: {step.ToText("0.00")}");
        Console.WriteLine($"effects.frame_ms: {frame.ToText("0.00")}");
        Console.WriteLine($"effects.bare_frame_ms: {bare.ToText("0.00")}");
    }

    private static void Photograph(ContactSheet sheet, EffectShot shot, (string Name, Color Sky, Color Floor, Color Sun) ground)
    {
        using var game = Playtest.Of(scene => Set(scene, ground, shot.Figure));
        var copies = Place(game, shot);
        var clock = 0f;
        foreach (var moment in shot.Moments)
        {
            // Moments count from the spawning, so 0.15, 0.5 and 1.2 become waits of 0.15, 0.35 and
            // 0.7 seconds.
            game.Wait(moment - clock);
            clock = moment;
            sheet.Add($"{shot.Name} · {ground.Name} · {moment.ToText("0.00")} s", game.Capture());
        }

        _ = copies;
    }

    private static List<Node> Place(Playtest game, EffectShot shot)
    {
        var root = game.World.Scenes.Roots.First(node => node.Name == "stage");
        var copies = new List<Node>();
        foreach (var (index, energy) in Energies.Index())
        {
            // Stacked copies lie above one another at heights 1.25, 0.6 and -0.05, which leaves
            // long effects the width of the picture; the others stand side by side at the shot's
            // own height.
            var at = shot.Stacked ? new Vector3(0, 1.25f - (index * 0.65f), 0.7f) : new Vector3((index - 1) * 2.3f, shot.Height, 0.7f);
            at.X += shot.Offset;
            var template = shot.Build(energy);
            var copy = template.Spawn(at, Quaternion.Identity, root);
            copy.Active = true;
            // Runs once the copy is active and under the stage, since Run needs its parent and
            // Echo looks for a figure from its root.
            shot.Start?.Invoke(copy, index);
            Carry(copy);
            copies.Add(copy);
        }

        return copies;
    }

    private static void Set(Scene scene, (string Name, Color Sky, Color Floor, Color Sun) ground, bool figures)
    {
        var stage = scene.Add("stage");
        stage.Add(new Lighting { Sun = ground.Sun, Shade = ground.Sun.Darker(0.45f) });
        var floor = stage.Child("floor", new Vector3(0, -0.3f, 3));
        floor.Add(new MeshRenderer { Mesh = Shape.Mesh(() => Shapes.Box(30, 0.1f, 12).Paint(ground.Floor)), Material = new Material { Shading = Shading.Matte } });
        var eye = scene.Add("camera", new Vector3(0, 0.45f, -4.6f));
        eye.LocalRotation = Rotations.FromAngles(4, 0, 0);
        eye.Add(new Camera { FieldOfView = 42, Near = 0.1f, Far = 100, Background = ground.Sky });
        eye.Tag = Camera.MainTag;
        if (!figures) return;
        foreach (var index in Enumerable.Range(0, Energies.Length))
        {
            var posed = Photoshoot.Posed(Cast.All[index].Build, Photoshoot.ThreeQuarters);
            var figure = posed.Owner.Root;
            var (head, foot) = (posed[Bone.Head].Position.Y, posed[Bone.LeftFoot].Position.Y);
            // The span from foot bone to head bone is lengthened by a twenty-fourth before
            // scaling: a span of 1.8 counts as 1.875, which gives a scale of 0.64.
            var scale = FigureHeight / (head - foot + (0.25f * (head - foot) / 6));
            // Echo finds the figure by this name.
            figure.Name = $"figure {index}";
            figure.LocalScale = new Vector3(scale);
            // Takes off the foot's scaled height above the figure's root, so the foot bone ends
            // 0.04 above FigureFloor whatever the build. With a foot 0.1 up and a scale of 0.64,
            // the root goes to -0.274 and the foot to -0.21.
            figure.LocalPosition = new Vector3((index - 1) * 2.3f, FigureFloor - ((foot - figure.Position.Y) * scale) + 0.04f, 0.7f);
            stage.Adopt(figure);
        }
    }

    /// <summary>The stand-in figures are scaled to the fight's 1.2 units, feet on the floor and hips at the origin's height.</summary>
    private const float FigureHeight = 1.2f, FigureFloor = -0.25f;

    private static void Charge(Node aura, int index)
    {
        aura.Y = 0.3f;
        aura.Get<ParticleSystem>()!.Play();
    }

    /// <summary>Dash dust follows whoever raised it: here a body that runs off.</summary>
    private static void Run(Node dust, int index)
    {
        // The runner is the dust's sibling, starting at the same spot, so the dust can follow it
        // without being its child.
        var runner = dust.Parent!.Child($"runner {index}", dust.Position);
        runner.Add(new RigidBody { UseGravity = false }).Velocity = new Vector3(2.5f, 0, 0);
        dust.Get<polvo>()!.padre = runner;
    }

    private static void PutOut(Node blast, int index) => blast.Get<poder>()!.deshabilitarMPoder();

    /// <summary>
    /// With this component off, its rules do not run while the orb is being photographed.
    /// </summary>
    private static void Hover(Node orb, int index) => orb.Get<specialPower>()!.Enabled = false;

    /// <summary>
    /// The flash is built without an energy colour, so the copy gets its own here, by index.
    /// </summary>
    private static void Recolour(Node flash, int index) => flash.Get<explotions>()!.cambiarColor(Energies[index], Color.Hex(0x9aa0b5));

    /// <summary>
    /// Needs a shot with Figure set, or there is no figure to find. The image is frozen before the
    /// figure steps 0.7 aside; the other way round, the two would coincide.
    /// </summary>
    private static void Echo(Node image, int index)
    {
        var figure = image.Root.Find($"figure {index}")!;
        image.Get<FadingCopy>()!.Freeze(figure, Energies[index]);
        figure.X += 0.7f;
    }

    /// <summary>Bodies fly by the velocities that the effects give them.</summary>
    internal static void Carry(Node copy)
    {
        // Inactive children are included, so parts that are switched on later move as well.
        foreach (var body in copy.GetAllInChildren<RigidBody>(includeInactive: true)) body.Node.Add(new Flight { Body = body });
        foreach (var power in copy.GetAllInChildren<poder>(includeInactive: true))
        {
            // A power's hijo is reached through its field, as it need not be among the copy's
            // children. The check for a Flight prevents a second one, which would move the body
            // twice a frame.
            if (power.hijo?.Get<RigidBody>() is { } head && power.hijo.Get<Flight>() is null) head.Node.Add(new Flight { Body = head });
        }
    }

    /// <summary>
    /// Stays mostly the impact colour, going 35 per cent of the way to the energy.
    /// </summary>
    private static Color Near(Color energy) => Color.Lerp(Effects.ImpactColor, energy, 0.35f);

    /// <summary>
    /// Ignores the energy, so the three dust copies look alike.
    /// </summary>
    private static Color Ground(Color energy) => Effects.DustColor;

    /// <summary>
    /// Times frames of three figures, crowded or not with effects: each shows its aura, blasts, a beam, a hit spark, dust, a
    /// clash, an explosion, an orb and a transformation, all at once.
    /// </summary>
    private static (int Particles, double StepMs, double FrameMs) Measure(bool crowded)
    {
        using var game = Playtest.Of(scene => Set(scene, Grounds[0], figures: true));
        var root = game.World.Scenes.Roots.First(node => node.Name == "stage");
        // Ten effects for each of the three energies, with the ki blast twice, make 30 copies in
        // the crowded case.
        Func<Color, Node>[] crowd =
        [
            c => Effects.Aura(c), Effects.KiBlast, Effects.KiBlast, Effects.Beam, c => Effects.HitSpark(HitWeight.Big, c),
            c => Effects.Dust(DustKind.Dash), Effects.ClashBurst, c => Effects.Explosion(c), Effects.Orb, Effects.TransformationBurst,
        ];
        var shown = new List<Node>();
        foreach (var (index, energy) in Energies.Index())
        {
            foreach (var build in crowded ? crowd : [])
            {
                var copy = build(energy).Spawn(new Vector3((index - 1) * 2.3f, 0.3f, 0.7f), Quaternion.Identity, root);
                copy.Active = true;
                // Not every effect need have a particle system on its top node, so a missing one
                // is passed over.
                copy.Get<ParticleSystem>()?.Play();
                Carry(copy);
                shown.Add(copy);
            }
        }

        // Gives the effects time to emit before the particles are counted. The count is of this
        // one moment, before the timed frames.
        game.Wait(0.3f);
        var particles = shown.Sum(node => node.GetAllInChildren<ParticleSystem>().Sum(system => system.Count));
        var (simulate, draw) = (new List<double>(), new List<double>());
        for (var i = 0; i < 60; i++)
        {
            // One watch times two things in turn: first the simulated frame, then drawing and
            // presenting it. The reported frame time therefore leaves out the simulation.
            var watch = Stopwatch.StartNew();
            game.Frames();
            simulate.Add(watch.Elapsed.TotalMilliseconds);
            watch.Restart();
            Playtest.Display.Draw(game.World);
            Playtest.Display.Present();
            draw.Add(watch.Elapsed.TotalMilliseconds);
        }

        return (particles, Median(simulate), Median(draw));
    }

    /// <summary>
    /// Less swayed by a few slow frames than a mean. With 60 values it takes index 30, the upper of
    /// the two middle ones; an empty list would throw.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>
    /// Height counts only for shots that are not Stacked, while Offset shifts the copies sideways
    /// in both layouts.
    /// </summary>
    private sealed record EffectShot(
        string Name, Func<Color, Node> Build, float[] Moments, bool Figure = false, bool Stacked = false, float Height = 0.3f, float Offset = 0,
        Action<Node, int>? Start = null);
}

/// <summary>Moves a body by its velocity, for pictures taken where nothing else moves it.</summary>
internal sealed class Flight : Component
{
    /// <summary>
    /// Has to be set when the component is added, as OnFrame reads it without a check.
    /// </summary>
    public RigidBody Body = null!;

    /// <summary>
    /// Scaled by the frame's time, so the speed does not depend on the frame rate: 2.5 units a
    /// second over 0.02 seconds is a step of 0.05.
    /// </summary>
    protected override void OnFrame() => Node.Position += Body.Velocity * Time.Delta;
}
