/*
 * Builds the 3D scene behind the menus under one "backdrop" node: light, camera, sky, the rooftop
 * meshes from MenuSet, lantern glows, drifting embers and, if asked for, the fighter. Pictures are
 * painted on first use and then shared, as are the two base materials, which single pieces vary
 * through copies. Once the scene runs, Drift sways the camera around the pose that Build gave it.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>The live set behind the menus: a rooftop above the harbour city at dusk, with Nilo standing ready in the wind.</summary>
public static class MenuBackdrop
{
    /// <summary>
    /// Serves as both the fog's colour and the camera's background, so that distant pieces fade
    /// towards the same tone.
    /// </summary>
    private static readonly Color Dusk = Color.Hex(0x2a1d63);

    /// <summary>
    /// Shared by the solid pieces; those that need another outline take a copy using "with", which
    /// leaves this one as it is.
    /// </summary>
    private static readonly Material Scenery = new() { Shading = Shading.Matte, Outline = 1.2f };

    /// <summary>
    /// Additive, so overlapping dots brighten each other, and unfogged, so distance does not tint
    /// them.
    /// </summary>
    private static readonly Material Glow = new() { Shading = Shading.Flat, Blend = Blend.Additive, Fogged = false, Texture = SoftDot };

    /// <summary>Soft light for motes, painted once.</summary>
    internal static Picture SoftDot => field ??= new PaintedPicture(64, 64, canvas =>
    {
        // The gradient turns transparent at radius 31, just inside the 64-pixel square, so a
        // sprite shows no hard edge.
        using var shades = SKShader.CreateRadialGradient(new SKPoint(32, 32), 31, [SKColors.White, new SKColor(255, 255, 255, 90), SKColors.Transparent], [0, 0.25f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shades, IsAntialias = true };
        canvas.DrawCircle(32, 32, 32, paint);
    });

    /// <summary>The sky twice round the horizon: a dusk that darkens upwards, stars, a ringed moon and far peaks.</summary>
    internal static Picture DuskSky => field ??= new PaintedPicture(2048, 512, canvas =>
    {
        using var air = new SKPath();
        air.AddRect(new SKRect(0, 0, 2048, 512));
        canvas.FillDown(air, Color.Hex(0x0c0a26), Color.Hex(0x231a5c), Color.Hex(0x5a2f7a), Color.Hex(0xd9675a), Color.Hex(0xffb468));
        // The fixed seed gives the same stars each time the sky is painted.
        var random = new Random(7);
        for (var i = 0; i < 260; i++)
        {
            // The power crowds the stars towards the top: a draw of 0.5 becomes about 0.33 and
            // lands near y 99, not 150. The last term of the opacity below dims the lower ones.
            var (x, y) = (random.NextSingle() * 2048, MathF.Pow(random.NextSingle(), 1.6f) * 300);
            using var star = new SKPath();
            star.AddCircle(x, y, 0.6f + (random.NextSingle() * 1.2f));
            canvas.Fill(star, Color.White.WithAlpha(0.35f + (0.5f * random.NextSingle()) - (y / 700)));
        }

        // Each half of the picture gets a moon at the same place, at x 330 and 1354, half the
        // width apart.
        for (var side = 0; side < 2; side++)
        {
            using var moon = new SKPath();
            moon.AddCircle(330 + (side * 1024), 150, 46);
            // The blurred halo goes down first, so that the disc covers its inner part.
            canvas.Stroke(moon, Color.Hex(0xffe2b8).WithAlpha(0.25f), 26, blur: 18);
            canvas.Fill(moon, Color.Hex(0xfff0d8));
            using var ring = new SKPath();
            // Subtracting half the width, 92, centres the ring on the moon. It is stroked after
            // the disc and so crosses its face.
            ring.AddOval(SKRect.Create(330 + (side * 1024) - 92, 142, 184, 20));
            canvas.Stroke(ring, Color.Hex(0xffd9a0).WithAlpha(0.7f), 2.2f);
        }

        using var peaks = new SKPath();
        peaks.MoveTo(0, 512);
        // Heights stay between y 296 and 392. The step of 32 divides 2048 evenly, so the last
        // point falls exactly on the right edge.
        for (var x = 0; x <= 2048; x += 32) peaks.LineTo(x, 392 - (MathF.Abs(MathF.Sin(x * 0.0061f)) * 70) - (MathF.Abs(MathF.Sin(x * 0.021f)) * 26));
        peaks.LineTo(2048, 512);
        canvas.FillDown(peaks, Color.Hex(0x3d2466), Color.Hex(0x6a3a78));
    });

    /// <summary>Adds the set, lit and with its camera; the fighter stands at <paramref name="figureX"/>, or none with <paramref name="figure"/> off.</summary>
    /// <returns>The set, to which a screen may add figures of its own.</returns>
    public static Node Build(Scene scene, float figureX = 0.9f, bool figure = true, Vector3? eyeAt = null)
    {
        var set = scene.Add("backdrop");
        set.Add(new Lighting
        {
            ToSun = new Vector3(0.75f, 0.5f, -0.45f),
            Sun = Color.Hex(0xffd8b8),
            Shade = Color.Hex(0x6c5cc0),
            Rim = Color.Hex(0x7fe4ff).WithAlpha(0.8f),
            Fog = Dusk.WithAlpha(0.7f),
            FogStart = 5,
            FogEnd = 45,
        });
        // The far towers at z 38 lie about 41 units from the default eye: inside the fog's end at
        // 45 and well within the camera's reach of 90.
        var eye = set.Child("camera", eyeAt ?? new Vector3(0, 0.74f, -3.3f));
        eye.LocalRotation = Rotations.FromAngles(3, 0, 0);
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = 34, Background = Dusk, Near = 0.2f, Far = 90 });
        eye.Add(new Sky { Material = new Material { Texture = DuskSky } });
        eye.Add(new Drift());
        // One repeat covers 6 units both ways, 18 / 3 across and 16.5 / 2.75 in depth, which keeps
        // the tiles square if the roof's depth changes.
        var tiles = new Material { Shading = Shading.Matte, Texture = MenuSet.RoofTiles, Tiling = new Vector2(3, (MenuSet.RoofBack - MenuSet.RoofFront) / 6) };
        set.Child("roof").Add(new MeshRenderer { Mesh = MenuSet.Roof, Material = tiles });
        // Shares the fighter's x and z, so the ring lies under the feet. Its y is 0 because the
        // decal's mesh already holds the roof's height.
        set.Child("ring", new Vector3(figureX, 0, 0.6f)).Add(new MeshRenderer
        {
            Mesh = MenuSet.Decal(2.6f),
            Material = new Material { Shading = Shading.Flat, Blend = Blend.Alpha, Texture = MenuSet.RingPaint },
        });
        set.Child("props").Add(new MeshRenderer { Mesh = MenuSet.Props, Material = Scenery });
        set.Child("lanterns").Add(new MeshRenderer { Mesh = MenuSet.Lanterns, Material = Scenery with { Outline = 0.8f } });
        set.Child("skyline").Add(new MeshRenderer { Mesh = MenuSet.Skyline, Material = Scenery with { Outline = 0 } });
        for (var i = 0; i < MenuSet.LanternCount; i++)
        {
            // Takes its place from the same function as the lantern mesh, so each glow stays on
            // its lantern when the cord is changed.
            set.Child($"lanternGlow{i}", MenuSet.LanternAt(i)).Add(new SpriteRenderer
            {
                Sprite = SoftDot,
                PixelsPerUnit = 90,
                FacesCamera = true,
                Material = Glow with { Color = Color.Hex(0xffa040).WithAlpha(0.55f) },
            });
        }

        // The main scene looks up the "Nilo" node by name to hide it behind the controls editor,
        // so it needs the figure on.
        if (figure) Fighter(set, figureX);
        Motes(set);
        return set;
    }

    private static void Fighter(Node set, float x)
    {
        // The node's origin is at the hips, so it is raised by the hip height at full size to put
        // the feet on the roof. The 1.8 here must match the scale set below.
        var owner = set.Child("Nilo", new Vector3(x, MenuSet.RoofTop + (1.8f * Skeleton.HipHeight * Skeleton.Scale), 0.6f));
        owner.LocalRotation = Rotations.Yaw(180 - Photoshoot.ThreeQuarters);
        owner.LocalScale = new Vector3(1.8f);
        var model = Cast.All[0].Build(owner);
        owner.Add(new Animator { Controller = Controller.Playing(Poses.Guard.Idle("ready", frames: 150, bounce: 0.02f, sway: 0.01f)) });
        owner.Child("shadow").Add(new GroundShadow { GroundY = MenuSet.RoofTop });
        _ = model;
        // Drops the emitter from hips to feet. This offset is local, so the owner's scale enlarges
        // it and no 1.8 is needed here.
        var aura = owner.Child("aura", new Vector3(0, -Skeleton.HipHeight * Skeleton.Scale, 0));
        aura.Add(new ParticleSystem
        {
            Material = Glow,
            StartColor = Cast.All[0].Energy.WithAlpha(0.8f),
            Rate = 40,
            Shape = EmitterShape.Ring,
            Extent = new Vector3(0.35f),
            Lifetime = (0.8f, 1.4f),
            Drift = new Vector3(0, 0.9f, 0),
            Size = (0.03f, 0.09f),
            Prewarm = true,
            SizeOverLife = new LifeCurve(0.4f, 1, 0),
        });
    }

    /// <summary>
    /// At 14 a second, each living 4 to 7 seconds, about 77 embers are in the air. The size curve
    /// starts and ends at 0, so they neither pop in nor vanish abruptly.
    /// </summary>
    private static void Motes(Node set) => set.Child("embers", new Vector3(0, 0, 3)).Add(new ParticleSystem
    {
        Material = Glow,
        StartColor = Theme.Amber.WithAlpha(0.7f),
        Rate = 14,
        Shape = EmitterShape.Box,
        Extent = new Vector3(6, 2.5f, 3),
        Lifetime = (4, 7),
        Drift = new Vector3(0.35f, 0.2f, 0),
        Flutter = 0.4f,
        Size = (0.02f, 0.06f),
        WorldSpace = true,
        Prewarm = true,
        SizeOverLife = new LifeCurve(0, 1, 1, 0),
    });
}

/// <summary>Sways the menu camera slowly, so that the set is never still.</summary>
public sealed class Drift : Component
{
    private Vector3 home;
    private Quaternion facing;

    /// <summary>
    /// Takes the resting pose once, so the camera must be placed before this component starts.
    /// </summary>
    protected override void OnStart() => (home, facing) = (Node.LocalPosition, Node.LocalRotation);

    /// <summary>
    /// Works out the pose from the clock and the resting pose, not from the last frame, so the sway
    /// cannot build up. A sideways swing takes about 30 seconds.
    /// </summary>
    protected override void OnAnimate()
    {
        var now = Time.RealNow;
        Node.LocalPosition = home + new Vector3(MathF.Sin(now * 0.21f) * 0.18f, MathF.Sin(now * 0.33f) * 0.05f, 0);
        // Uses the same sine as the sideways shift with the opposite sign, so turn and shift peak
        // together, at 1.4 degrees and 0.18 units.
        Node.LocalRotation = facing * Rotations.FromAngles(0, MathF.Sin(now * 0.21f) * -1.4f, 0);
    }

    // A screen that lines its panels up with the set switches the sway off, and the camera comes home.
    protected override void OnDisable() => (Node.LocalPosition, Node.LocalRotation) = (home, facing);
}
