namespace Ostrana.Tests;

/// <summary>Scarves, capes, tails and braids lie on the floor, never through it, when their wearer is down or getting up.</summary>
public class ClothFloorTests
{
    /// <summary>How far below the floor a corner of a cloth may reach where it lies flat, in the body's units: the depth of its folds.</summary>
    private const float Sinking = 0.07f;

    public static TheoryData<int> Roster => [.. Enumerable.Range(0, PersonajeId.RosterCount)];

    [Theory]
    [MemberData(nameof(Roster))]
    public void Knocked_out_and_getting_up_no_cloth_reaches_below_the_floor(int fighter)
    {
        var owner = new Node("fighter");
        var model = Cast.All[fighter].Build(owner);
        var below = new List<(float Depth, string Where)>();
        foreach (var look in new[] { model.Normal, model.Awakened().Transformed })
        {
            var cloths = look.GetAllInChildren<Cloth>(includeInactive: true).ToArray();
            var links = cloths.SelectMany(cloth => cloth.Links).ToHashSet();
            foreach (var clip in new Clip[] { SharedMoves.KnockOut, SharedMoves.GetUp })
            {
                var frames = (int)MathF.Round(clip.Length * Time.FramesPerSecond);
                for (var frame = 0; frame <= frames; frame += 3)
                {
                    clip.Sample(owner, Move.Seconds(frame));
                    Photoshoot.Settle(model.Figure);
                    var (floor, unit) = (model.Figure.Body.Position.Y, Math.Abs(model.Figure.Body.Scale.Y));

                    // Each chain, from its first joint to its tip.
                    foreach (var cloth in cloths)
                    {
                        var lowest = cloth.Links.Select(link => link.Position.Y).Append(cloth.Links[^1].ToWorld(cloth.Tip).Y).Min();
                        if (lowest < floor - 1e-4f) below.Add(((floor - lowest) / unit, $"{clip.Name} at {frame}: a chain of {cloth.Links.Length} links"));
                    }

                    // Lying, the cloth itself, whose width and folds the chain carries.
                    if (clip != SharedMoves.KnockOut.Clip) continue;
                    foreach (var skin in look.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true))
                    {
                        var vertices = skin.Mesh!.Data.Vertices;
                        var points = KickStretchTests.Posed(skin);
                        var sunk = Enumerable.Range(0, vertices.Length).Where(i => links.Contains(skin.Bones[vertices[i].Skin.Bone0]))
                            .Select(i => (floor - points[i].Y) / unit).DefaultIfEmpty(0).Max();
                        if (sunk > Sinking) below.Add((sunk, $"{clip.Name} at {frame}: the cloth"));
                    }
                }
            }
        }

        Assert.True(below.Count == 0, below.Count == 0 ? "" : $"{below.MaxBy(entry => entry.Depth).Where} reaches {below.Max(entry => entry.Depth):0.000} below the floor");
    }
}
