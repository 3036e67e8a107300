using SkiaSharp;

namespace Ostrana.Content;

/// <summary>The pieces that places are built from: props, ridges, floors, drifting layers and weather.</summary>
internal static class Scenery
{
    /// <summary>Lit in two tones with an ink line: for what stands near the fighters.</summary>
    public static Material Near { get; } = new() { Shading = Shading.Cel, Outline = 1.4f };

    /// <summary>Sun and shade without bands: for the middle ground.</summary>
    public static Material Middle { get; } = new() { Shading = Shading.Matte };

    /// <summary>Its own colour, for silhouettes that the fog carries.</summary>
    public static Material Far { get; } = new() { Shading = Shading.Flat };

    /// <summary>Light that keeps its colour at night: signs, lava, lanterns.</summary>
    public static Material Lamp { get; } = new() { Shading = Shading.Flat, Blend = Blend.Luminous, Fogged = false };

    public static Material Soft { get; } = new()
    {
        Shading = Shading.Flat,
        Blend = Blend.Additive,
        Fogged = false,
        Texture = new PaintedPicture(64, 64, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 32, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            canvas.DrawCircle(32, 32, 32, paint);
        })
        { Name = "soft dot" },
    };

    public static Node Piece(string name, Shape shape, Material material, Vector3 at = default)
    {
        var node = new Node(name) { LocalPosition = at };
        node.Add(new MeshRenderer { Mesh = Shape.Mesh(() => shape), Material = material });
        return node;
    }

    /// <summary>A flat floor from x −<paramref name="halfWidth"/> to +, and z <paramref name="near"/> to <paramref name="far"/>, tiled with a painting.</summary>
    public static Node Ground(string name, float halfWidth, float near, float far, PaintedPicture tile, float tileSize, Material? material = null)
    {
        var floor = Shapes.Grid(8, 8, (i, j) => new Vector3(-halfWidth + (2 * halfWidth * i / 8), 0, near + ((far - near) * j / 8)))
            .Map(point => new Vector2(point.X / tileSize, point.Z / tileSize));
        return Piece(name, floor, (material ?? Middle) with { Texture = tile }, new Vector3(0, Arena.Floor, 0));
    }

    /// <summary>
    /// A far range as a standing band across the view, <paramref name="depth"/> ahead, whose skyline follows
    /// <paramref name="height"/> from −1 (far left) to 1 (far right).
    /// </summary>
    public static Node Ridge(string name, float depth, float halfWidth, float baseY, Func<float, float> height, Color color, Color? foot = null, int columns = 96)
    {
        var band = Shapes.Grid(columns, 1, (i, j) =>
        {
            var across = -1 + (2f * i / columns);
            return new Vector3(across * halfWidth, j == 0 ? baseY : baseY + height(across), depth + (float.Sin(across * 7) * depth * 0.03f));
        });
        var bottom = foot ?? color;
        var painted = band.Paint(point => Color.Lerp(bottom, color, Math.Clamp((point.Y - baseY) / 8, 0, 1)));
        return Piece(name, painted, Far with { DoubleSided = true });
    }

    /// <summary>A skyline of noise: a sum of waves, so that every range is its own.</summary>
    public static Func<float, float> Range(float low, float high, int seed, float roughness = 1) => x =>
    {
        var (a, b, c) = (seed * 1.37f, seed * 2.11f, seed * 0.53f);
        var wave = (0.55f * float.Sin((x * 3.1f * roughness) + a)) + (0.3f * float.Sin((x * 7.3f * roughness) + b)) + (0.15f * float.Sin((x * 17.9f * roughness) + c));
        return low + ((high - low) * (0.5f + (0.5f * wave)));
    };

    /// <summary>A wide picture that slides sideways: drifting clouds, mist or smoke, painted by <see cref="SkyPictures.Of"/>.</summary>
    /// <param name="band">
    /// The band of the picture that holds anything, from its top to its bottom as shares of its height: the sheet shows only
    /// that band, where it would lie on the whole sheet, and so costs no pixels where there is nothing to see.
    /// </param>
    public static Node Drifting(string name, PaintedPicture layer, float depth, float halfWidth, float bottom, float top, float speed, Blend blend = Blend.Alpha, (float Top, float Bottom)? band = null)
    {
        var (first, last) = band ?? (0, 1);
        var (low, high) = (top - ((top - bottom) * last), top - ((top - bottom) * first));
        var sheet = Shapes.Grid(1, 1, (i, j) => new Vector3((-1 + (2 * i)) * halfWidth, j == 0 ? low : high, depth))
            .Map(point => new Vector2((point.X / (2 * halfWidth)) + 0.5f, point.Y < (low + high) / 2 ? last : first));
        return Piece(name, sheet, new Material { Shading = Shading.Flat, Blend = blend, DoubleSided = true, Texture = layer, Tiling = SkyPictures.Halves, Scroll = new Vector2(speed * SkyPictures.Halves.X, 0) });
    }

    /// <summary>Particles over the fighting ground: rain, embers, dust, petals.</summary>
    public static Node Weather(string name, Vector3 centre, Vector3 extent, ParticleSystem settings)
    {
        var node = new Node(name) { LocalPosition = centre };
        settings.Shape = EmitterShape.Box;
        settings.Extent = extent;
        settings.WorldSpace = true;
        settings.Prewarm = true;
        settings.Material = Soft;
        node.Add(settings);
        return node;
    }

    /// <summary>Turns its node slowly about an axis, or swings it to and fro.</summary>
    public static Node Turning(Node node, Vector3 axis, float degreesPerSecond, float swing = 0)
    {
        node.Add(new Motion { Axis = axis, Speed = degreesPerSecond, Swing = swing });
        return node;
    }

    /// <summary>
    /// A vertical gradient of the sky: <paramref name="top"/> at the zenith, <paramref name="high"/> at 25° up, where the top of a
    /// fight's view usually lies, <paramref name="horizon"/> at the horizon and <paramref name="below"/> under it.
    /// </summary>
    public static void SkyGradient(SKCanvas canvas, SKColor top, SKColor high, SKColor horizon, SKColor below)
    {
        var highY = SkyPictures.Horizon - (25 / 90f * SkyPictures.Height);
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, SkyPictures.Height),
            [top, high, horizon, below], [0, highY / SkyPictures.Height, SkyPictures.Horizon / SkyPictures.Height, 1], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, SkyPictures.Width, SkyPictures.Height, paint);
    }
}

/// <summary>Moves a piece of scenery for life: a wheel that turns, a lantern that swings.</summary>
internal sealed class Motion : Component
{
    public Vector3 Axis = Vector3.UnitY;
    public float Speed;
    public float Swing;
    private Quaternion rest;
    private float phase;

    protected override void OnStart() => rest = Node.LocalRotation;

    protected override void OnFrame()
    {
        phase += Time.Delta;
        var angle = Swing > 0 ? Swing * float.Sin(phase * Speed * float.Pi / 180) : phase * Speed;
        Node.LocalRotation = rest * Quaternion.CreateFromAxisAngle(Vector3.Normalize(Axis), angle * float.Pi / 180);
    }
}

/// <summary>Shapes of scenery, which stand left and right of the fight rather than of a body.</summary>
internal static class SceneryShapes
{
    /// <summary>The shape and its reflection across x = 0.</summary>
    public static Shape Across(this Shape shape) => shape + shape.Scale(-1, 1, 1);
}
