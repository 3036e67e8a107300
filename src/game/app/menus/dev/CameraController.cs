/*
 * Keeps a target rotation and position that input changes, and eases the camera towards them frame
 * by frame. OnStart seeds both targets from the node's own pose, so the view doesn't jump at
 * first. OnFrame then turns or shifts the targets and moves the camera part of the way.
 */
namespace Ostrana.Game;

/// <summary>A free-look camera for development: drag to turn, W, A, S and D to move. It works only under --dev.</summary>
public sealed class CameraController : Component
{
    public static string KeyMouseX = "Mouse X", KeyMouseY = "Mouse Y";

    /// <summary>A mouse axis counts a tenth of the pointer's motion, in screen units.</summary>
    private const float AxisPerUnit = 0.1f;

    public float CameraRotatationSentivity = 7.5f;
    public float CameraRotatationDelta = 5;
    public float CameraTranslanslationSentivity = 7.5f;
    public float CameraTranslationDelta = 5;
    public Camera? m_Camera;
    public Quaternion m_LerpRotation = Quaternion.Identity;
    public Vector3 m_LerpTranslation;

    /// <summary>
    /// Matches literal names, so a key field set to anything else reads as 0.
    /// </summary>
    private static float Axis(string name) => name switch
    {
        "Mouse X" => Input.PointerMotion.X * AxisPerUnit,
        "Mouse Y" => Input.PointerMotion.Y * AxisPerUnit,
        _ => 0,
    };

    protected override void OnStart()
    {
        m_Camera = Node.Get<Camera>();
        (m_LerpRotation, m_LerpTranslation) = (Node.Rotation, Node.Position);
    }

    protected override void OnFrame()
    {
        if (!World.Options.Developer || m_Camera is null) return;
        var eye = m_Camera.Node;
        if (Input.PointerHeld)
        {
            // The turns are multiplied on the right of the target, so their axes must be in the
            // node's own space.
            var toOwn = Quaternion.Inverse(Node.Rotation);
            var (right, up) = (Vector3.Transform(eye.Right, toOwn), Vector3.Transform(eye.Up, toOwn));
            m_LerpRotation *= Turn(right, -Axis(KeyMouseY) * CameraRotatationSentivity);
            // A 10-unit drag turns the target 10 × 0.1 × 7.5 = 7.5 degrees.
            m_LerpRotation *= Turn(up, Axis(KeyMouseX) * CameraRotatationSentivity);
        }

        var move = CameraTranslanslationSentivity * Time.Delta;
        if (Input.Held(Key.W)) m_LerpTranslation += move * eye.Forward;
        if (Input.Held(Key.S)) m_LerpTranslation -= move * eye.Forward;
        if (Input.Held(Key.D)) m_LerpTranslation += move * eye.Right;
        if (Input.Held(Key.A)) m_LerpTranslation -= move * eye.Right;

        // Clamped so that a frame longer than 0.2 s, at a delta of 5, lands on the target, not
        // past it.
        eye.Rotation = Quaternion.Slerp(eye.Rotation, m_LerpRotation, Numbers.Clamp01(Time.Delta * CameraRotatationDelta));
        eye.Position = Numbers.Lerp(eye.Position, m_LerpTranslation, Time.Delta * CameraTranslationDelta);
    }

    private static Quaternion Turn(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));
}
