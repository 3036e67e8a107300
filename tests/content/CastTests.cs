/*
 * Builds the fighters of `Cast.All` on bare nodes and measures the meshes that come out, with no
 * game running. Most checks reduce a look to numbers through the helpers at the end: `Meshes`
 * gathers its skinned meshes, and `Triangles`, `Shape` and `Outline` count, fingerprint or measure
 * them. Two tests go further and work out where corners land under the bones, at rest or in a
 * kick. Each test builds its own models, so turning a limb in one leaves the others alone.
 */
namespace Ostrana.Tests;

public class CastTests
{
    /// <summary>
    /// The limit holds for each look by itself and includes 8500; the lower bound beside it leaves
    /// out 3000, so an almost empty look fails as well.
    /// </summary>
    private const int TriangleBudget = 8500;

    // A mirror match must be told apart at a glance, so the second colouring covers much of the figure.
    private const float MirrorShare = 0.15f;

    [Fact]
    public void Every_fighter_builds_both_looks_and_a_mirror_colouring_with_the_graft_points_within_its_budget()
    {
        // The ids must run from 0 to 21 in list order, so a fighter added, dropped or moved shows
        // up here first.
        Assert.Equal(Enumerable.Range(0, 22), Cast.All.Select(member => member.Id));
        foreach (var member in Cast.All)
        {
            var owner = new Node("fighter");
            var model = member.Build(owner);
            foreach (var name in new[] { Figure.BodyName, Figure.UpperName, Figure.LowerName, Figure.BeltName })
                Assert.True(owner.FindDeep(name) is not null, $"{member.Name} lacks {name}");
            Assert.Equal(11, model.Figure.GrowingParts(model.Normal, model.Transformed).Length);
            foreach (var look in new[] { model.Normal, model.Transformed })
            {
                var triangles = Triangles(look);
                Assert.True(triangles is > 3000 and <= TriangleBudget, $"{member.Name} {look.Name}: {triangles} triangles");
                // One squared length covers three coordinates: a NaN or an infinity in X, Y or Z
                // makes it non-finite.
                Assert.True(Meshes(look).All(mesh => mesh.Vertices.All(vertex => float.IsFinite(vertex.Position.LengthSquared()))), member.Name);
            }

            Assert.True(Shape(model.Normal) != Shape(model.Transformed), $"{member.Name} does not change when transformed");

            // `Single` demands exactly one skinned mesh in a look. The corners are then paired by
            // index, so both colourings must list them in the same order.
            var (plain, mirrored) = (Meshes(model.Normal).Single(), Meshes(member.BuildMirrored(new Node("mirror")).Normal).Single());
            var recoloured = plain.Vertices.Where((vertex, i) => vertex.Color != mirrored.Vertices[i].Color).Count();
            Assert.True(recoloured > plain.Vertices.Length * MirrorShare, $"{member.Name}'s mirror colouring changes only {recoloured} of {plain.Vertices.Length} corners");
        }
    }

    [Fact]
    public void No_two_fighters_are_the_same_body_in_other_colours()
    {
        // `Shape` joins the index count with one weighted sum of the corner positions, rounded to
        // three decimals. Two fighters that differ only in colour therefore give the same string
        // and fall into one group.
        var shapes = Cast.All.Select(member => (member.Name, Shape: Shape(member.Build(new Node("fighter")).Normal))).ToList();
        var twins = shapes.GroupBy(entry => entry.Shape).Where(group => group.Count() > 1).Select(group => string.Join(" = ", group.Select(entry => entry.Name)));
        Assert.Empty(twins);
    }

    [Fact]
    public void At_rest_every_swinging_piece_lies_as_it_was_modelled_on_its_anchor()
    {
        foreach (var member in Cast.All)
        {
            var skin = member.Build(new Node("fighter")).Normal.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).Single();
            // Bone indices from `Skeleton.Bones.Count` up lie beyond the body's own bones. Only
            // corners held almost wholly by one such bone are taken, so a single matrix is enough
            // to place them.
            var bound = skin.Mesh!.Data.Vertices.Where(vertex => vertex.Skin.Bone0 >= Skeleton.Bones.Count && vertex.Skin.Weights.X > 0.999f);
            foreach (var vertex in bound)
            {
                var link = skin.Bones[vertex.Skin.Bone0];
                // Climbs from the link until a node's name is that of a body bone; that bone is
                // what the piece hangs on.
                var anchor = link;
                while (!Enum.TryParse<Bone>(anchor.Name, out _)) anchor = anchor.Parent!;
                // An anchor with a "flesh" child is represented by that child. Whichever node is
                // chosen must be among the skin's bones, because an index of -1 would throw below.
                var byAnchor = Array.IndexOf(skin.Bones, anchor.Children.FirstOrDefault(child => child.Name == "flesh") ?? anchor);
                // The bind pose takes the corner into the bone's space and the bone's matrix
                // brings it back out. At rest, going through the link or through the anchor must
                // end at the same point, within a thousandth.
                var swung = Vector3.Transform(vertex.Position, skin.BindPoses[vertex.Skin.Bone0] * link.Matrix);
                var held = Vector3.Transform(vertex.Position, skin.BindPoses[byAnchor] * skin.Bones[byAnchor].Matrix);
                Assert.True(Vector3.Distance(swung, held) < 1e-3f, $"{member.Name}'s cloth on {anchor.Name} is {Vector3.Distance(swung, held)} off");
            }
        }
    }

    [Fact]
    public void In_a_side_kick_the_robe_stays_down_over_the_standing_leg()
    {
        var model = Cast.All.Single(member => member.Name == "Cenit").Build(new Node("fighter"));
        var skin = model.Normal.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).Single();
        var vertices = skin.Mesh!.Data.Vertices;
        // The resting positions have to be taken before the leg is turned, as the rise is measured
        // against them.
        var rest = KickStretchTests.Posed(skin);
        var (top, bottom) = (vertices.MaxBy(vertex => vertex.Position.Y), vertices.MinBy(vertex => vertex.Position.Y));
        // Posed height divided by modelled height, so that the rise can be given in the model's
        // units. If 1.8 modelled units stood 0.9 high when posed, the scale would be 0.5 and a
        // posed rise of 0.03 would count as 0.06.
        var scale = (rest[vertices.IndexOf(top)].Y - rest[vertices.IndexOf(bottom)].Y) / (top.Position.Y - bottom.Position.Y);

        // The right leg kicks out to the side; the left stands.
        (model.Figure[Bone.RightThigh].LocalRotation, model.Figure[Bone.RightShin].LocalRotation) = (Rotations.FromAngles(95, 0, 10), Rotations.FromAngles(0, 0, -5));
        var kicked = KickStretchTests.Posed(skin);
        var overStandingShin = vertices.Select((vertex, i) => (vertex.Position, Rise: (kicked[i].Y - rest[i].Y) / scale))
            .Where(corner => corner.Position is { X: > 0.05f, Z: > 0.06f, Y: < 0.45f }).ToList();
        // Without a corner in the chosen region there would be nothing to measure, so an empty
        // selection fails here.
        Assert.NotEmpty(overStandingShin);
        var highest = overStandingShin.MaxBy(corner => corner.Rise);
        Assert.True(highest.Rise < 0.1f, $"the robe over the standing shin rises {highest.Rise:0.00} at {highest.Position}");
    }

    [Fact]
    public void A_mirror_match_recolours_the_shine_on_the_first_colouring_as_well()
    {
        var kept = Cast.All.Select(member =>
        {
            var sources = member.OwnColors.Select(color => color.ToVector().AsVector3()).ToList();
            var (plain, mirrored) = (Meshes(member.Build(new Node("fighter")).Normal).Single(), Meshes(member.BuildMirrored(new Node("mirror")).Normal).Single());
            // A corner counts against the fighter when both colourings give it the same colour and
            // that colour is a lightened form of one of the fighter's own. The plain colours
            // themselves are not counted here.
            return (member.Name, Count: plain.Vertices.Where((vertex, i) => vertex.Color == mirrored.Vertices[i].Color && sources.Any(source => Lightened(vertex.Color.ToVector().AsVector3(), source))).Count());
        }).Where(entry => entry.Count > 0);
        Assert.Empty(kept);
    }

    // On the way from a colour to white, short of both: a shine painted over it.
    private static bool Lightened(Vector3 color, Vector3 from)
    {
        // Projects the colour on the line from the source to white; t is the share of the way
        // covered. From grey 0.2 to grey 0.6 it is 0.96 / 1.92 = 0.5, with no distance from the
        // line, so it counts. A white source has no line: the floor of 1e-6 avoids dividing by
        // zero, and t comes out as 0, which is refused.
        var towards = Vector3.One - from;
        var t = Vector3.Dot(color - from, towards) / Math.Max(towards.LengthSquared(), 1e-6f);
        return t is > 0.02f and < 0.98f && Vector3.Distance(color, from + (towards * t)) < 0.002f;
    }

    [Fact]
    public void The_fighters_whose_faces_show_each_have_a_head_of_their_own()
    {
        string[] faces = ["Nilo", "Brasa", "Filo", "Grillo", "Eclipse", "Cóndor", "Lumi"];
        var heads = Cast.All.Where(member => faces.Contains(member.Name)).Select(member => (member.Name, Outline: Outline(member.Physique))).ToList();
        // A name that no longer matches a fighter would silently drop out of the comparison; the
        // count catches it.
        Assert.Equal(faces.Length, heads.Count);
        for (var i = 0; i < heads.Count; i++)
        {
            for (var j = i + 1; j < heads.Count; j++)
            {
                // The largest relative difference among the six measures decides, so one distinct
                // feature is enough. Breadths of 0.10 and 0.11 differ by 0.01 / 0.11, about 9%,
                // and pass.
                var apart = heads[i].Outline.Zip(heads[j].Outline, (a, b) => Math.Abs(a - b) / Math.Max(a, b)).Max();
                Assert.True(apart > 0.06f, $"{heads[i].Name}'s and {heads[j].Name}'s heads differ by no more than {apart:P0} anywhere");
            }
        }
    }

    // The bare head's breadth at the chin, the jaw, the cheekbones, the temples and the crown, and its height from chin to crown.
    private static float[] Outline(Physique physique)
    {
        var body = new Anatomy(physique);
        var head = body.Reshaped(body.HeadShell()).Vertices.Select(vertex => vertex.Position * physique.Head).ToList();
        // Each breadth is the farthest reach from the middle plane within a slab 0.025 to either
        // side of the height. The heights scale with the head but the slab does not, and a slab
        // without any corner would throw.
        var breadths = new[] { -0.015f, 0.03f, 0.075f, 0.175f, 0.23f }.Select(y => head.Where(point => Math.Abs(point.Y - (y * physique.Head)) < 0.025f).Max(point => Math.Abs(point.Z)));
        return [.. breadths, head.Max(point => point.Y) - head.Min(point => point.Y)];
    }

    private static IEnumerable<MeshData> Meshes(Node look) =>
        look.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).Select(skin => skin.Mesh!.Data);

    private static int Triangles(Node look) => Meshes(look).Sum(mesh => mesh.Indices.Length / 3);

    // Where the corners lie, and nothing of their colour.
    private static string Shape(Node look) => string.Join(
        ";", Meshes(look).Select(mesh => $"{mesh.Indices.Length}:{mesh.Vertices.Aggregate(0d, (sum, vertex) => sum + (vertex.Position.X * 3.1) + (vertex.Position.Y * 1.7) + vertex.Position.Z):F3}"));
}
