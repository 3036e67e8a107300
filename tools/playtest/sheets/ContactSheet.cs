using SkiaSharp;

namespace Ostrana.Playtesting;

/// <summary>Labelled pictures in a grid, written as numbered pages when it is disposed or a page is full.</summary>
/// <param name="stem">The pages' path up to their number.</param>
public sealed class ContactSheet(string stem, int columns, int rows, int cellWidth, int cellHeight) : IDisposable
{
    private const int Gap = 4;
    private const int CaptionHeight = 20;

    private readonly List<(string Caption, SKBitmap Picture)> cells = [];
    private int pages;

    /// <summary>What shows through a picture on a clear ground.</summary>
    public Color Ground { get; init; } = Color.Hex(0x8a93b5);

    /// <summary>Adds a picture, which is fitted into its cell and then disposed.</summary>
    public void Add(string caption, SKBitmap picture)
    {
        cells.Add((caption, picture));
        if (cells.Count == columns * rows) WritePage();
    }

    public void Dispose()
    {
        if (cells.Count > 0) WritePage();
    }

    private void WritePage()
    {
        var (across, down) = (cellWidth + Gap, cellHeight + CaptionHeight + Gap);
        using var page = new SKBitmap((columns * across) + Gap, (((cells.Count + columns - 1) / columns) * down) + Gap);
        using var canvas = new SKCanvas(page);
        canvas.Clear(Color.Hex(0x14122b));
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var cell = SKRect.Create(Gap + (index % columns * across), Gap + (index / columns * down), cellWidth, cellHeight);
            DrawCell(canvas, cell, picture);
            TextStyle.Plain.Paint(canvas, caption, new Vector2(cell.Left + 2, cell.Bottom + 15), 14, TextAlign.Left);
            picture.Dispose();
        }

        cells.Clear();
        var file = $"{stem}-{(++pages).ToText("00")}.png";
        Playtest.Save(page, file);
        Console.WriteLine(file);
    }

    private void DrawCell(SKCanvas canvas, SKRect cell, SKBitmap picture)
    {
        using var ground = new SKPaint { Color = Ground };
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawRect(cell, ground);
        canvas.DrawImage(image, cell.AspectFit(new SKSize(picture.Width, picture.Height)), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
