using SkiaSharp;

namespace Ostrana.Content;

/// <summary>
/// The bare body of one sex, in the pieces that clothes may hide: the upper body with the head and hands, the thighs, the
/// shins, the feet, and the brawny type's heavier neck. All of it is white, to take the colour of the skin.
/// </summary>
public sealed class BareBody
{
    /// <summary>Where the thighs end and the shins begin: shorts must reach below it.</summary>
    public const float ThighsFrom = 0.86f;

    private static readonly Vector2 Plain = new(0.125f, 0.5f), Drawn = new(0.875f, 0.5f);

    /// <summary>
    /// The created fighters' bodies, drawn further apart than the plain forms so that they tell apart in silhouette: the man
    /// broad in the chest, thick in the neck and arms and narrow in the hips; the woman slim in the waist, arms and neck, with
    /// broad hips and small hands.
    /// </summary>
    public static Physique Man { get; } = Physique.Male with { Chest = 1.07f, Waist = 0.97f, Hips = 0.93f, Arms = 1.06f, Hands = 1.05f, Neck = 1.1f };

    public static Physique Woman { get; } = Physique.Woman with { Chest = 0.98f, Waist = 0.88f, Hips = 1.14f, Arms = 0.9f, Legs = 1.03f, Hands = 0.84f, Neck = 0.88f };

    // For each sex, a body for every face, differing only in the head.
    private static readonly BareBody[][] Sexes =
    [
        .. new[] { FighterRecord.Male, FighterRecord.Female }.Select(sex => Enumerable.Range(0, Wardrobe.Faces)
            .Select(face => new BareBody((sex == FighterRecord.Female ? Woman : Man) with { HeadShape = Wardrobe.HeadOf(sex, face) }))
            .ToArray()),
    ];

    // The lines of the muscles are drawn by the texture, so a body type without them need only drop it.
    private static readonly Picture Lines = new PaintedPicture(4, 1, canvas =>
    {
        canvas.Clear(Color.White);
        using var line = new SKPaint { Color = Color.Hex(0xa86a60) };
        canvas.DrawRect(2, 0, 2, 1, line);
    });

    private BareBody(Physique physique)
    {
        Tailor = new Tailor(physique);
        var body = Tailor.Body;
        Upper = new Garment(() => Painted(body.OnHead(body.Head()) + body.Chest(Color.White, Anatomy.Crotch)
            + Shape.Of(body.Arm(), body.Hand()).Paired()));
        Thighs = new Garment(() => Painted(body.Leg(ThighsFrom).Paired()).Each(vertex => Seamless(vertex, ThighsFrom)));
        Shins = new Garment(() => Painted(body.Leg(to: ThighsFrom).Paired()).Each(vertex => Seamless(vertex, ThighsFrom)));
        Feet = new Garment(() => Painted(body.Foot().Paired()).Each(vertex => Seamless(vertex, Forms.Foot.Top)));
        Brawn = new Garment(() => Painted(body.Torso(1.66f, 1.9f, 0.016f).Cut(Region.Ahead(0.035f)))
            .Each(vertex => vertex.Position is { Y: > 1.68f and < 1.88f, X: < 0.02f } ? vertex : vertex with { Ink = 0 }));
    }

    /// <summary>The muscles drawn in, and smooth: the two sets of materials that body types choose between.</summary>
    public static Material Defined { get; } = Garment.Inked with { Texture = Lines };

    public static Material Smooth => Garment.Inked;

    public Tailor Tailor { get; }

    public Garment Upper { get; }

    public Garment Thighs { get; }

    public Garment Shins { get; }

    public Garment Feet { get; }

    public Garment Brawn { get; }

    /// <summary>The bare body of a sex with the head of one of its faces; the first face's by default.</summary>
    public static BareBody Of(int sex, int face = 0) => Sexes[sex == FighterRecord.Female ? 1 : 0][FighterRecord.OrFirst(face, Wardrobe.Faces)];

    /// <summary>Where two pieces of skin meet, neither draws the ink line that an open edge would have.</summary>
    private static Vertex Seamless(Vertex vertex, float seam) => Math.Abs(vertex.Position.Y - seam) < 0.004f ? vertex with { Ink = 0 } : vertex;

    private static Shape Painted(Shape skin) =>
        skin.Each(vertex => vertex with { Uv = vertex.Color == Color.White ? Plain : Drawn, Color = Color.White });
}
