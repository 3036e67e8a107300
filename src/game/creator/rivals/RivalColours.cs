namespace Ostrana.Game;

/// <summary>
/// Colours a rival that nobody made as a costume designer would: one key hue, with accents either beside it on the wheel or
/// opposite it; whites, greys, blacks and metals go with anything; hair comes in natural shades more often than not and the
/// brows and beard follow it; and what is worn on top stands apart in lightness from the trousers, unless the two are one suit.
/// </summary>
internal sealed class RivalColours
{
    /// <summary>Below this saturation, or this value, a colour reads as a neutral.</summary>
    private const float Greyish = 0.25f, Darkish = 0.22f;

    /// <summary>Half the width, in degrees, of the key hue's family, and how far beyond it the neighbouring accents reach.</summary>
    private const float Family = 35, Neighbours = 75;

    /// <summary>How far apart in lightness a top and its trousers must be to read as two garments.</summary>
    private const float Contrast = 0.2f;

    /// <summary>One hair in this many takes a colour of the costume instead of a natural shade.</summary>
    private const int NaturalHairWeight = 3;

    private readonly IReadOnlyList<Color> palette;
    private readonly int[] neutrals, chromatic;

    /// <summary>Browns, blonds and auburns, with the neutrals: the greys, the blacks and the whites.</summary>
    private readonly int[] naturalHair;

    /// <param name="palette">The colours that a record's colour entries index.</param>
    public RivalColours(IReadOnlyList<Color> palette)
    {
        this.palette = palette;
        neutrals = [.. Indices().Where(IsNeutral)];
        chromatic = [.. Indices().Where(index => !IsNeutral(index))];
        naturalHair = [.. Indices().Where(index => IsNeutral(index) || IsEarthy(index))];
    }

    /// <summary>How light a colour looks, from 0 (black) to 1 (white).</summary>
    public static float Lightness(Color color) => (0.299f * color.R) + (0.587f * color.G) + (0.114f * color.B);

    /// <summary>
    /// Fills the colour entries of the wearables. <paramref name="shares"/> tells the parts that the rules dress in the shared
    /// colour <paramref name="shared"/>; every other part takes one draw of the rules' dice among the colours that suit it.
    /// </summary>
    public void Paint(int[] parts, int[] colors, int shared, Func<int, bool> shares)
    {
        // The shared colour sets the key when it has a hue; a neutral one leaves the key to the look alone.
        var key = !IsNeutral(shared) ? HueOf(shared) : chromatic.Length > 0 ? HueOf(Dice.Looks.Pick(chromatic)) : 0;
        var family = Arc(key - Family, key + Family);
        if (family.Length == 0) family = neutrals;
        var accents = Dice.Looks.Chance(0.5f)
            ? Arc(key + 180 - Family, key + 180 + Family)
            : Dice.Looks.Chance(0.5f) ? Arc(key + Family, key + Neighbours) : Arc(key - Neighbours, key - Family);
        if (accents.Length == 0) accents = family;

        int Choose(int part, IEnumerable<int> candidates) => colors[part] = shares(part) ? shared : Dice.Pick([.. candidates]);

        // The top is what covers the chest: the jacket when one is worn. It and the trousers are told apart by lightness.
        var top = parts[Entry.Jacket] != 0 ? Entry.Jacket : Entry.Shirt;
        if (shares(Entry.Trousers))
        {
            colors[Entry.Trousers] = shared;
            Choose(top, ApartFrom(colors[Entry.Trousers], [.. family, .. family, .. neutrals]));
        }
        else
        {
            Choose(top, [.. family, .. family, .. neutrals]);
            Choose(Entry.Trousers, ApartFrom(colors[top], [.. family, .. accents, .. neutrals]));
        }

        // A shirt under a jacket shows at the collar and the chest, against the jacket.
        if (top == Entry.Jacket) Choose(Entry.Shirt, ApartFrom(colors[Entry.Jacket], [.. accents, .. neutrals, .. family]));
        else Choose(Entry.Jacket, family);

        int[] trims = [.. accents, .. neutrals, .. neutrals, colors[top]];
        foreach (var part in (ReadOnlySpan<int>)[Entry.Helmet, Entry.Gloves, Entry.Belt, Entry.Shoes]) Choose(part, trims);
        Choose(Entry.Glasses, [.. neutrals, .. accents]);
        Choose(Entry.Accessory, [.. accents, .. neutrals]);

        var hair = Choose(Entry.Hair, [.. Enumerable.Repeat(naturalHair, NaturalHairWeight).SelectMany(shades => shades), .. family, .. accents]);
        Choose(Entry.Eyebrows, [hair]);
        Choose(Entry.Beard, [hair]);
    }

    private IEnumerable<int> Indices() => Enumerable.Range(0, palette.Count);

    private bool IsNeutral(int index)
    {
        var hsv = Hsv.Of(palette[index]);
        return hsv.Saturation < Greyish || hsv.Value < Darkish;
    }

    /// <summary>A muted warm colour, as hair grows: from auburn through brown to blond.</summary>
    private bool IsEarthy(int index)
    {
        var hsv = Hsv.Of(palette[index]);
        return hsv.Hue * 360 is >= 10 and <= 45 && hsv.Saturation <= 0.65f;
    }

    private float HueOf(int index) => Hsv.Of(palette[index]).Hue * 360;

    /// <summary>The colours with a hue between two angles, going round the wheel the short way from the first.</summary>
    private int[] Arc(float from, float to) =>
        [.. chromatic.Where(index => Turned(HueOf(index) - from) <= Turned(to - from))];

    private static float Turned(float degrees) => ((degrees % 360) + 360) % 360;

    /// <summary>Those of the candidates far enough in lightness from a colour; the neutrals always hold some.</summary>
    private int[] ApartFrom(int other, int[] candidates)
    {
        var light = Lightness(palette[other]);
        int[] apart = [.. candidates.Where(index => MathF.Abs(Lightness(palette[index]) - light) >= Contrast)];
        return apart.Length > 0 ? apart : [.. Indices().OrderByDescending(index => MathF.Abs(Lightness(palette[index]) - light)).Take(2)];
    }
}
