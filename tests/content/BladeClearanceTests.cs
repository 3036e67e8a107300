namespace Ostrana.Tests;

/// <summary>A fighter's own blade, drawn in every clip of the fighter's set, never passes into the fighter.</summary>
public class BladeClearanceTests
{
    private const int Filo = 4;

    /// <summary>Farther within than this from the nearest corner, a point would lie past the middle of the trunk: it is out beyond a hollow.</summary>
    private const float Deepest = 0.15f;

    private static readonly Bone[] SwordArm = [Bone.RightUpperArm, Bone.RightForearm, Bone.RightHand, Bone.RightFingers, Bone.RightFingertips, Bone.RightThumb];

    [Fact]
    public void In_every_clip_of_his_set_the_duellists_sabre_stays_outside_his_body()
    {
        var owner = new Node("fighter");
        var model = Cast.All[Filo].Build(owner);
        var skin = model.Normal.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).Single();
        var vertices = skin.Mesh!.Data.Vertices;
        var (blade, body) = Parts(vertices);
        Assert.NotEmpty(blade);

        var inside = new List<string>();
        foreach (var clip in FighterController.For(MoveSets.For(Filo)).Clips)
        {
            var frames = (int)MathF.Round(clip.Length * Time.FramesPerSecond);
            for (var frame = 0; frame <= frames; frame += 2)
            {
                clip.Sample(owner, Move.Seconds(frame));
                Photoshoot.Settle(model.Figure);
                var (points, normals) = Posed(skin);
                var through = blade.Where(i => Inside(points[i], body, points, normals)).ToList();
                if (through.Count > 0)
                {
                    var near = body.MinBy(j => Vector3.DistanceSquared(points[through[0]], points[j]));
                    inside.Add($"{clip.Name} at {frame}: {through.Count} corners of the blade in the {(Bone)vertices[near].Skin.Bone0}");
                }
            }
        }

        Assert.Empty(inside);
    }

    [Fact]
    public void Knocked_down_out_and_getting_up_the_sabre_stays_above_the_floor()
    {
        var owner = new Node("fighter");
        var model = Cast.All[Filo].Build(owner);
        var skin = model.Normal.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).Single();
        var (blade, _) = Parts(skin.Mesh!.Data.Vertices);
        var under = new List<string>();
        foreach (var clip in new Clip[] { SharedMoves.Down, SharedMoves.KnockOut, SharedMoves.GetUp })
        {
            var frames = (int)MathF.Round(clip.Length * Time.FramesPerSecond);
            for (var frame = 0; frame <= frames; frame += 3)
            {
                clip.Sample(owner, Move.Seconds(frame));
                Photoshoot.Settle(model.Figure);
                var points = KickStretchTests.Posed(skin);
                var depth = (model.Figure.Body.Position.Y - blade.Min(i => points[i].Y)) / Math.Abs(model.Figure.Body.Scale.Y);
                if (depth > 0.03f) under.Add($"{clip.Name} at {frame}: {depth:0.00} under the floor");
            }
        }

        Assert.True(under.Count == 0, string.Join("; ", under.Take(3)));
    }

    /// <summary>
    /// The corners of the blade, past the hilt, on the first of the links that hang on him, and those of the body that it must keep out
    /// of: all but the arm that holds it and the hat.
    /// </summary>
    private static (int[] Blade, int[] Body) Parts(Vertex[] vertices)
    {
        var arm = SwordArm.Select(bone => (byte)bone).ToHashSet();
        var hand = Bone.RightHand.BindMatrix().Translation;
        var blade = Enumerable.Range(0, vertices.Length)
            .Where(i => vertices[i].Skin.Bone0 == Skeleton.Bones.Count && Vector3.Distance(vertices[i].Position, hand) > 0.3f).ToArray();
        // The hat's brim is too thin to tell its sides apart by the nearest corner: the head is kept to the skull and the face.
        var skull = Bone.Head.BindMatrix().Translation + new Vector3(0.02f, 0.12f, 0);
        var body = Enumerable.Range(0, vertices.Length)
            .Where(i => vertices[i].Skin.Bone0 < Skeleton.Bones.Count && !(arm.Contains(vertices[i].Skin.Bone0) && vertices[i].Skin.Weights.X > 0.5f))
            .Where(i => vertices[i].Skin.Bone0 != (byte)Bone.Head || Vector3.Distance(vertices[i].Position, skull) < 0.14f).ToArray();
        return (blade, body);
    }

    /// <summary>Whether a point lies behind the surface at the body's corner nearest to it, and near enough to be within it.</summary>
    private static bool Inside(Vector3 point, int[] body, Vector3[] points, Vector3[] normals)
    {
        var nearest = body.MinBy(i => Vector3.DistanceSquared(point, points[i]));
        return Vector3.Dot(point - points[nearest], normals[nearest]) < 0 && Vector3.Distance(point, points[nearest]) < Deepest * Skeleton.Scale;
    }

    /// <summary>Where the bones put each corner now, and which way its surface faces.</summary>
    private static (Vector3[] Points, Vector3[] Normals) Posed(SkinnedMeshRenderer skin)
    {
        var matrices = new List<Matrix4x4>();
        skin.AddPose(matrices);
        var vertices = skin.Mesh!.Data.Vertices;
        var normals = vertices.Select(vertex =>
        {
            var (bones, weights) = (vertex.Skin, vertex.Skin.Weights);
            var normal = (Vector3.TransformNormal(vertex.Normal, matrices[bones.Bone0]) * weights.X) + (Vector3.TransformNormal(vertex.Normal, matrices[bones.Bone1]) * weights.Y)
                + (Vector3.TransformNormal(vertex.Normal, matrices[bones.Bone2]) * weights.Z) + (Vector3.TransformNormal(vertex.Normal, matrices[bones.Bone3]) * weights.W);
            return Vector3.Normalize(normal);
        }).ToArray();
        return (KickStretchTests.Posed(skin), normals);
    }
}
