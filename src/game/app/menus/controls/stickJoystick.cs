namespace Ostrana.Game;

/// <summary>A stick knob that follows the finger and springs back when it lets go.</summary>
public sealed class stickJoystick : Component, IPointerListener
{
    public Vector3 initialPos;

    public void OnPointerDown(Vector2 point) => Follow(point);

    public void OnDrag(Vector2 point) => Follow(point);

    public void OnPointerUp() => Node.Position = initialPos;

    protected override void OnEnable() => initialPos = Node.Position;

    private void Follow(Vector2 point) => Node.Position = new Vector3(point, Node.Z);
}
