namespace Ostrana.Content;

// The forge's overhead ladle, which runs along its rail between two buffers and tips out molten metal as it goes.
public static partial class TrapPieces
{
    /// <summary>How long one round of the ladle's pouring takes (s): it tips, pours for two seconds, rights itself and waits.</summary>
    private const float PourRound = 4.6f;

    /// <summary>How high the ladle's lip hangs above the floor, over a fighter's head.</summary>
    private const float LadleHeight = 2.2f;

    /// <summary>
    /// An iron rail overhead from <paramref name="from"/> to <paramref name="to"/> with a striped buffer at each end, and a
    /// ladle of white-hot metal on a trolley that runs to and fro along it from buffer to buffer. It tips and pours a stream
    /// that splashes and sparks on the floor below for two seconds of every round, and the stream burns whoever stands in it.
    /// </summary>
    public static Node OverheadLadle(float from, float to, float speed = 0.9f)
    {
        const float floor = StagePlace.Floor, rail = LadleHeight + 1.7f, half = 0.55f;
        var works = new Node("overhead ladle") { LocalPosition = new Vector3(from, floor, 0.7f) };
        var length = to - from;
        var beam = Shapes.Box(length + 0.6f, 0.28f, 0.22f).Move(length / 2, rail, 0).Paint(Iron.Lighter(0.06f))
            + Shapes.Box(length + 0.6f, 0.06f, 0.4f).Move(length / 2, rail - 0.14f, 0).Paint(Iron.Lighter(0.12f))
            + Shape.Many(2, i => Shapes.Box(0.2f, 2.4f, 0.2f).Move(i * length, rail + 1.2f, 0)).Paint(Iron);
        works.Adopt(Scenery.Piece("rail", beam, Scenery.Near));

        // The buffers are where the trolley turns: the lower end first, the upper second.
        var ends = new[] { -1, 1 }.Select(side =>
        {
            var end = works.Child(side < 0 ? "near buffer" : "far buffer", new Vector3(side < 0 ? half : length - half, 0, 0));
            var block = Shapes.Box(0.3f, 0.4f, 0.36f, 0.03f).Move(side * (half + 0.15f), rail - 0.3f, 0).Paint(Hazard).Paint(Iron, Region.Stripes(-0.2f, 0.2f, 3));
            end.Adopt(Scenery.Piece("buffer", block, Scenery.Near));
            return end;
        }).ToArray();

        var ladle = works.Child("ladle", new Vector3(length / 2, LadleHeight, 0));
        var trolley = Shapes.Box(0.7f, 0.22f, 0.5f, 0.03f).Move(0, 1.52f, 0).Paint(Iron.Lighter(0.1f))
            + Shape.Many(2, i => Shapes.Box(0.04f, 1.2f, 0.04f).Move(((i * 2) - 1) * 0.3f, 0.92f, 0)).Paint(Steel.Lighter(0.3f));
        ladle.Adopt(Scenery.Piece("trolley", trolley, Scenery.Near));
        var crucible = ladle.Child("crucible", new Vector3(0, 0.3f, 0));
        crucible.Adopt(Scenery.Piece("pot", Shapes.Lathe(14, (0, -0.3f), (0.3f, -0.3f), (0.42f, 0.1f), (0.44f, 0.3f), (0.38f, 0.3f), (0.36f, 0.12f), (0, 0.12f))
            .Paint(Iron.Lighter(0.04f)).Paint(Hazard, Region.Between(0.2f, 0.26f)), Scenery.Near));
        crucible.Adopt(Scenery.Piece("melt", Shapes.Oval(0.37f, 0.03f, 0.37f, 12).Move(0, 0.24f, 0).Paint(WhiteHot), Scenery.Lamp));
        ladle.Child("glow", new Vector3(0, 0.2f, -0.5f)).Add(new PointLight { Color = Molten, Intensity = 1.2f, Range = 3.5f });

        // The stream from the lip to the floor, and the splash and sparks where it lands.
        var stream = ladle.Particles("parti1", Sparks(new Vector3(0.06f, 0, 0.06f), 110, (0.5f, 0.6f), (0.16f, 0.26f), Molten.Lighter(0.2f), Vector3.Zero), new Vector3(0.45f, 0.5f, 0));
        (stream.Gravity, stream.Speed, stream.Stretch) = (new Vector3(0, -14, 0), (0.5f, 1), 0.4f);
        var splash = ladle.Particles("parti2", Sparks(new Vector3(0.25f, 0, 0.25f), 50, (0.3f, 0.6f), (0.06f, 0.14f), Molten, Vector3.Zero), new Vector3(0.5f, -LadleHeight + 0.05f, 0));
        (splash.Shape, splash.Speed, splash.Gravity) = (EmitterShape.Ball, (1.5f, 3.5f), new Vector3(0, -9, 0));
        foreach (var flame in new[] { stream, splash }) flame.PlayOnEnable = false;

        var pour = ladle.Child("pour", new Vector3(0.5f, -LadleHeight / 2, 0));
        pour.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.5f, LadleHeight, 1.2f) });
        pour.Add(new colisionContinua { idAction = colisionContinua.Hurts, valor2 = 10, sonido = Sounds.FireLoop });

        ladle.Add(new Animator
        {
            Controller = Controller.Playing(new Clip("pouring", PourRound, tracks => tracks
                .Angles("crucible", (0, Vector3.Zero), (0.6f, new Vector3(0, 0, -40)), (3, new Vector3(0, 0, -40)), (3.4f, Vector3.Zero), (PourRound, Vector3.Zero))
                .Call(0.7f, nameof(actionTraps.prenderFuego))
                .Show("pour", 0.7f, 2.9f)
                .Call(2.9f, nameof(actionTraps.apagarFuego)))
            {
                Loops = true,
            }),
        });
        ladle.Add(new actionTraps
        {
            idAction = TrapMotion.Shuttle,
            horizontal = true,
            velocidad = speed,
            idAsignarTopesMedianteObjs = 1,
            obstaculos = ends,
            idFireCombo = 1,
            idColision = TrapContact.None,
        });
        return works;
    }
}
