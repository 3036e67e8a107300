/*
 * Builds a crowd of shoppers running both ways and checks their clothes for variety and their run
 * for its look. Piece reads what each one wears from fixed paths in the doll, so a renamed joint
 * shows up here as missing clothes. The run is then sampled frame by frame for a second, with the
 * extremes over the whole crowd kept and judged at the end.
 */
namespace Ostrana.Tests;

/// <summary>The night market's painted shoppers: how they come dressed, and how they run.</summary>
public class ShopperTests
{
    private const int Crowd = 36;

    /// <summary>
    /// Gives null when the joint, its part or its sprite is missing, which is how empty hands are
    /// told. Distinct counts that null as one more kind.
    /// </summary>
    private static Picture? Piece(Node shopper, string path) => shopper.Find("figure/doll/body/" + path)?.Get<DollPart>()?.Sprite;

    [Fact]
    public void Shoppers_come_in_many_looks_and_run_with_their_feet_on_the_floor_and_what_they_carry_hanging_plumb()
    {
        List<Node> shoppers = [];
        using var game = Playtest.Of(scene =>
        {
            var crowd = scene.Add("shoppers", Vector3.Zero);
            // The index picks each shopper's look, the sign of the 3 its direction, and the
            // half-unit steps in depth keep them apart.
            for (var i = 0; i < Crowd; i++) shoppers.Add(crowd.Adopt(TrapPieces.Shopper(new Vector3(0, 0, i * 0.5f), i % 2 == 0 ? 3 : -3, i)));
            foreach (var shopper in shoppers) shopper.Active = true;
        });

        Assert.True(shoppers.Select(shopper => Piece(shopper, "trunk/torso")).Distinct().Count() >= 4, "the shoppers wear too few kinds of top");
        Assert.True(shoppers.Select(shopper => Piece(shopper, "trunk/head/face")).Distinct().Count() >= 5, "the shoppers have too few faces");
        Assert.True(shoppers.Select(shopper => Piece(shopper, "trunk/head/hair")).Distinct().Count() >= 6, "the shoppers have too few kinds of hair and hat");
        Assert.True(shoppers.Select(shopper => Piece(shopper, "trunk/near shoulder/upper/elbow/carried")).Distinct().Count() >= 4, "the shoppers carry too few kinds of thing");
        Assert.Contains(shoppers, shopper => Piece(shopper, "trunk/near shoulder/upper/elbow/carried") is null);

        var (lowest, highest, worstTilt) = (float.MaxValue, float.MinValue, 0f);
        game.Wait(0.5f);
        for (var frame = 0; frame < Playtest.FramesIn(1); frame++)
        {
            game.Frames();
            foreach (var shopper in shoppers)
            {
                var floor = shopper.Position.Y;
                var soles = new[] { "near thigh", "far thigh" }.Select(leg => Sole(shopper.Find($"figure/doll/body/hips/{leg}/knee")!) - floor).ToArray();
                (lowest, highest) = (Math.Min(lowest, soles.Min()), Math.Max(highest, soles.Min()));
                if (shopper.Find("figure/doll/body/trunk/near shoulder/upper/elbow/carried") is { } carried)
                {
                    // The angle between the thing's own up and the world's. The clamp matters
                    // because rounding can push the product just past 1, where Acos gives no
                    // number.
                    worstTilt = Math.Max(worstTilt, MathF.Acos(Math.Clamp(Vector3.Dot(carried.Up, Vector3.UnitY), -1, 1)) * 180 / MathF.PI);
                }
            }
        }

        Assert.InRange(lowest, -0.03f, 0.01f);
        // Both figures are of the lower foot. Its highest point must reach 0.02, so a run has
        // moments with both feet off the floor, but may not float above 0.15.
        Assert.InRange(highest, 0.02f, 0.15f);
        Assert.True(worstTilt < 20, $"what a shopper carries leans {worstTilt}° from plumb");
    }

    /// <summary>Where the sole of the calf that hangs from this knee is, in the world.</summary>
    private static float Sole(Node knee) => Vector3.Transform(new Vector3(0, -138 / DollSheet.PixelsPerUnit, 0), knee.Matrix).Y;
}
