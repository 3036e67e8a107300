/*
 * Steers the main camera's node rather than its own. OnCreate detaches specialTrans from its
 * parent and makes it both the first vantage and the thing looked at; the second vantage stays as
 * set until cambiarPos points it at war's node. OnFrame handles that request and the developer
 * key, while OnStep does the moving, so a switch only changes where later steps head.
 */
namespace Ostrana.Game;

/// <summary>A spare camera for showpieces: it glides to one of two vantage points while it watches a third.</summary>
public sealed class camerOrbit3 : Component
{
    public Node specialTrans = null!;
    public Node trasnformMomentaneo = null!;
    public Node? cameraTarget1, cameraTarget2, lookTarget;
    public warrior? war;
    public float sSpeed = 10;
    public Vector3 dist;
    public int currenttarget;

    /// <summary>Set to swing over to <see cref="war"/>.</summary>
    public bool cambiarPos;

    public bool moverSpecialTrans;

    public static camerOrbit3 orbit => Instance<camerOrbit3>.Required;

    public void asignarValores(float speed, float x, float y, float z, warrior fighter)
    {
        specialMultiAngles(speed, x, y, z);
        war = fighter;
    }

    public void specialMultiAngles(float speed, float x, float y, float z) => (sSpeed, dist) = (speed, new Vector3(x, y, z));

    public void SwitchCamera() => currenttarget = currenttarget == 1 ? 2 : 1;

    protected override void OnCreate()
    {
        Instance<camerOrbit3>.Current = this;
        specialTrans.Position = trasnformMomentaneo.Position;
        specialTrans.SetParent(null);
        cameraTarget1 = lookTarget = specialTrans;
    }

    protected override void OnStart() => currenttarget = 1;

    protected override void OnStep()
    {
        // With no main camera, or no vantage for the current target, as when war was null at the
        // swing, the whole step is skipped and specialTrans waits too.
        if (Camera.Main?.Node is not { } camera || (currenttarget == 2 ? cameraTarget2 : cameraTarget1) is not { } vantage) return;
        // At speed 10 and a step of 0.02 s the camera covers a fifth of the remaining distance, so
        // it slows as it nears.
        camera.Position = Numbers.Lerp(camera.Position, vantage.Position + dist, sSpeed * Time.Delta);
        if (lookTarget is not null) camera.LookAt(lookTarget.Position);
        if (moverSpecialTrans && cameraTarget2 is not null)
            specialTrans.Position = Numbers.Lerp(specialTrans.Position, cameraTarget2.Position, Time.Delta);
    }

    protected override void OnFrame()
    {
        if (cambiarPos)
        {
            cameraTarget2 = war?.Node;
            SwitchCamera();
            (cambiarPos, moverSpecialTrans) = (false, true);
        }

        if (!Input.DeveloperPressed(Key.C)) return;
        SwitchCamera();
        dist = new Vector3(currenttarget);
    }
}
