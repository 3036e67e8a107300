namespace Ostrana.Content;

/// <summary>Skin weights. Indices below the skeleton's count are its <see cref="Bone"/>s; the rest are links of cloth.</summary>
public static class Weights
{
    public static SkinWeights Of(Bone bone) => Of((int)bone);

    public static SkinWeights Of(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>Eases from one binding to the other as <paramref name="value"/> goes from one limit to the other.</summary>
    public static SkinWeights Ease(SkinWeights a, SkinWeights b, float from, float to, float value)
    {
        var t = Numbers.Progress(from, to, value);
        return Mix(a, b, t * t * (3 - (2 * t)));
    }

    /// <summary>A blend of two bindings, kept to the four strongest bones.</summary>
    public static SkinWeights Mix(SkinWeights a, SkinWeights b, float t)
    {
        if (t <= 0 || a == b) return a;
        if (t >= 1) return b;
        Span<byte> bones = [a.Bone0, a.Bone1, a.Bone2, a.Bone3, b.Bone0, b.Bone1, b.Bone2, b.Bone3];
        Span<float> shares = stackalloc float[8];
        for (var i = 0; i < 8; i++) shares[bones.IndexOf(bones[i])] -= i < 4 ? a.Weights[i] * (1 - t) : b.Weights[i - 4] * t;
        shares.Sort(bones);
        var strongest = new Vector4(shares);
        return new SkinWeights(bones[0], bones[1], bones[2], bones[3], strongest / Vector4.Sum(strongest));
    }

    public static SkinWeights Opposite(SkinWeights skin) =>
        new(Opposite(skin.Bone0), Opposite(skin.Bone1), Opposite(skin.Bone2), Opposite(skin.Bone3), skin.Weights);

    private static byte Opposite(byte bone) => bone < Skeleton.Bones.Count ? (byte)((Bone)bone).Opposite() : bone;
}
