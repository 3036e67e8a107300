namespace Ostrana.Platform;

/// <summary>The screen as layouts see it, whatever the window's size: the origin is its centre and y runs up.</summary>
public static class Screen
{
    public const float Width = 1280;
    public const float Height = 720;

    public static Vector2 Size => new(Width, Height);
}

/// <summary>The root of a tree of widgets, whose nodes' positions are screen units. Later nodes are drawn over earlier ones.</summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases of a higher order lie on top.</summary>
    public int Order { get; set; }

    protected internal override void OnEnable() => World.Ui.Add(this);

    protected internal override void OnDisable() => World.Ui.Remove(this);
}

/// <summary>A rectangle on a canvas, placed, turned and scaled by its node.</summary>
public abstract class Widget : Component
{
    public Vector2 Size { get; set; } = new(100);

    /// <summary>The point of the rectangle that lies on the node: (0, 0) is its bottom left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The rectangle's centre on the screen.</summary>
    public Vector2 ScreenCenter => ToScreen(Vector2.Zero);

    /// <summary>From a point measured from the rectangle's centre to the screen.</summary>
    public Vector2 ToScreen(Vector2 point) => Node.ToWorld(new Vector3(point + CenterOffset, 0)).AsVector2();

    public Vector2 FromScreen(Vector2 point) => Node.ToLocal(new Vector3(point, Node.Z)).AsVector2() - CenterOffset;

    public bool Contains(Vector2 screenPoint) =>
        Node.Scale is { X: not 0, Y: not 0 } && Vector2.LessThanOrEqualAll(Vector2.Abs(FromScreen(screenPoint)), Size / 2);

    private Vector2 CenterOffset => (new Vector2(0.5f) - Pivot) * Size;
}

/// <summary>A widget that is drawn.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;
}

public sealed class Image : Graphic
{
    public Picture? Sprite { get; set; }

    public float FillAmount { get; set; } = 1;
}

public sealed class Label : Graphic
{
    public string Text { get; set; } = "";
}

public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;
}

public sealed class Button : Control
{
    public Action? Clicked { get; set; }
}

public sealed class Slider : Control
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value { get; set; }

    public Action<float>? Changed { get; set; }
}

public sealed class InputField : Control
{
    public string Text { get; set; } = "";
}

public sealed class UiState
{
    /// <summary>Appends what the screen shows, from back to front.</summary>
    public void Collect(List<UiQuad> quads) { }

    internal void Add(Canvas canvas) { }

    internal void Remove(Canvas canvas) { }

    internal void HandleInput(InputState input) { }
}
