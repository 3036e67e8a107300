namespace Ostrana.Content;

// The top of the tower: the ring of glass above the clouds grown to the posing models' size, every fighter's ending pose
// waiting to be shown, and the camera that the pose directs through its shots.
public static partial class TowerEnding
{
    /// <summary>The posing models stand 15 high where a fighter stands 1.8, so the arena grows by as much.</summary>
    private const float Growth = VictoryPoses.Scale / 1.8f;

    /// <summary>Where a fighter of size 1 has its floor, with its hips at the origin.</summary>
    private static readonly float FloorY = VictoryPoses.TopFloor;

    /// <summary>The camera opens wide and turned away, then glides into the pose's first shot.</summary>
    private const float OpeningSize = 7.5f;
    private static readonly (Quaternion Turn, Vector3 At) Opening = VictoryPoses.Shot(new Vector3(0, 2.4f, 0), -120, 20, OpeningSize, pitch: 0, yaw: 16);

    private static readonly Material Glow = new() { Shading = Shading.Flat, Blend = Blend.Additive, Fogged = false, Texture = MenuBackdrop.SoftDot };

    private static (orbita Camera, Node[] Endings) Set(Scene scene)
    {
        var set = scene.Add("tower top");

        // The shots shake the place and the winner rather than the camera, which glides from shot to shot.
        var world = set.Child("world");
        world.Add(new camaraShake());
        var arena = Arenas.All[Arenas.GlassRing];
        var ground = world.Child("arena", new Vector3(0, FloorY - (Arena.Floor * Growth), -0.7f * Growth));
        ground.LocalScale = new Vector3(Growth);
        var place = arena.Build(ground);
        if (place.GetInChildren<Lighting>() is { } light) (light.FogStart, light.FogEnd) = (light.FogStart * Growth, light.FogEnd * Growth);

        var eye = set.Child("camera", Opening.At);
        eye.LocalRotation = Opening.Turn;
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { Orthographic = true, OrthographicSize = OpeningSize, Background = Theme.Ground, Near = 1, Far = 3000 });
        arena.Dress(eye);
        var camera = eye.Add(new orbita
        {
            posicionFinal = Opening.At,
            rotacionFinal = eye.LocalRotation,
            primeraDistancia = OpeningSize,
            distanciaFinal = OpeningSize,
            velocidadMovimiento = 1.2f,
            personajesCreated = Mannequin.Pair(world.Child("created looks")),
            fondoStars = Stars(world),
            specialObj = Flash(world),
        });
        var endings = world.Child("endings");
        return (camera, [.. Cast.All.Select(member => Ending(endings, member))]);
    }

    private static Node Ending(Node endings, CastMember member)
    {
        var pose = endings.Adopt(VictoryPoses.Template(member.Id));
        pose.LocalPosition = new Vector3(0, FloorY * (1 - member.Size), 0);
        pose.LocalRotation = Rotations.Yaw(Photoshoot.ThreeQuarters);
        pose.Active = false;
        return pose;
    }

    /// <summary>The burst of light behind the winner that the second shot opens on, in the winner's energy.</summary>
    private static Node Stars(Node set)
    {
        var stars = set.Child("fondoStars", new Vector3(0, 1.5f, 14));
        var halo = stars.Child("halo").Add(new SpriteRenderer { Sprite = MenuBackdrop.SoftDot, PixelsPerUnit = 2.2f, FacesCamera = true, Material = Glow });
        var rays = stars.Child("rays").Add(new ParticleSystem
        {
            Material = Glow,
            Rate = 70,
            Shape = EmitterShape.Ball,
            Extent = new Vector3(2),
            Speed = (6, 16),
            Lifetime = (0.8f, 1.6f),
            Size = (0.15f, 0.5f),
            Aspect = 6,
            Facing = ParticleFacing.Motion,
            Prewarm = true,
            SizeOverLife = new LifeCurve(0.3f, 1, 0),
        });
        stars.Add(new WinnersEnergy { Halo = halo, Rays = rays });
        stars.Active = false;
        return stars;
    }

    /// <summary>The flash at the peak of the pose.</summary>
    private static Node Flash(Node set)
    {
        var flash = set.Child("specialObj", new Vector3(0, 1.5f, -3));
        flash.Add(new ParticleSystem
        {
            Material = Glow,
            StartColor = Color.Hex(0xfff2c0),
            Burst = 90,
            Looping = false,
            Shape = EmitterShape.Ball,
            Extent = new Vector3(1.2f),
            Speed = (5, 14),
            Drag = 2.5f,
            Lifetime = (0.5f, 1.1f),
            Size = (0.12f, 0.4f),
            SizeOverLife = new LifeCurve(1, 0.6f, 0),
        });
        flash.Active = false;
        return flash;
    }
}

/// <summary>Colours the light behind the winner in the winner's energy.</summary>
public sealed class WinnersEnergy : Component
{
    public SpriteRenderer Halo = null!;
    public ParticleSystem Rays = null!;

    protected override void OnEnable()
    {
        var fighter = estadoApp.estApp.idCharacter;
        var energy = fighter is >= 0 and < PersonajeId.RosterCount ? Cast.All[fighter].Energy : Theme.Amber;
        Halo.Color = energy.WithAlpha(0.55f);
        Rays.StartColor = energy.Lighter(0.35f).WithAlpha(0.8f);
    }
}
