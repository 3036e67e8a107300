namespace Ostrana.Content;

// Heads and all that they wear are modelled in head space: the chin at y = −0.06, the eyes at 0.11 and the crown at 0.3.
public sealed partial class Anatomy
{
    public Profile Skull { get; }

    /// <summary>From head space to the head bone's.</summary>
    public Matrix4x4 HeadPlacement => Matrix4x4.CreateScale(Physique.Head) * Matrix4x4.CreateTranslation(0.008f, 0.005f, 0);

    private int HeadSides => Physique.Light ? 15 : 20;

    /// <summary>Fixes a piece that is modelled in head space to the head.</summary>
    public Shape OnHead(Shape piece) => On(Bone.Head, ToHead(piece));

    /// <summary>From head space to the meshes', through this head's own shape.</summary>
    public Shape ToHead(Shape piece) => Reshaped(piece).Transform(HeadPlacement);

    /// <summary>A piece modelled on the plain head, fitted to this one's skull, jaw and cheekbones, still in head space.</summary>
    public Shape Reshaped(Shape piece) => Physique.HeadShape == HeadShape.Plain ? piece : piece.Warp(Physique.HeadShape.Reshape);

    public Vector3 Reshaped(Vector3 point) => Physique.HeadShape.Reshape(point);

    /// <summary>The bare head with its nose and ears, in head space.</summary>
    public Shape Head() => HeadShell() + Nose() + Ear().Paired();

    /// <summary>The skull between two heights, or a shell over it to cut a mask or a beard from, in head space.</summary>
    public Shape HeadShell(float gap = 0, float from = -0.06f, float to = 0.298f)
    {
        var sections = Array.ConvertAll(Skull.Heights(from, to), Skull.At);
        var shell = Shapes.Grid(HeadSides, sections.Length - 1, (column, row) => Skull.Point(sections[row], 360f * column / HeadSides));

        // Lit as if it were flatter than it is, a face keeps one clean tone instead of a shadow under every cheek.
        return shell.Inflate(gap).Each(vertex => vertex with
        {
            Normal = (vertex.Normal + (new Vector3(0.2f, 0.25f - Math.Min(vertex.Normal.Y, 0), 0) * Numbers.Progress(-0.02f, 0.06f, vertex.Position.X))).Unit(),
        });
    }

    /// <summary>The front of the head, laid out for a <see cref="FacePainter"/>'s picture, in head space.</summary>
    public Shape FaceSheet(float gap = 0.002f)
    {
        var sections = Array.ConvertAll(Skull.Heights(-0.05f, FacePainter.Top), Skull.At);
        var (columns, step) = (HeadSides * 2 / 5, 360f / HeadSides);
        return Shapes.Grid(columns, sections.Length - 1, (column, row) => Skull.Point(sections[row], (column * step) - FacePainter.HalfAngle))
            .Inflate(gap)
            .Each(vertex => vertex with { Uv = vertex.Uv with { Y = (FacePainter.Top - vertex.Position.Y) / FacePainter.Span }, Ink = 0 });
    }

    /// <summary>A band over the front of the head between two heights, laid out for a picture that spans it, in head space.</summary>
    public Shape VisorSheet(float from, float to, float halfAngle, float gap)
    {
        const int Columns = 8;
        return Shapes.Grid(Columns, 1, (column, row) => Skull.Point(Skull.At(row == 0 ? from : to), float.Lerp(-halfAngle, halfAngle, (float)column / Columns)))
            .Inflate(gap)
            .Ink(0);
    }

    // Set back behind the jaw at the height of the eyes and the nose, tipped back, with a rim that the light catches.
    private Shape Ear()
    {
        var form = Physique.HeadShape;
        var (size, thick) = (form.Ears, form.Battered ? 1.7f : 1);
        var (height, point) = (0.038f * size, form.EarPoints);
        var ear = Shapes.Oval(0.024f * size, height, 0.012f * thick, 6).Each(vertex =>
        {
            var up = Math.Max(0, vertex.Position.Y) / height;
            return vertex with { Position = vertex.Position + (new Vector3(-0.3f, 0.7f, 0) * (point * height * up * up)) };
        });
        return ear.Turn(14 + form.EarsOut, 28, 10).Move(-0.014f, 0.088f, 0.14f).Ink(0.7f);
    }

    // Rooted between the eyes and running down to its tip over the mouth: a hook raises the bridge, a snub turns up the tip.
    private Shape Nose()
    {
        var form = Physique.HeadShape;
        var size = (Physique.Female ? 0.75f : 1 + (Physique.Jaw * 0.4f)) * form.Nose;
        var (width, low) = (form.NoseWidth, 0.036f - (0.012f * (form.Nose - 1)) + (0.008f * form.Snub));
        var tip = 0.024f * size * (1 - (0.25f * form.Snub)) * (form.Hook < 0 ? 1 + (0.3f * form.Hook) : 1);
        var bridge = Math.Max(0.004f, (0.011f * Math.Min(size, 1.3f)) + (0.012f * form.Hook));
        return Shapes.Loft(4, new(low, 0), new(low + 0.016f, tip, 0.01f, 0.013f * size * width), new(0.078f, bridge, 0.01f, 0.008f * Math.Max(1, width * 0.9f)), new(0.115f, 0, 0, 0, X: -0.004f))
            .Move(0.138f, 0, 0)
            .Each(vertex => vertex with { Normal = (vertex.Normal + new Vector3(1, 0.3f, 0)).Unit(), Ink = vertex.Position.X > 0.145f ? 0.6f : 0 });
    }

    private Section ShapeJaw(Section section)
    {
        var jaw = (Physique.Female ? Physique.Jaw - 0.3f : Physique.Jaw) * Numbers.Progress(0.09f, -0.04f, section.Y);
        return section.Side == 0 ? section : section with { Side = section.Side + (0.036f * jaw), Back = section.Back + (0.04f * jaw), Front = section.Front + (0.01f * jaw) };
    }
}
