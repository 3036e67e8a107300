using SkiaSharp;

namespace Ostrana.Content;

/// <summary>
/// The dressing room behind the creator: an indigo studio with a lit podium for the fighter being made, a row of four
/// smaller stands for the slot boxes, and the camera that both share.
/// </summary>
public static class CreatorSet
{
    /// <summary>The creator's size rule stands a normal model's hips at this height when it scales it by <see cref="ModelScale"/>.</summary>
    public const float ModelHips = 0.51f, ModelScale = 3;

    /// <summary>Where the feet of every model of the room come down.</summary>
    public const float FloorY = ModelHips - (ModelScale * Skeleton.HipHeight * Skeleton.Scale);

    /// <summary>The podium's place, and the spacing of the box models.</summary>
    public const float ModelX = -1.55f, BoxSpacing = 1.42f, BoxScale = 2.6f;

    /// <summary>The height at which the rules hold the camera while a fighter is edited, and its pitch and distance.</summary>
    public const float EyeHeight = 0.88f, EyePitch = 6, EyeDistance = 5.6f, Lens = 34;

    private static readonly Material Glowing = new() { Shading = Shading.Flat, Blend = Blend.Additive, Fogged = false, Texture = MenuBackdrop.SoftDot };

    /// <summary>
    /// Deep indigo walls with tall soft lights, like the mirrors of a dressing room. The camera sees the rows from about 279
    /// down to 358, where the floor's far edge hides the rest: the lights end above it, over a skirting that darkens into the
    /// floor's own colour there, so that wall and floor meet without a seam.
    /// </summary>
    private static Picture Walls => field ??= new PaintedPicture(2048, 512, canvas =>
    {
        const float lightsEnd = 333, skirting = 340, floorEdge = 360;
        using var air = new SKPath();
        air.AddRect(new SKRect(0, 0, 2048, skirting));
        canvas.FillDown(air, Color.Hex(0x07061a), Color.Hex(0x16123f), Color.Hex(0x2a2070), Color.Hex(0x30247c));
        for (var i = 0; i < 16; i++)
        {
            var x = 64 + (i * 128);
            using var strip = new SKPath();
            strip.AddRoundRect(SKRect.Create(x - 10, 120, 20, lightsEnd - 120), 10, 10);
            var warm = i % 4 == 1;
            canvas.Stroke(strip, (warm ? Theme.Amber : Theme.Cyan).WithAlpha(0.28f), 34, blur: 22);
            canvas.Fill(strip, (warm ? Color.Hex(0xffe2b0) : Color.Hex(0xc8f4ff)).WithAlpha(0.55f));
        }

        using var skirt = new SKPath();
        skirt.AddRect(new SKRect(0, skirting, 2048, floorEdge));
        canvas.FillDown(skirt, Color.Hex(0x241c5e), Floor);
        using var below = new SKPath();
        below.AddRect(new SKRect(0, floorEdge, 2048, 512));
        canvas.Fill(below, Floor);
        using var rail = new SKPath();
        rail.AddRect(new SKRect(0, skirting - 1, 2048, skirting + 1));
        canvas.Stroke(rail, Theme.Cyan.WithAlpha(0.3f), 3, blur: 3);
    });

    /// <summary>The floor as the camera sees it far off, lit and fogged.</summary>
    private static readonly Color Floor = Color.Hex(0x1b1544);

    /// <summary>The pool of light on the floor: an amber ring inside a soft glow.</summary>
    private static Picture Pool => field ??= new PaintedPicture(512, 512, canvas =>
    {
        using var glow = new SKPath();
        glow.AddCircle(256, 256, 240);
        using var shades = SKShader.CreateRadialGradient(new SKPoint(256, 256), 250,
            [new SKColor(120, 100, 255, 120), new SKColor(80, 60, 200, 50), SKColors.Transparent], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shades, IsAntialias = true };
        canvas.DrawPath(glow, paint);
        using var ring = new SKPath();
        ring.AddCircle(256, 256, 200);
        canvas.Stroke(ring, Theme.Amber.WithAlpha(0.8f), 9);
        using var inner = new SKPath();
        inner.AddCircle(256, 256, 176);
        canvas.Stroke(inner, Theme.Cyan.WithAlpha(0.45f), 3);
    });

    /// <summary>Where a box's model stands, for box 0 to 3.</summary>
    public static Vector3 BoxPlace(int box) => new((box - 1.5f) * BoxSpacing, FloorY + (BoxScale * Skeleton.HipHeight * Skeleton.Scale), 0);

    /// <summary>Where a point of the room shows on the screen, in the units of the screens.</summary>
    public static Vector2 OnScreen(Vector3 point) => OnScreen(point, Eye, EyePitch, Lens);

    /// <summary>Where a point shows through a camera at <paramref name="eye"/>, looking along z and down by <paramref name="pitch"/>.</summary>
    public static Vector2 OnScreen(Vector3 point, Vector3 eye, float pitch, float lens)
    {
        var seen = Vector3.Transform(point - eye, Quaternion.Inverse(Rotations.FromAngles(pitch, 0, 0)));
        return new Vector2(seen.X, seen.Y) / seen.Z / float.Tan(float.DegreesToRadians(lens / 2)) * (Screen.Height / 2);
    }

    private static Vector3 Eye => new(0, EyeHeight, -EyeDistance);

    public static Node Build(Scene scene)
    {
        var set = scene.Add("dressingRoom");
        set.Add(new Lighting
        {
            ToSun = new Vector3(0.55f, 0.6f, -0.6f),
            Sun = Color.Hex(0xfff0e0),
            Shade = Color.Hex(0x5a4cc0),
            Rim = Color.Hex(0x8fe8ff).WithAlpha(0.9f),
            Fog = Color.Hex(0x16123f).WithAlpha(0.6f),
            FogStart = 8,
            FogEnd = 40,
        });
        var eye = set.Child("camera", Eye);
        eye.LocalRotation = Rotations.FromAngles(EyePitch, 0, 0);
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = Lens, Background = Theme.Ground, Near = 0.2f, Far = 90 });
        eye.Add(new Sky { Material = new Material { Texture = Walls } });

        set.Child("floor").Add(new MeshRenderer
        {
            Mesh = Shape.Mesh(() => Shapes.Surface(1, 1, (u, v) => new Vector3((u - 0.5f) * 40, FloorY, (v - 0.3f) * 30)).Paint(Color.Hex(0x1d1850))),
            Material = new Material { Shading = Shading.Matte },
        });
        set.Child("podium", new Vector3(ModelX, FloorY - 0.06f, 0)).Add(new MeshRenderer
        {
            Mesh = Shape.Mesh(() => Shapes.Cylinder(0.95f, 0.06f, 40).Paint(Color.Hex(0x2e2878))),
            Material = new Material { Shading = Shading.Matte, Outline = 1 },
        });
        var pool = set.Child("pool", new Vector3(ModelX, FloorY + 0.005f, 0));
        pool.Add(new SpriteRenderer { Sprite = Pool, PixelsPerUnit = 512 / 2.2f, Material = Glowing with { Texture = null } });
        pool.LocalRotation = Rotations.FromAngles(90, 0, 0);
        Spotlight(set, new Vector3(ModelX - 1.6f, 2.9f, 1.4f), Theme.Amber);
        Spotlight(set, new Vector3(ModelX + 1.7f, 3.1f, 1.2f), Theme.Cyan);
        Motes(set);
        return set;
    }

    /// <summary>A shaft of coloured light falling towards the podium.</summary>
    private static void Spotlight(Node set, Vector3 at, Color color)
    {
        var lamp = set.Child("spot", at);
        lamp.Add(new SpriteRenderer { Sprite = MenuBackdrop.SoftDot, PixelsPerUnit = 60, FacesCamera = true, Material = Glowing with { Color = color.WithAlpha(0.7f) } });
        lamp.Add(new PointLight { Color = color.WithAlpha(0.6f), Range = 6 });
    }

    private static void Motes(Node set) => set.Child("motes", new Vector3(ModelX, FloorY, 0.4f)).Add(new ParticleSystem
    {
        Material = Glowing,
        StartColor = Theme.Amber.WithAlpha(0.6f),
        Rate = 12,
        Shape = EmitterShape.Ring,
        Extent = new Vector3(0.9f),
        Lifetime = (2, 4),
        Drift = new Vector3(0, 0.5f, 0),
        Flutter = 0.3f,
        Size = (0.015f, 0.045f),
        Prewarm = true,
        SizeOverLife = new LifeCurve(0, 1, 0),
    });
}
