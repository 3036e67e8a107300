/*
 * Gives the tower-ending camera its targets, speeds and effects. OnStart sets up the first shot;
 * preAsigCamValores2 announces the second, which follows half a second later and can lead back to
 * a changed first shot. The steps that need the camera do nothing when Director is null, as it is
 * in the other scenes.
 */
namespace Ostrana.Game;

// At the top of a tower the pose directs the camera through two shots.
public sealed partial class vsPose
{
    public Quaternion quaFinalScene = Quaternion.Identity, quaFinalScene2 = Quaternion.Identity;
    public float camDistFinal, camdistFinal2;
    public Vector3 posCamFinal, posCamFinal2;

    /// <summary>The camera's speed in each shot; 0 in the first keeps the camera's own.</summary>
    public float veloCamMov, VeloCamMov2;

    /// <summary>
    /// Sent twice, with the notice before the second shot and again when that shot begins; the
    /// latter reads it as seconds.
    /// </summary>
    public float shakeValor = 1.2f;

    /// <summary>The first shot starts from <see cref="transInicialCam"/> and <see cref="rotInicialCam"/>.</summary>
    public bool cambiarPosInicialCam;

    public Vector3 transInicialCam, rotInicialCam;
    public bool repetirFirstPos, hideSombra;

    private orbita? Director => InTowerEnding ? Instance<orbita>.Current : null;

    public void asignarValoresCamFirstTime()
    {
        if (Director is not { } camera) return;
        camera.asignarValoresRotFinal(quaFinalScene, camDistFinal, posCamFinal);
        if (veloCamMov != 0) camera.velocidadMovimiento = veloCamMov;
        // Also applies when the first shot is repeated, so the camera jumps back to this start
        // again.
        if (cambiarPosInicialCam) (camera.Node.Position, camera.Node.Angles) = (transInicialCam, rotInicialCam);
    }

    public void preAsigCamValores2()
    {
        if (Director is not { } camera) return;
        camera.activarSpecialObj();
        After(0.5f, asignarValoresCamara2ndTime);
        NotificationCenter.PostNotification(this, Notices.ShakePecial, shakeValor);
    }

    public void asignarValoresCamara2ndTime()
    {
        if (Director is not { } camera) return;
        // The stars are recoloured before they are switched on, so the search must include
        // inactive nodes.
        cambiarColoresFondoStar();
        if (App.idCharacter is not (3 or 11)) camera.fondoStars?.Active = true;
        // Unlike the first shot's speed, a 0 here is passed on to the camera.
        camera.velocidadMovimiento = VeloCamMov2;
        camera.asignarValoresRotFinal(quaFinalScene2, camdistFinal2, posCamFinal2);
        NotificationCenter.PostNotification(this, Notices.ShakeEnemie, shakeValor);
        reasignarFirstValores();
        if (hideSombra) camera.objToHide?.Active = false;
        Camera.Main?.Node.Get<kuwaharaCameraEffectLite>()?.Enabled = true;
    }

    public void reasignarFirstValores()
    {
        if (!repetirFirstPos) return;
        // Overwrites the configured first shot for good. The new speed, 0.38, is not 0, so it also
        // replaces the second shot's speed when the repeat starts 0.4 seconds later.
        quaFinalScene = new Quaternion(0, 0.12f, 0, 1);
        (camDistFinal, posCamFinal, veloCamMov) = (3.21f, new Vector3(-2, 1.05f, -8), 0.38f);
        After(0.4f, asignarValoresCamFirstTime);
    }

    public void cambiarColoresFondoStar()
    {
        if (App.idCharacter is not (17 or 19) || Director?.fondoStars is not { } stars) return;
        foreach (var changer in stars.GetAllInChildren<MaterialColorChanger>(includeInactive: true)) changer.colorSettings.adjustments.hue = 1;
    }

    public void scala()
    {
        // Sets the angles of the stars, not their scale, and does not switch them on.
        if (App.idCharacter == 11) Director?.fondoStars?.Angles = new Vector3(27.1f, 15.8f, 1.1f);
    }
}
