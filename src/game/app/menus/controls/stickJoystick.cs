namespace Ostrana.Game;

/// <summary>A stick knob that follows the finger and springs back when it lets go.</summary>
public sealed class stickJoystick : Component, IPointerListener
{
    public Vector3 initialPos;

    public void OnPointerDown(Vector2 point) => Follow(point);

    public void OnDrag(Vector2 point) => Follow(point);

    // Kept beside its disc rather than on the screen, so that a knob whose stick was moved meanwhile still springs home.
    public void OnPointerUp() => Node.LocalPosition = initialPos;

    protected override void OnEnable() => initialPos = Node.LocalPosition;

    private void Follow(Vector2 point) => Node.Position = new Vector3(point, Node.Z);
}
