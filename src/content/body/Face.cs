namespace Ostrana.Content;

public enum Expression
{
    Calm,
    Effort,
    Pain,
}

/// <summary>On the head bone: the expression that the figure wears. Clips set it.</summary>
public sealed class Face : Component
{
    public Expression Expression { get; set; }
}
