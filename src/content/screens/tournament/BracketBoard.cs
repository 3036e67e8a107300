/*
 * Builds the tournament bracket as sprites on a board that is a child of the camera. Build works
 * out one scale, perUnit, and divides the places from BracketLayout by it, so that the pictures,
 * the portraits and their stops share one set of screen units. Each slot gets a BracketFace, which
 * shows the fighter, and a tournamentePort, which holds the stops that its portrait can advance
 * to. The painted lines ask BracketLayout for the same places, so lines and stops still agree when
 * the layout changes. The returned Parts hand the lines and the glow to BracketScreen.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>
/// The bracket itself, hung before the camera so that it fills the screen: the lines of the draw, and a portrait in
/// each slot that slides on with each win. The portraits are sprites in the world, whose places the rules move.
/// </summary>
public static class BracketBoard
{
    /// <summary>How far before the camera the board hangs.</summary>
    public const float Distance = 3;

    /// <summary>The colour of a portrait that has lost.</summary>
    public static readonly Color Defeated = new(0.17f, 0.16f, 0.26f, 0.9f);

    /// <summary>The lines' colour through the tournament, and at the champion's celebration.</summary>
    public static readonly Color Drawn = Color.Hex(0x9fe8ff), Crowned = Color.Hex(0xffc23a);

    /// <summary>
    /// In screen units, like the distances in BracketLayout; Build divides it by perUnit for the
    /// world.
    /// </summary>
    private const float SlideSpeed = 95;

    private static readonly Material Flat = new() { Shading = Shading.Flat, Blend = Blend.Alpha, Fogged = false, OnTop = true };

    public sealed record Parts(SpriteRenderer Lines, Node Glow);

    /// <param name="camera">The camera whose view the board fills.</param>
    public static Parts Build(Node camera, float fieldOfView)
    {
        // Screen units in one world unit at the board's distance. The view there is 2 * Distance *
        // tan(half the angle) high, and degrees over 360 give that half angle in the half turns
        // that TanPi takes: 34 degrees make about 1.83 units. Pass the camera's own angle, or the
        // board no longer fits its view.
        var perUnit = Screen.Height / (2 * Distance * float.TanPi(fieldOfView / 360));
        var board = camera.Child("bracket board", new Vector3(0, 0, Distance));
        var lines = Sprite(board.Child("lines"), Lines, perUnit, order: 0);
        lines.Color = Drawn;

        var glow = board.Child("resplandor").Hidden();
        // More pixels per unit make a smaller picture: this factor draws the glow 58 * 1.9, about
        // 110, screen units wide, whatever size it is painted at.
        Sprite(glow, Glow, perUnit * Glow.Width / (BracketLayout.Portrait * 1.9f), order: 2);
        glow.Add(new Throb { Amount = 0.08f, BeatsPerSecond = 1.2f });

        var spots = new Dictionary<Vector2, Node>();
        // Slots that can reach the same place share one node: with 16 slots, 64 requests leave 8 +
        // 4 + 2 + 1 = 15 spots. The key compares floats exactly, which works because Winner
        // reaches a shared place by the same arithmetic for each of its slots.
        Node Spot(Vector2 at) => spots.TryGetValue(at, out var known) ? known : spots[at] = board.Child($"spot {at.X.ToText()} {at.Y.ToText()}", At(at, perUnit));
        for (var slot = 0; slot < tournamentMode.Slots; slot++)
        {
            var right = BracketLayout.OnTheRight(slot);
            var portrait = board.Child($"slot{slot.ToText()}", At(BracketLayout.Slot(slot), perUnit));
            var carrier = Sprite(portrait, Icons.Person, perUnit, order: 3);
            // Not drawn, but still needed: BracketFace copies its colour to the face and the card
            // at the end of each frame.
            carrier.Enabled = false;
            var face = Sprite(portrait.Child("face"), Icons.Person, perUnit, order: 3);
            face.FlipX = right;
            var card = Sprite(portrait.Child("card"), Card, perUnit * Card.Width / (BracketLayout.Portrait + 10), order: 1);
            portrait.Add(new BracketFace { Carrier = carrier, Face = face, Card = card, Slot = slot, Size = BracketLayout.Portrait / perUnit });
            // Whole division groups the slots that share a fight: slot 5 gets 2, 1 and 0, and its
            // stops are (-458, -24), (-344, -88), (-214, 206) and (0, 206) in screen units. The
            // speed is negative on the right, so that both halves move towards the middle.
            portrait.Add(new tournamentePort
            {
                idFighter = slot,
                idLadoPlayer = right ? 1 : 0,
                idBatalla = slot / 2,
                diBatalla2 = slot / 4,
                idBatalla3 = slot / 8,
                velocidad = SlideSpeed / perUnit * (right ? -1 : 1),
                velocidadY = 7,
                distanciaMinima = 1.2f / perUnit,
                posiciones = [.. Enumerable.Range(1, 4).Select(round => Spot(BracketLayout.Winner(slot, round)))],
                nuevoColor = Defeated,
            });
        }

        return new Parts(lines, glow);
    }

    private static Vector3 At(Vector2 screen, float perUnit) => new(screen / perUnit, 0);

    private static SpriteRenderer Sprite(Node node, Picture picture, float perUnit, int order) => node.Add(new SpriteRenderer
    {
        Sprite = picture,
        PixelsPerUnit = perUnit,
        Material = Flat,
        SortingLayer = "front",
        SortingOrder = order,
    });

    /// <summary>The plate behind a portrait.</summary>
    private static Picture Card { get; } = new PaintedPicture(96, 96, canvas =>
    {
        using var shape = Plates.Shape(new SKRect(4, 4, 92, 92), 88);
        canvas.Stroke(shape, Theme.Ink, 6);
        canvas.FillDown(shape, Theme.Steel, Theme.Panel, Theme.Ground);
        canvas.Stroke(shape, Color.White.WithAlpha(0.85f), 2.2f);
    });

    /// <summary>The light about the player's portrait.</summary>
    private static Picture Glow { get; } = new PaintedPicture(128, 128, canvas =>
    {
        using var ring = Plates.Shape(new SKRect(20, 20, 108, 108), 88);
        canvas.Stroke(ring, Theme.Amber.WithAlpha(0.9f), 12, blur: 8);
        canvas.Stroke(ring, Color.Hex(0xfff2c0), 3.5f);
    });

    /// <summary>The draw's lines and the empty places of later rounds, painted white so that a tint colours them.</summary>
    private static Picture Lines { get; } = new PaintedPicture(Screen.Width, Screen.Height, canvas =>
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var band = new SKPath();
            // On the left the far corner has the smaller x and on the right the larger, hence Min
            // and Max below; the y values are already in order, top first.
            var (near, far) = (Pixel(new Vector2(side * 300, 300)), Pixel(new Vector2(side * 640, -250)));
            band.AddRect(new SKRect(Math.Min(near.X, far.X), near.Y, Math.Max(near.X, far.X), far.Y));
            Color[] shade = [Theme.Ink.WithAlpha(0.8f), Theme.Ink.WithAlpha(0.6f), Theme.Ink.WithAlpha(0)];
            canvas.FillAcross(band, side < 0 ? shade : [.. shade.Reverse()]);
        }

        using var path = new SKPath();
        for (var slot = 0; slot < tournamentMode.Slots; slot++)
        {
            var from = BracketLayout.Slot(slot);
            for (var round = 1; round <= 4; round++)
            {
                var to = BracketLayout.Winner(slot, round);
                Elbow(path, from, to);
                from = to;
            }
        }

        // Both strokes take the whole path at once, so stretches that several slots share, such as
        // the way to the final, do not build up their see-through colour.
        canvas.Stroke(path, Theme.Cyan.WithAlpha(0.35f), 9, blur: 5);
        canvas.Stroke(path, Color.White.WithAlpha(0.8f), 2.6f);
        // Without Distinct the final's socket would be filled once for each slot, and its
        // translucent ink would turn nearly solid.
        foreach (var spot in Enumerable.Range(0, tournamentMode.Slots).SelectMany(slot => Enumerable.Range(1, 4).Select(round => BracketLayout.Winner(slot, round))).Distinct())
        {
            var middle = Pixel(spot);
            var half = (BracketLayout.Portrait / 2) + 3;
            using var socket = Plates.Shape(new SKRect(middle.X - half, middle.Y - half, middle.X + half, middle.Y + half), 2 * half);
            canvas.Fill(socket, Theme.Ink.WithAlpha(0.75f));
            canvas.Stroke(socket, Color.White.WithAlpha(0.55f), 2);
        }
    });

    /// <summary>Across from a place's inner edge, along, and across again to the next place's outer edge.</summary>
    private static void Elbow(SKPath path, Vector2 from, Vector2 to)
    {
        // The sign makes one routine serve both halves. With half at 32, slot 0 leaves x -572 at
        // -540, turns at -515 and stops at -490, the edge of the socket at -458. The last step, to
        // x 0, is level, so its turn can lie at the end.
        var side = Math.Sign(to.X - from.X);
        var half = (BracketLayout.Portrait / 2) + 3;
        var start = Pixel(from + new Vector2(side * half, 0));
        var end = Pixel(to - new Vector2(side * half, 0));
        var turn = to.X == 0 ? end.X : (start.X + end.X) / 2;
        path.MoveTo(start);
        path.LineTo(turn, start.Y);
        path.LineTo(turn, end.Y);
        path.LineTo(end);
    }

    /// <summary>
    /// Moves the origin from the middle of the screen to the canvas's top left corner and turns y
    /// over, since the canvas counts downwards.
    /// </summary>
    private static SKPoint Pixel(Vector2 screen) => new((Screen.Width / 2) + screen.X, (Screen.Height / 2) - screen.Y);
}
