namespace Ostrana.Platform;

/// <summary>A test of one of an animator's parameters. A parameter needs no declaring: it reads 0, or false, until it is set.</summary>
public readonly record struct When
{
    private readonly float min, max;

    private When(string parameter, float min, float max) => (Parameter, this.min, this.max) = (parameter, min, max);

    public string Parameter { get; }

    /// <summary>Taking the transition clears the parameter.</summary>
    internal bool IsTrigger { get; private init; }

    /// <summary>The parameter's place in its controller's list.</summary>
    internal int Slot { get; init; }

    public static When Trigger(string parameter) => On(parameter) with { IsTrigger = true };

    public static When On(string parameter) => Above(parameter, 0);

    public static When Off(string parameter) => Is(parameter, 0);

    public static When Is(string parameter, int value) => new(parameter, value, value);

    public static When Above(string parameter, float value) => new(parameter, float.BitIncrement(value), float.PositiveInfinity);

    public static When Below(string parameter, float value) => new(parameter, float.NegativeInfinity, float.BitDecrement(value));

    internal bool HoldsFor(float value) => value >= min && value <= max;
}
