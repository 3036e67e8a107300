using System.Buffers.Binary;
using SkiaSharp;

namespace Ostrana.Platform;

/// <summary>The Inter typeface, read as data out of the package that carries it.</summary>
public static class Fonts
{
    private const int HeaderLength = 12;
    private const int TableRecordLength = 16;

    private static readonly SKTypeface[] Faces = ReadPack();

    public static SKTypeface Medium { get; } = OfWeight(SKFontStyleWeight.Medium);

    public static SKTypeface Bold { get; } = OfWeight(SKFontStyleWeight.Bold);

    /// <summary>The version number with which a TrueType file opens, and the high byte of its table count.</summary>
    private static ReadOnlySpan<byte> Opening => [0, 1, 0, 0, 0];

    private static SKTypeface OfWeight(SKFontStyleWeight weight) => Faces.First(face => face.FontWeight == (int)weight);

    private static SKTypeface[] ReadPack()
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream("Inter.pack")!;
        var pack = new byte[stream.Length];
        stream.ReadExactly(pack);

        List<SKTypeface> faces = [];
        ReadOnlySpan<byte> rest = pack;
        while (rest.IndexOf(Opening) is >= 0 and var start)
        {
            rest = rest[start..];
            var length = FontLength(rest);
            if (length > 0) faces.Add(SKTypeface.FromData(SKData.CreateCopy(rest[..length])));
            rest = rest[Math.Max(length, 1)..];
        }

        return [.. faces];
    }

    /// <summary>Where the last table of the font that starts here ends; 0 when no font does.</summary>
    private static int FontLength(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < HeaderLength + TableRecordLength || !bytes[HeaderLength..].StartsWith("GDEF"u8)) return 0;
        var end = 0;
        for (var table = 0; table < BinaryPrimitives.ReadUInt16BigEndian(bytes[4..]); table++)
        {
            var record = bytes[(HeaderLength + (table * TableRecordLength))..];
            end = Math.Max(end, BinaryPrimitives.ReadInt32BigEndian(record[8..]) + BinaryPrimitives.ReadInt32BigEndian(record[12..]));
        }

        return end;
    }
}
