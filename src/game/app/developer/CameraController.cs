namespace Ostrana.Game;

/// <summary>A free-look camera for development: drag with the mouse to turn, W, S, A and D to move.</summary>
public sealed class CameraController : Component
{
    /// <summary>Axis units per unit of pointer movement on the screen.</summary>
    private const float AxisPerScreenUnit = 0.1f;

    public static string KeyMouseX = "Mouse X";
    public static string KeyMouseY = "Mouse Y";

    public float CameraRotatationSentivity = 7.5f;
    public float CameraRotatationDelta = 5;
    public float CameraTranslanslationSentivity = 7.5f;
    public float CameraTranslationDelta = 5;

    private Camera? m_Camera;
    private Quaternion m_LerpRotation;
    private Vector3 m_LerpTranslation;

    protected override void OnStart()
    {
        m_Camera = Node.Get<Camera>();
        (m_LerpRotation, m_LerpTranslation) = (Node.Rotation, Node.Position);
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        if (World.Options.Developer && Input.PointerHeld)
        {
            // The camera is on this very object, so its right and up in the object's own frame are the axes themselves.
            var (dx, dy) = (Axis(KeyMouseX), Axis(KeyMouseY));
            m_LerpRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(-dy * CameraRotatationSentivity));
            m_LerpRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(dx * CameraRotatationSentivity));
        }

        var step = CameraTranslanslationSentivity * dt;
        var view = m_Camera?.Node ?? Node;
        if (Input.DeveloperHeld(Key.W)) m_LerpTranslation += step * view.Forward;
        if (Input.DeveloperHeld(Key.S)) m_LerpTranslation -= step * view.Forward;
        if (Input.DeveloperHeld(Key.D)) m_LerpTranslation += step * view.Right;
        if (Input.DeveloperHeld(Key.A)) m_LerpTranslation -= step * view.Right;

        Node.Rotation = Quaternion.Slerp(Node.Rotation, m_LerpRotation, Math.Clamp(dt * CameraRotatationDelta, 0, 1));
        Node.Position = Vector3.Lerp(Node.Position, m_LerpTranslation, Math.Clamp(dt * CameraTranslationDelta, 0, 1));
    }

    private static float Axis(string name) =>
        name == KeyMouseX ? Input.PointerMotion.X * AxisPerScreenUnit
        : name == KeyMouseY ? Input.PointerMotion.Y * AxisPerScreenUnit
        : 0;
}
