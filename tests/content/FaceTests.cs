/*
 * Paints faces, turns each into a mask of dark, opaque pixels and compares the masks in pairs, so
 * that a change of colour alone cannot pass for a new face. Lines makes the mask, Own measures how
 * much of two masks is not shared, and AllDiffer demands more than OwnFeatures for each pair. The
 * last test uses no masks: it samples poses on a built fighter and reads the expression they leave
 * on its face.
 */
using SkiaSharp;

namespace Ostrana.Tests;

public class FaceTests
{
    // Of the dark lines of two faces (lids, brows, mouth), the share that only one of them has.
    private const float OwnFeatures = 0.2f;

    [Fact]
    public void No_two_roster_faces_are_the_same_features_in_other_colours()
    {
        var faces = Cast.All
            .Select(member => (member.Name, Lines: Lines(member.Build(new Node("fighter")).Figure.Face.Layers[0].Expressions[(int)Expression.Calm].Texture!)))
            .ToList();
        AllDiffer(faces);
    }

    [Fact]
    public void The_five_wardrobe_faces_of_each_body_differ_in_shape()
    {
        // Brows are taken out of both wardrobes first, so that they cannot account for the
        // difference.
        foreach (var styles in new[] { FaceStyle.Men, FaceStyle.Women })
            AllDiffer([.. styles.Select((style, id) => ($"face {id}", Lines(FacePainter.Face(style with { Brows = null }, Expression.Calm))))]);
    }

    [Fact]
    public void Every_bearing_squares_up_and_wins_with_a_face_of_its_own()
    {
        var bearings = Enum.GetValues<Bearing>();
        foreach (var bearing in bearings)
        {
            var style = new FaceStyle { Bearing = bearing };
            AllDiffer([.. new[] { Expression.Calm, Expression.Ready, Expression.Triumph }.Select(mood => ($"{bearing} {mood}", Lines(FacePainter.Face(style, mood))))]);
        }

        // Scowl and snarl both end in a roar; every other bearing wins in a way of its own.
        AllDiffer([.. bearings.Where(bearing => bearing != Bearing.Snarl).Select(bearing => ($"{bearing}", Lines(FacePainter.Face(new FaceStyle { Bearing = bearing }, Expression.Triumph))))]);
    }

    [Fact]
    public void A_fighter_squares_up_on_the_versus_screen_and_in_its_portrait_and_wins_in_its_victory_pose()
    {
        foreach (var id in new[] { 0, 8, 16 })
        {
            var owner = new Node("fighter");
            // Held before any pose is sampled: both poses must change this same face, found
            // through the owner they are given.
            var face = Cast.All[id].Build(owner).Figure.Face;
            VictoryPoses.Ready(id).Sample(owner, 0.5f);
            Assert.Equal(Expression.Ready, face.Expression);
            VictoryPoses.Victory(id).Sample(owner, VictoryPoses.Peak);
            Assert.Equal(Expression.Triumph, face.Expression);
            Assert.Equal(Expression.Ready, Photoshoot.Portrait(Cast.All[id].Build).GetInChildren<Face>()!.Expression);
        }
    }

    private static void AllDiffer(IReadOnlyList<(string Name, bool[] Lines)> faces)
    {
        for (var i = 0; i < faces.Count; i++)
        {
            // Starting past i compares each pair once and no face with itself.
            for (var j = i + 1; j < faces.Count; j++)
            {
                var own = Own(faces[i].Lines, faces[j].Lines);
                Assert.True(own > OwnFeatures, $"{faces[i].Name} and {faces[j].Name} share all but {own:P0} of their lines");
            }
        }
    }

    /// <summary>
    /// With 100 pixels dark in either mask and 25 of them in just one, the result is 0.25, enough
    /// to pass the 0.2 limit.
    /// </summary>
    private static float Own(bool[] a, bool[] b)
    {
        // A masked head's eyes are painted on a picture of another size: nothing of a face.
        if (a.Length != b.Length) return 1;
        var (either, one) = (0, 0);
        for (var i = 0; i < a.Length; i++)
        {
            if (a[i] || b[i]) either++;
            if (a[i] != b[i]) one++;
        }

        // Two blank masks count as identical, which fails the caller's check and avoids dividing
        // by zero.
        return either == 0 ? 0 : (float)one / either;
    }

    /// <summary>Where the picture is dark and solid, whatever its colours.</summary>
    private static bool[] Lines(Picture picture)
    {
        using var bitmap = ((PaintedPicture)picture).Rasterize(0.5f);
        // The mean is a whole-number division: channels 69, 70 and 70 give 69 and count as dark,
        // while three of 70 do not.
        return [.. bitmap.Pixels.Select(pixel => pixel.Alpha > 160 && (pixel.Red + pixel.Green + pixel.Blue) / 3 < 70)];
    }
}
