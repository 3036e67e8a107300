namespace Ostrana.Platform;

/// <summary>The world's canvases: what they show, and which of their controls the pointer and the keys work.</summary>
public sealed partial class UiState
{
    private const float Invisible = 0.004f;

    private readonly List<Canvas> canvases = [];

    /// <summary>The running controls and blocking graphics, from back to front.</summary>
    private readonly List<Widget> stack = [];

    /// <summary>The controls that can be worked now, from back to front.</summary>
    private readonly List<Control> inReach = [];

    private readonly List<Graphic> blockers = [];
    private Vector2 grabbedAt;

    /// <summary>The control under the pointer.</summary>
    public Control? Hovered { get; private set; }

    /// <summary>The control on which the pointer went down and is still held.</summary>
    public Control? Grabbed { get; private set; }

    /// <summary>Appends what the screen shows, from back to front.</summary>
    public void Collect(List<UiQuad> quads)
    {
        SortCanvases();
        foreach (var canvas in canvases) Draw(canvas.Node, 1, quads);
    }

    /// <summary>The controls that are on the screen, enabled and not covered, from back to front.</summary>
    public List<Control> Available()
    {
        Survey();
        return inReach.FindAll(control => Screen.Contains(control.ScreenCenter) && TopmostAt(control.ScreenCenter) == control);
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void HandleInput(InputState input)
    {
        Survey();
        SettleFocus();
        HandlePointer(input);
        foreach (var control in inReach) control.ReadKeys(input);
        if (!HandleShortcuts(input)) HandleFocusKeys(input);
    }

    /// <summary>A canvas inside another is drawn in its own turn.</summary>
    private static bool BelongsToParent(Node child) => child.Active && child.Get<Canvas>() is null;

    private static void Draw(Node node, float alpha, List<UiQuad> quads)
    {
        if (node.Get<Fade>() is { IsRunning: true } fade) alpha *= fade.Alpha;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true } graphic && graphic.Color.A * alpha > Invisible)
                graphic.Draw(quads, graphic.Color.WithAlpha(graphic.Color.A * alpha));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToParent(node.Children[i])) Draw(node.Children[i], alpha, quads);
        }
    }

    /// <summary>An insertion sort, as canvases of one order must stay as they came.</summary>
    private void SortCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && canvases[j - 1].Order > canvases[j].Order; j--) canvases.Reverse(j - 1, 2);
        }
    }

    private void Survey()
    {
        SortCanvases();
        stack.Clear();
        foreach (var canvas in canvases) Stack(canvas.Node);

        inReach.Clear();
        blockers.Clear();
        for (var i = stack.Count - 1; i >= 0; i--)
        {
            if (stack[i] is Graphic blocker) blockers.Add(blocker);
            else if (stack[i] is Control { Interactable: true } control && !IsBlocked(control)) inReach.Add(control);
        }

        inReach.Reverse();
    }

    private void Stack(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { IsRunning: true } widget and (Control or Graphic { Blocks: true })) stack.Add(widget);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToParent(node.Children[i])) Stack(node.Children[i]);
        }
    }

    private bool IsBlocked(Control control)
    {
        foreach (var blocker in blockers)
        {
            if (blocker.Contains(control.ScreenCenter)) return true;
        }

        return false;
    }

    private Widget? TopmostAt(Vector2 point)
    {
        if (!Screen.Contains(point)) return null;
        for (var i = stack.Count - 1; i >= 0; i--)
        {
            if (stack[i].Contains(point)) return stack[i];
        }

        return null;
    }

    private void HandlePointer(InputState input)
    {
        var point = input.Pointer;
        var moved = input.PointerMotion != Vector2.Zero;
        Hovered = TopmostAt(point) is Control { Interactable: true } control ? control : null;
        if (Hovered is { Focusable: true } && Grabbed is null && (input.PointerButton.Pressed || (moved && Focus is not InputField)))
            MoveFocus(Hovered);

        if (input.PointerButton.Pressed && Hovered is { } pressed)
        {
            (Grabbed, grabbedAt) = (pressed, point);
            pressed.OnPointerDown(point);
            pressed.Node.Get<IPointerListener>()?.OnPointerDown(point);
        }
        else if (Grabbed is { } released && !(input.PointerButton.Held && released.IsRunning))
        {
            // A button that slid out from under a still pointer was clicked all the same.
            Grabbed = null;
            released.OnPointerUp(inReach.Contains(released) && (Hovered == released || point == grabbedAt));
            released.Node.Get<IPointerListener>()?.OnPointerUp();
        }
        else if (Grabbed is { } dragged && moved)
        {
            dragged.OnDrag(point);
            dragged.Node.Get<IPointerListener>()?.OnDrag(point);
        }
    }

    private bool HandleShortcuts(InputState input)
    {
        for (var i = inReach.Count - 1; i >= 0; i--)
        {
            if (inReach[i] is not Button { Key: not Key.None, IsRunning: true } button || !input.Of(button.Key).Pressed) continue;
            if (Focus is InputField && button.Key != Key.Escape) continue;
            button.Press();
            return true;
        }

        return false;
    }
}
