namespace Ostrana.Content;

/// <summary>
/// The nodes of one figure, under an owner whose origin is at the hips. <see cref="Body"/> stands on the floor, so scaling it
/// keeps the feet down; <see cref="Upper"/> holds the bones and <see cref="Lower"/> whatever hangs on no one bone.
/// </summary>
public sealed class Figure
{
    public const string BodyName = "bodyT";
    public const string UpperName = "cuerpo 1";
    public const string LowerName = "cadera";
    public const string BeltName = "belt";

    private readonly Node[] bones = new Node[Skeleton.Bones.Count];
    private readonly Node[] flesh = new Node[Skeleton.Bones.Count];

    /// <summary>Builds a bare skeleton at rest under <paramref name="owner"/>.</summary>
    public Figure(Node owner, float shoulders = 1)
    {
        Owner = owner;
        Shoulders = shoulders;
        Body = owner.Child(BodyName, new Vector3(0, -Skeleton.HipHeight * Skeleton.Scale, 0));
        Body.LocalScale = new Vector3(Skeleton.Scale);
        Body.Add<SkinCombiner>();
        Upper = Body.Child(UpperName);
        Lower = Body.Child(LowerName);
        foreach (var bone in Skeleton.Bones)
        {
            var parent = bone.Parent() is { } above ? this[above] : Upper;
            bones[(int)bone] = parent.Child(bone.ToString(), bone.Offset(shoulders));
            flesh[(int)bone] = HasFlesh(bone) ? this[bone].Child("flesh") : this[bone];
        }

        Belt = this[Bone.Hips].Child(BeltName, new Vector3(0, 0.08f, 0));
        Face = this[Bone.Head].Add<Face>();
        BindPoses = [.. Skeleton.Bones.Select(bone => Matrix4x4.Invert(bone.BindMatrix(shoulders), out var inverse) ? inverse : default)];
    }

    public Node Owner { get; }

    public Node Body { get; }

    public Node Upper { get; }

    public Node Lower { get; }

    public Node Belt { get; }

    public Face Face { get; }

    public float Shoulders { get; }

    /// <summary>For each bone, the matrix from mesh space to the bone's.</summary>
    public IReadOnlyList<Matrix4x4> BindPoses { get; }

    public Node this[Bone bone] => bones[(int)bone];

    /// <summary>
    /// The node that the skin of a trunk or limb bone follows. Scaling its x and z thickens that part, clothes and all,
    /// without shearing the bones beyond it.
    /// </summary>
    public Node Flesh(Bone bone) => flesh[(int)bone];

    /// <summary>
    /// The eleven parts that a swelling transformation works on: the chest and the upper arms thicken, the six others are
    /// spare nodes, and the last two are swapped.
    /// </summary>
    public Node[] GrowingParts(Node normal, Node grown)
    {
        var parts = Enumerable.Range(0, 9).Select(part => Array.Find(Growing, growing => growing.Part == part) is { Bone: var bone } ? Flesh(bone) : Spare());
        return [.. parts, normal, grown];
    }

    /// <summary>Thickens the body as a swelling transformation does in a fight.</summary>
    public void Swell()
    {
        foreach (var (part, bone) in Growing) Flesh(bone).LocalScale = transformations.Grown[part];
    }

    private static (int Part, Bone Bone)[] Growing => [(0, Bone.Chest), (2, Bone.LeftUpperArm), (3, Bone.RightUpperArm)];

    private Node Spare() => Lower.Child("part");

    private static bool HasFlesh(Bone bone) => (bone.IsRight() ? bone.Opposite() : bone) is
        Bone.Hips or Bone.Spine or Bone.Chest or Bone.LeftUpperArm or Bone.LeftForearm or Bone.LeftThigh or Bone.LeftShin;
}
