namespace Ostrana.Content;

// The twelve illustrations hang in front of the camera, in screen pixels: a locked one is a dark card under a mist with a
// lock, an unlocked one shows in colour among sparks, and the one just earned flares as it turns to colour.
public static partial class TowerEnding
{
    private const float CardWidth = 110, CardHeight = 154;
    private static readonly float[] Columns = [176, 298, 420, 542];
    private static readonly float[] Rows = [168, 2, -164];

    /// <summary>The colour of an illustration that no fighter has earned yet.</summary>
    private static readonly Color Locked = Color.Hex(0x2c2766);

    private static readonly Clip Reveal = new("reveal", 1.2f, tracks => tracks
        .Size("", (0, 1), (0.35f, 1.22f, Ease.Out), (0.75f, 1, Ease.Snap))
        .Tint<SpriteRenderer>("", (0, Locked), (0.4f, Color.Hex(0xfff4d0)), (1.2f, Color.White))
        .Show(ArcadeIlustrations.LockedMist, 0, 0.3f)
        .Show("flare", 0.25f));

    private static (Node Glow, Node[] Confetti) Gallery(Node eye)
    {
        var wall = eye.Child("gallery", new Vector3(0, 0, 6));
        wall.Add(new FacesLens());
        var glow = wall.Child("specialParticle", new Vector3(360, 0, 2));
        glow.Add(new SpriteRenderer { Sprite = MenuBackdrop.SoftDot, PixelsPerUnit = 64 / 620f, Material = Glow with { Color = Theme.Amber.WithAlpha(0.22f) } });
        glow.Active = false;
        var confetti = new[] { -1f, 1f }.Select(side => Confetti(wall, side)).ToArray();
        for (var id = 0; id < Content.Gallery.Count; id++) Card(wall, id);
        return (glow, confetti);
    }

    private static void Card(Node wall, int id)
    {
        var card = wall.Child($"ilustracion {Cast.All[id].Name}", new Vector3(Columns[id % 4], Rows[id / 4], 0));
        card.Child("frame", new Vector3(0, 0, 0.5f)).Add(new SpriteRenderer
        {
            Sprite = Plates.Panel(CardWidth + 10, CardHeight + 10, Cast.All[id].Energy),
            PixelsPerUnit = 1,
        });
        var picture = Content.Gallery.Illustration(id);
        card.Add(new SpriteRenderer { Sprite = picture, PixelsPerUnit = picture.Width / CardWidth, Color = Locked });
        card.Add(new Animator { Controller = Controller.Playing(Reveal), Enabled = false });

        var mist = card.Child(ArcadeIlustrations.LockedMist, new Vector3(0, 0, -0.5f));
        var haze = mist.Add(new ParticleSystem
        {
            Material = Glow,
            StartColor = Color.Hex(0x6c5cc0).WithAlpha(0.35f),
            Rate = 6,
            Shape = EmitterShape.Box,
            Extent = new Vector3(CardWidth / 2, CardHeight / 2, 0),
            Lifetime = (2, 3.5f),
            Drift = new Vector3(4, 6, 0),
            Size = (30, 60),
            Prewarm = true,
            SizeOverLife = new LifeCurve(0.3f, 1, 0.6f),
        });
        mist.Child("lock", new Vector3(0, 0, -0.5f)).Add(new SpriteRenderer { Sprite = Icons.Lock, PixelsPerUnit = Icons.Lock.Width / 40, Color = Theme.Muted });

        var flare = card.Child("flare", new Vector3(0, 0, -1)).Hidden();
        flare.Add(new SpriteRenderer { Sprite = MenuBackdrop.SoftDot, PixelsPerUnit = 64 / 260f, Material = Glow with { Color = Cast.All[id].Energy.WithAlpha(0.5f) } });
        var sparks = card.Child("sparks", new Vector3(0, 0, -1)).Add(new ParticleSystem
        {
            Material = Glow,
            StartColor = Cast.All[id].Energy.Lighter(0.4f).WithAlpha(0.9f),
            PlayOnEnable = false,
            Rate = 7,
            Shape = EmitterShape.Box,
            Extent = new Vector3(CardWidth / 2, CardHeight / 2, 0),
            Lifetime = (0.8f, 1.6f),
            Drift = new Vector3(0, 22, 0),
            Size = (3, 7),
            SizeOverLife = new LifeCurve(0, 1, 0),
        });
        card.Add(new ArcadeIlustrations { idPersonaje = id, idSpecialParticle = id >= 9 ? 1 : 0, particulas = [haze, sparks] });
    }

    /// <summary>A stream of bright flakes from a top corner of the gallery, for the bosses' illustrations.</summary>
    private static Node Confetti(Node wall, float side)
    {
        var stream = wall.Child(side < 0 ? "confetti left" : "confetti right", new Vector3(360 + (side * 250), 270, -2));
        stream.Add(new ParticleSystem
        {
            Material = Glow,
            StartColor = Theme.Amber.Lighter(0.3f).WithAlpha(0.9f),
            Rate = 16,
            Shape = EmitterShape.Box,
            Extent = new Vector3(60, 4, 0),
            Lifetime = (2.5f, 3.5f),
            Speed = (10, 30),
            Gravity = new Vector3(0, -40, 0),
            Flutter = 30,
            Size = (3, 6),
            SizeOverLife = new LifeCurve(1, 1, 0),
        });
        stream.Active = false;
        return stream;
    }
}

/// <summary>
/// Holds what hangs in front of an orthographic camera at the same place and size on screen while the camera's framing
/// widens and narrows: one unit of its children is one pixel of the 1280×720 layout.
/// </summary>
public sealed class FacesLens : Component
{
    private Camera? lens;

    protected override void OnStart() => lens = Node.Parent?.Get<Camera>();

    protected override void OnAnimate()
    {
        if (lens is null) return;
        Node.LocalScale = new Vector3(lens.OrthographicSize / (Screen.Height / 2f));
    }
}
