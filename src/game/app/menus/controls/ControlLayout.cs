namespace Ostrana.Game;

/// <summary>How far the layout editor lets a group of on-screen controls move from where the scene put it.</summary>
/// <param name="Left">The farthest to the left, a negative distance.</param>
public readonly record struct Reach(float Left, float Right)
{
    public const float Down = -40, Up = 40;
}

/// <summary>
/// Places the stick or the button cluster as a stored layout says, but never out of the editor's reach nor off the
/// screen: a layout file may come from an older game, be edited by hand or hold a size that pushes a group over an edge.
/// Positions are in the group's parent, which rests at the screen's centre.
/// </summary>
public static class ControlLayout
{
    public static readonly Reach Cluster = new(-80, 167), Stick = new(-60, 110);

    public const float SmallestSize = 0.6f, LargestSize = 1.4f;

    /// <summary>Scales and places the group; returns where it went, which is what the layout should keep.</summary>
    /// <param name="home">The group's position in the scene, about which the editor's sliders reach.</param>
    /// <param name="sizes">The size slider's range; the fight, which has none, takes the one that the editor is given.</param>
    public static (float X, float Y, float Size) Place(Node group, Vector2 home, Reach reach, float x, float y, float size, (float Min, float Max)? sizes = null)
    {
        var (smallest, largest) = sizes ?? (SmallestSize, LargestSize);
        size = float.IsFinite(size) ? Numbers.Clamp(size, smallest, largest) : Numbers.Clamp(1, smallest, largest);
        var (low, high) = Extent(group);
        var half = Screen.Size / 2;
        x = Keep(x, home.X + reach.Left, home.X + reach.Right, -half.X - (low.X * size), half.X - (high.X * size), home.X);
        y = Keep(y, home.Y + Reach.Down, home.Y + Reach.Up, -half.Y - (low.Y * size), half.Y - (high.Y * size), home.Y);
        group.LocalScale = group.LocalScale with { X = size, Y = size };
        group.LocalPosition = group.LocalPosition with { X = x, Y = y };
        return (x, y, size);
    }

    /// <summary>Within the slider's range and on the screen; when the two cannot both hold, on the screen.</summary>
    private static float Keep(float wanted, float least, float most, float screenLeast, float screenMost, float home)
    {
        var value = float.IsFinite(wanted) ? Numbers.Clamp(wanted, least, most) : home;
        return screenLeast > screenMost ? (screenLeast + screenMost) / 2 : Numbers.Clamp(value, screenLeast, screenMost);
    }

    /// <summary>The corners of everything drawn in the group, measured from its origin as if unscaled.</summary>
    private static (Vector2 Low, Vector2 High) Extent(Node group)
    {
        var (low, high) = (Vector2.Zero, Vector2.Zero);
        foreach (var widget in group.GetAllInChildren<Widget>(includeInactive: true))
        {
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
            {
                var point = group.ToLocal(new Vector3(widget.ToScreen(corner * widget.Size / 2), 0)).AsVector2();
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }
        }

        return (low, high);
    }
}
