/*
 * Holds the game's symbols as short SVG path strings, each turned into a picture once, when the
 * class is first used. Every symbol goes through one method, which takes areas to fill, lines to
 * stroke, or both, and hands a painting callback to the picture. That callback lays all the ink
 * down first and the white over it, so the parts of a symbol merge inside one dark edge. The
 * result is white on ink, which lets an image tint it.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>White symbols with an ink edge, drawn on a grid of 24.</summary>
public static class Icons
{
    private const float Grid = 24;
    /// <summary>
    /// Room for the ink, which reaches 1.2 past a filled shape. A point at 0 on the grid has its
    /// ink out to -1.2, which lands at 0.8 inside the picture.
    /// </summary>
    private const float Margin = 2;
    /// <summary>
    /// A circle of radius 9 about (12, 12). An SVG arc that ends where it starts draws nothing, so
    /// this one stops 0.01 short and z closes it. The filled discs below use the same trick.
    /// </summary>
    private const string Ring = "M12 3a9 9 0 1 0 .01 0z";

    /// <summary>
    /// Capital letters give positions and small ones give offsets: the pen goes from (15, 4) to (7,
    /// 12) to (15, 20).
    /// </summary>
    public static Picture Back { get; } = Icon(lines: "M15 4 7 12l8 8", width: 3.6f);
    public static Picture Next { get; } = Icon(lines: "M9 4l8 8-8 8", width: 3.6f);
    public static Picture Up { get; } = Icon(lines: "M4 15l8-8 8 8", width: 3.6f);
    public static Picture Down { get; } = Icon(lines: "M4 9l8 8 8-8", width: 3.6f);
    public static Picture Close { get; } = Icon(lines: "M5 5l14 14M19 5 5 19", width: 3.6f);
    public static Picture Check { get; } = Icon(lines: "M4 13l5 6L20 5", width: 3.6f);
    public static Picture Plus { get; } = Icon(lines: "M12 4v16M4 12h16", width: 3.6f);
    public static Picture Play { get; } = Icon("M6 3l15 9-15 9z");
    public static Picture Pause { get; } = Icon("M5 4h5v16H5zM14 4h5v16h-5z");
    /// <summary>
    /// The arc's flags 1 0 take the long way round, anticlockwise, which leaves the gap at the
    /// right for the arrowhead.
    /// </summary>
    public static Picture Retry { get; } = Icon("M21 2v9h-9z", "M17 7a7.5 7.5 0 1 0 1.8 8.5", 3);
    public static Picture Home { get; } = Icon("M12 2 1 12h3v9h6v-6h4v6h6v-9h3z");
    public static Picture Power { get; } = Icon(lines: "M12 2.5v9M7 6a8 8 0 1 0 10 0", width: 2.8f);
    /// <summary>
    /// The keyhole is 2.6 wide and ink enters it by 1.2 from either side, so only a 0.2 slit stays
    /// clear.
    /// </summary>
    public static Picture Lock { get; } = Icon("M4 10h16v12H4zM10.7 13.5h2.6v5h-2.6z", "M7.5 10V7a4.5 4.5 0 0 1 9 0v3", 2.6f);
    /// <summary>
    /// Three outlines, one in another: the disc is filled, the large diamond is a hole and the
    /// small one is filled again.
    /// </summary>
    public static Picture Coin { get; } = Icon("M12 2a10 10 0 1 0 .01 0zM12 5.5l4.5 6.5-4.5 6.5L7.5 12zM12 9l2 3-2 3-2-3z");
    public static Picture Star { get; } = Icon("M12 1.5l3.1 6.9 7.4.8-5.5 5 1.5 7.4L12 17.9l-6.5 3.7L7 14.2l-5.5-5 7.4-.8z");
    public static Picture Heart { get; } = Icon("M12 21.5C5 16 2 12.5 2 8.5 2 3 9.5 1.5 12 7c2.5-5.5 10-4 10 1.5 0 4-3 7.5-10 13z");
    public static Picture Trophy { get; } = Icon("M6 2h12v7c0 3-2 5.3-4.5 6v3.5H17V22H7v-3.5h3.5V15C8 14.3 6 12 6 9z", "M6 5H2.5c0 4 1.5 6 4.5 6.5M18 5h3.5c0 4-1.5 6-4.5 6.5", 1.7f);
    public static Picture Crown { get; } = Icon("M2 5l5.5 6L12 3l4.5 8L22 5l-2 12H4zM4 18.5h16V21H4z");
    public static Picture Tower { get; } = Icon("M5 1h3v2.5h2.5V1h3v2.5H16V1h3v6l-2 2 1.5 14H14v-4a2 2 0 0 0-4 0v4H5.5L7 9 5 7zM11 9h2v4h-2z");
    public static Picture Skull { get; } = Icon("M12 2C1 2 1 15 7 17v5h2.5v-3h1.3v3h2.4v-3h1.3v3H17v-5c6-2 6-15-5-15zM8.3 9a2.3 2.3 0 1 0 .01 0zM15.7 9a2.3 2.3 0 1 0 .01 0z");
    public static Picture Person { get; } = Icon("M12 2a4.8 4.8 0 1 0 .01 0zM3 22c0-12 18-12 18 0z");
    public static Picture Crowd { get; } = Icon("M12 4a3.6 3.6 0 1 0 .01 0zM6 21c0-11 12-11 12 0zM4.5 7a2.5 2.5 0 1 0 .01 0zM19.5 7a2.5 2.5 0 1 0 .01 0zM0 19c0-5 3-6.5 6.5-5.5Q4.5 16 4.3 19zM24 19c0-5-3-6.5-6.5-5.5q2 2.5 2.2 5.5z");
    public static Picture Map { get; } = Icon("M1 21 9 7l4 7 3-4 7 11zM9.5 1l6 2-6 2z", "M9 1v6", 1.3f);
    public static Picture Book { get; } = Icon("M2 4q5-1.5 9 1.5V21q-4-3-9-1.5zM22 4q-5-1.5-9 1.5V21q4-3 9-1.5z");
    public static Picture Calendar { get; } = Icon("M3 4h18v18H3zM5.5 10h13v9.5h-13zM12 13h4.5v4.5H12z", "M8 2v3M16 2v3");
    public static Picture Clock { get; } = Icon(lines: Ring + "M12 7v5.5l3.5 2");
    public static Picture Globe { get; } = Icon(lines: Ring + "M3 12h18M12 3q-8 9 0 18 8-9 0-18", width: 1.8f);
    /// <summary>
    /// The dot is a line only 0.1 long; its round caps make it about as wide as the stroke.
    /// </summary>
    public static Picture Info { get; } = Icon(lines: Ring + "M12 11.5v5M12 7.5v.1");
    public static Picture Sliders { get; } = Icon("M6 2.5h4v6H6zM14 9h4v6h-4zM8 15.5h4v6H8z", "M2 5.5h20M2 12h20M2 18.5h20", 1.7f);
    /// <summary>
    /// The line's three points are the centres of the three discs, so move them together.
    /// </summary>
    public static Picture Share { get; } = Icon("M18 1.5a3.5 3.5 0 1 0 .01 0zM5.5 8.5a3.5 3.5 0 1 0 .01 0zM18 15.5a3.5 3.5 0 1 0 .01 0z", "M18 5 5.5 12 18 19", 1.8f);
    public static Picture Edit { get; } = Icon("M2 22l1.5-6.5L14 5l5 5L8.5 20.5zM15.3 3.7l2.2-2.2 5 5-2.2 2.2z");
    public static Picture Trash { get; } = Icon("M3 4h6V2h6v2h6v3H3zM5 8.5h14L17.5 22h-11zM9 11h1.7v8H9zM13.3 11H15v8h-1.7z");
    /// <summary>
    /// The bow's control points lie at y -2, off the grid, but the curve itself climbs only to
    /// about y 3.
    /// </summary>
    public static Picture Gift { get; } = Icon("M2 8h8.8v4H2zM13.2 8H22v4h-8.8zM4 13.5h6.8V22H4zM13.2 13.5H20V22h-6.8z", "M12 7C3 7 8-2 12 7c4-9 9 0 0 0", 1.8f);
    public static Picture Frame { get; } = Icon("M2 4h20v16H2zM4.5 6.5v11h15v-11zM5.5 16.5l4-6 3 4 2-2 4 4zM16 8a1.5 1.5 0 1 0 .01 0z");
    public static Picture Wing { get; } = Icon("M23 2C12 4 2 8 2 21c5 0 9-1 11-3.5l-4-.5c5 0 8-1.5 9.5-5l-5 .3C19 11 22 8 23 2z");

    public static Picture Attack { get; } = Icon("M3 6a2 2 0 0 1 4 0v4.5H3zM8 4.5a2 2 0 0 1 4 0v6H8zM13 4.5a2 2 0 0 1 4 0v6h-4zM18 6.5a1.8 1.8 0 0 1 3.6 0V12q0 5-4 7v3h-10v-3Q3 17 3 12h9.5q1 3.5-4 3.5v1q7 0 5.5-4.5h4z");
    public static Picture Jump { get; } = Icon("M12 1l9 10h-5.5v6h-7v-6H3z", "M5 21h14");
    public static Picture Special { get; } = Icon("M14.5 1 4 13.5h6L8.5 23 20 9.5h-6.5z");
    public static Picture Ki { get; } = Icon("M12 1c1 5 4 6 4.5 9l2-3.5C24 16 19 23 12 23S1 16 6 8l1.5 3C8 7 11 6 12 1zM12 12c-5 5-3 8.5 0 8.5s5-3.5 0-8.5z");
    public static Picture Blast { get; } = Icon("M15.5 5.5a6.5 6.5 0 1 0 .01 0z", "M3 7.5h5M1.5 12H6M3 16.5h5", 2);
    public static Picture Beam { get; } = Icon("M6 4l2 5 15-3.5v13L8 15l-2 5-1.5-5.5L0 12l4.5-2.5zM9 11.3v1.4l14 1.3v-4z");
    public static Picture Spear { get; } = Icon("M23 1l-3 13-3.5-4L4 22.5 1.5 20 14 7.5 10 4z", "M2 13l4-4M11 22l4-4", 1.8f);
    /// <summary>
    /// The inner outline cuts away the right half only, so the left half stays white.
    /// </summary>
    public static Picture Shield { get; } = Icon("M12 1.5q4 3 9 3Q22 18 12 22.5 2 18 3 4.5q5 0 9-3zM12 5v14.3q6.5-3.8 6.4-12.5Q15 6.5 12 5z");
    public static Picture Dash { get; } = Icon("M2 4h5l7 8-7 8H2l7-8zM11 4h5l7 8-7 8h-5l7-8z");
    public static Picture Tag { get; } = Icon("M15 1.5 22 7l-7 5.5zM9 11.5 2 17l7 5.5z", "M4 7h11M20 17H9", 3.2f);
    public static Picture Transform { get; } = Icon("M12 0l2.5 6.5L21 3.5 18 10l6 2.5-6.5 2.5 2.5 7-6-3.5L12 24l-2-5.5L4 22l2.5-7L0 12.5 6 10 3 3.5l6.5 3zM12 8.5l3.5 4-3.5 4-3.5-4z");

    /// <param name="solid">SVG path data to fill; a shape inside another is a hole.</param>
    /// <param name="lines">SVG path data to stroke.</param>
    public static Picture Icon(string solid = "", string lines = "", float width = 2.4f) =>
        new PaintedPicture(Grid + (2 * Margin), Grid + (2 * Margin), canvas =>
        {
            // Data that cannot be parsed gives null; an empty path stands in, so that part is left
            // out and nothing is thrown.
            using var filled = SKPath.ParseSvgPathData(solid) ?? new SKPath();
            using var stroked = SKPath.ParseSvgPathData(lines) ?? new SKPath();
            // A point inside an even number of outlines stays clear. Shapes that merely overlap
            // also lose their common part, so keep solid pieces apart.
            filled.FillType = SKPathFillType.EvenOdd;
            canvas.Translate(Margin, Margin);
            // The stroke is centred on the outline, so half of its 2.4 lies outside. The white
            // fill later covers the inner half.
            canvas.Stroke(filled, Theme.Ink, 2.4f);
            // The extra 2.4 leaves 1.2 of ink on each side: a line of 3.6 gets 6 of ink beneath
            // it. Both ink strokes must come before any white, or the ink of one part would cut
            // across the other.
            canvas.Stroke(stroked, Theme.Ink, width + 2.4f);
            canvas.Fill(filled, Color.White);
            canvas.Stroke(stroked, Color.White, width);
        });
}
