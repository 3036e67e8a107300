namespace Ostrana.Content;

// The five figures of the story's end, in screen pixels on the lens: each a portrait of the whole fighter, dark until won,
// that swells into colour with a flare when it is revealed. Nilo's stands in the middle, in front.
public static partial class StoryEnding
{
    private const float FieldOfView = 40, LensDistance = 6;
    private const float FigureHeight = 440;

    /// <summary>The colour of a figure that its fighter has not won yet.</summary>
    private static readonly Color Unwon = Color.Hex(0x231f52);

    private static readonly (int Id, float X, int Order)[] Row = [(3, -440, 1), (1, -220, 3), (0, 0, 5), (2, 220, 4), (4, 440, 2)];

    private static readonly Dictionary<int, Picture> Triumphs = [];

    private static readonly Material Glow = new() { Shading = Shading.Flat, Blend = Blend.Additive, Fogged = false, Texture = MenuBackdrop.SoftDot };

    private static readonly Clip Reveal = new("figure reveal", 1.4f, tracks => tracks
        .Size("", (0, 1), (0.4f, 1.12f, Ease.Out), (0.9f, 1, Ease.Snap))
        .Tint<SpriteRenderer>("", (0, Unwon), (0.5f, Color.Hex(0xfff4d0)), (1.4f, Color.White))
        .Show("flare", 0.3f, 1.2f));

    private static List<(activateColorW Figure, float X)> Figures(Node lens)
    {
        var figures = new List<(activateColorW, float)>();
        foreach (var (id, x, order) in Row)
        {
            var member = Cast.All[id];
            var figure = lens.Child(id == 0 ? activateColorW.Resetter : $"figure {member.Name}", new Vector3(x, -60, -order));
            var picture = Triumph(member);
            figure.Add(new SpriteRenderer { Sprite = picture, PixelsPerUnit = picture.Height / FigureHeight, Color = Unwon, SortingOrder = order });
            figure.Add(new Animator { Controller = Controller.Playing(Reveal), Enabled = false });
            var flare = figure.Child("flare", new Vector3(0, 40, 1)).Hidden();
            flare.Add(new SpriteRenderer { Sprite = MenuBackdrop.SoftDot, PixelsPerUnit = 64 / 420f, Material = Glow with { Color = member.Energy.WithAlpha(0.55f) } });
            figure.Child("halo", new Vector3(0, -FigureHeight / 2, 2)).Add(new SpriteRenderer
            {
                Sprite = MenuBackdrop.SoftDot,
                PixelsPerUnit = 64 / 300f,
                Material = Glow with { Color = member.Energy.WithAlpha(0.25f) },
            });
            figures.Add((figure.Add(new activateColorW { idPersonaje = id, positionSprite = order }), x));
        }

        return figures;
    }

    /// <summary>The whole fighter at the peak of its victory pose, cut out, framed as the gallery frames its illustrations.</summary>
    private static Picture Triumph(CastMember member)
    {
        lock (Triumphs)
        {
            if (Triumphs.TryGetValue(member.Id, out var known)) return known;
            return Triumphs[member.Id] = new ModelPicture(400, 560, () =>
            {
                var figure = Photoshoot.Posed(member.Build, Photoshoot.ThreeQuarters);
                VictoryPoses.Victory(member.Id).Sample(figure.Owner, VictoryPoses.Peak);
                return Photoshoot.Framed(figure, figure.Body.ToWorld(new Vector3(0, 1.15f, 0)), 2.9f * figure.Body.Scale.Y);
            })
            { Name = $"{member.Name} triumph" };
        }
    }

    /// <summary>A touch on a figure, which the figure answers as the gallery allows.</summary>
    private static void Touches(Node canvas, List<(activateColorW Figure, float X)> figures)
    {
        var touches = canvas.Group("touches");
        foreach (var (figure, x) in figures) touches.Tile(figure.Node.Name, (x, -60, 190, FigureHeight), figure.tocarFigura);
    }
}
