namespace Ostrana.Content;

/// <summary>
/// The live place behind the bracket: the temple court at noon, the player's fighter standing in the middle of it,
/// and the fireworks of the title over it.
/// </summary>
public static class BracketSet
{
    public const float FieldOfView = 34;

    /// <summary>Where the champion's hips are. A pose that the rules bring stands here as well.</summary>
    public static readonly Vector3 ChampionPlace = new(0, -4.51f, -2);

    /// <summary>A fighter's size in the court, as in a fight.</summary>
    public const float FighterScale = 1.8f;

    /// <summary>The court's spot for a fighter, moved so that it falls on the champion's place.</summary>
    private static readonly Vector3 Offset = ChampionPlace - new Vector3(0, Arena.Floor + (FighterScale * Skeleton.HipHeight * Skeleton.Scale), 0.7f);

    /// <summary>A hot point of light with a short soft edge, so that a burst reads as sparks and not as smoke.</summary>
    private static Picture Spark { get; } = new PaintedPicture(32, 32, canvas =>
    {
        using var shades = SkiaSharp.SKShader.CreateRadialGradient(new SkiaSharp.SKPoint(16, 16), 15,
            [SkiaSharp.SKColors.White, SkiaSharp.SKColors.White, new SkiaSharp.SKColor(255, 255, 255, 120), SkiaSharp.SKColors.Transparent], [0, 0.35f, 0.6f, 1],
            SkiaSharp.SKShaderTileMode.Clamp);
        using var paint = new SkiaSharp.SKPaint { Shader = shades, IsAntialias = true };
        canvas.DrawCircle(16, 16, 16, paint);
    });

    /// <summary>Sparks that read against the bright noon sky as well as against the gate.</summary>
    private static readonly Material Sparks = new() { Shading = Shading.Flat, Blend = Blend.Alpha, Fogged = false, Texture = Spark, OnTop = true };

    /// <summary>The court's floor in the world.</summary>
    public static float Floor => Arena.Floor + Offset.Y;

    /// <param name="Standing">The player's fighter standing ready until the champion's pose takes its place.</param>
    public sealed record Parts(Node Camera, Node Standing, Node Belt);

    /// <param name="fighter">The roster fighter who stands in the court.</param>
    public static Parts Build(Scene scene, int fighter)
    {
        var set = scene.Add("set", Offset);
        var court = Arenas.All[0];
        court.Build(set);
        var camera = set.Child("camera", new Vector3(0, 1.3f, -6.6f));
        camera.LocalRotation = Rotations.FromAngles(5, 0, 0);
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { FieldOfView = FieldOfView, Near = 0.2f, Far = 120 });
        court.Dress(camera);
        var (standing, belt) = Standing(set, fighter);
        return new Parts(camera, standing, belt);
    }

    /// <summary>One firework: a burst in a colour of its own over the court, with its bang.</summary>
    public static Node Firework()
    {
        var shot = new Node("firework") { Active = false };
        var burst = shot.Add(new ParticleSystem
        {
            Material = Sparks,
            Burst = 160,
            Looping = false,
            Duration = 1,
            Shape = EmitterShape.Shell,
            Extent = new Vector3(0.1f),
            Speed = (3.6f, 5),
            Drag = 1.4f,
            Gravity = new Vector3(0, -1.4f, 0),
            Lifetime = (0.7f, 1),
            Size = (0.07f, 0.12f),
            Stretch = 0.12f,
            Facing = ParticleFacing.Motion,
            WorldSpace = true,
            SizeOverLife = new LifeCurve(1, 0.8f, 0),
            ColorOverLife = new Gradient((0, Color.White), (0.25f, Color.White), (1, Color.White.WithAlpha(0))),
        });
        shot.Add(new fireWork
        {
            particl = burst,
            colores = [Theme.Amber, Theme.Cyan, Theme.Red, Theme.Green, Color.Hex(0xff6ad5), Color.White],
            posiciones = [.. from x in new[] { -3.6f, -1.8f, 0, 1.8f, 3.6f } from y in new[] { 2.3f, 3.3f } select Offset + new Vector3(x + ((y - 2.8f) * 0.8f), y, 6)],
            clips = [Sounds.Firework],
            audioS = shot.Add(new AudioSource()),
        });
        return shot;
    }

    private static (Node Standing, Node Belt) Standing(Node set, int fighter)
    {
        var owner = set.Child("standing", ChampionPlace - Offset);
        owner.LocalRotation = Rotations.Yaw(180 - Photoshoot.ThreeQuarters);
        owner.LocalScale = new Vector3(FighterScale);
        var figure = CreatedFighter.ChosenModel(owner) ?? Cast.All[fighter].Build(owner).Figure;
        var belt = figure.Belt.Child("champion belt").Hidden();
        belt.Add(new SpriteRenderer
        {
            Sprite = ChampionBelt.Picture,
            PixelsPerUnit = ChampionBelt.Picture.Width / 0.8f,
            FacesCamera = true,
            Material = Sparks with { Texture = null, OnTop = true },
            SortingLayer = "front",
        });
        owner.Child("shadow").Add(new GroundShadow { GroundY = Floor });
        owner.Add(new Animator { Controller = Controller.Playing(Poses.Guard.Idle("ready", frames: 150, bounce: 0.02f, sway: 0.01f)) });
        return (owner, belt);
    }
}
