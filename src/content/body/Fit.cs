namespace Ostrana.Content;

/// <summary>How a garment sits on the body, in model units. A plain number is its <paramref name="Gap"/>.</summary>
/// <param name="Gap">How far it stands off the skin everywhere.</param>
/// <param name="Bore">On a limb, the radius below which it does not narrow: what makes a sleeve or a trouser leg hang loose.</param>
/// <param name="Flare">What is added towards the lower end.</param>
/// <param name="Folds">The depth of its folds.</param>
/// <param name="Gathered">The lower end is drawn in to the skin, as by a cuff.</param>
public readonly record struct Fit(float Gap, float Bore = 0, float Flare = 0, float Folds = 0, bool Gathered = false)
{
    /// <summary>A vest, tights, a wrapping.</summary>
    public const float Tight = 0.008f;

    /// <summary>A shirt or trousers.</summary>
    public const float Easy = 0.018f;

    /// <summary>A jacket or a boot.</summary>
    public const float Outer = 0.034f;

    public static implicit operator Fit(float gap) => new(gap);
}
