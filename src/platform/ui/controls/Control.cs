namespace Ostrana.Platform;

/// <summary>A widget that the player works. It draws nothing: images and labels on or below its node do.</summary>
public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the arrows can move the focus here. Off for what is shown during a fight.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>Takes the focus when its screen or dialog opens.</summary>
    public bool FirstFocus { get; set; }

    /// <summary>Played when the player moves the focus here.</summary>
    public AudioClip? FocusSound { get; set; }

    public bool IsFocused => World.Ui.Focus == this;

    public bool IsHovered => World.Ui.Hovered == this;

    /// <summary>Held down by the pointer or by a key.</summary>
    public virtual bool IsPressed => IsGrabbed;

    private protected bool IsGrabbed => World.Ui.Grabbed == this;

    internal virtual void OnPointerDown(Vector2 point) { }

    internal virtual void OnDrag(Vector2 point) { }

    /// <param name="inside">Whether the pointer is still on the control.</param>
    internal virtual void OnPointerUp(bool inside) { }

    /// <summary>Each frame while shown and in reach, focused or not.</summary>
    internal virtual void ReadKeys(InputState input) { }

    /// <summary>Each frame while focused. Returns whether the control keeps the left and right arrows for itself.</summary>
    internal virtual bool ReadFocusKeys(InputState input) => false;
}

/// <summary>A component that hears the pointer while it works the control on the same node. Points are on the screen.</summary>
public interface IPointerListener
{
    void OnPointerDown(Vector2 point);

    void OnDrag(Vector2 point);

    void OnPointerUp();
}
