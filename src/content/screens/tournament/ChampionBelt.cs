/*
 * Paints the picture from back to front, each shape covering part of what lies under it: band,
 * studs, plate, then jewel. A dark outline goes down before its fill, which hides the inner half
 * and leaves 3 of its 6 units showing.
 */
using SkiaSharp;

namespace Ostrana.Content;

/// <summary>The champion's belt: a band of gold with a great plate in its middle, painted once.</summary>
public static class ChampionBelt
{
    public static Picture Picture { get; } = new PaintedPicture(256, 96, canvas =>
    {
        using var band = new SKPath();
        band.AddRoundRect(new SKRect(6, 30, 250, 66), 10, 10);
        canvas.Stroke(band, Theme.Ink, 6);
        canvas.FillDown(band, Color.Hex(0x6b2a12), Color.Hex(0x3a1408));
        using var studs = new SKPath();
        // Two pairs mirrored about the middle at 128, clear of the plate that spans 72 to 184.
        foreach (var x in new[] { 30f, 58, 198, 226 }) studs.AddCircle(x, 48, 6);
        canvas.FillDown(studs, Color.Hex(0xfff0a8), Color.Hex(0xd08a10));

        using var plate = new SKPath();
        plate.AddPoly([new(92, 8), new(164, 8), new(184, 48), new(164, 88), new(92, 88), new(72, 48)]);
        canvas.Stroke(plate, Theme.Ink, 6);
        canvas.FillDown(plate, Color.Hex(0xfff4b8), Color.Hex(0xffc23a), Color.Hex(0xb86a08));
        using var jewel = new SKPath();
        jewel.AddPoly([new(128, 24), new(150, 48), new(128, 72), new(106, 48)]);
        canvas.FillDown(jewel, Color.Hex(0xff8a9a), Theme.Red, Color.Hex(0x7a0a1c));
        canvas.Stroke(plate, Color.White.WithAlpha(0.7f), 2);
    });
}
