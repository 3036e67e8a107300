namespace Ostrana.Platform;

/// <summary>A number that is drawn by chance from a range. Write it as <c>0.5f</c> or as <c>(0.3f, 0.6f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
