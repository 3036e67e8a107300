/*
 * Lets a beaten player get up in the same fight, and opens the next stage after a win. video takes
 * a life and calls revivirPersonaje, which closes the result screen; reloadWarrior restores the
 * fighter, the clock and the health 1.5 seconds later. Apart from that path, desbloquearStage
 * turns idDesbloqueo into a saved flag.
 */
namespace Ostrana.Game;

// Going on: back on one's feet after a defeat, and on to what a win opens.
public sealed partial class victoryOrLoose
{
    public const int UnlocksSecondWorld = 13;
    public const int UnlocksThirdWorld = 14;

    /// <summary>What a win here opens: 1 to 6, 7 to 12 and 15 to 20 lead on through the three worlds.</summary>
    public int idDesbloqueo;

    /// <summary>The continue button: it costs a life, or with none left an ad.</summary>
    public void video()
    {
        if (App.vidas < 1)
        {
            videoReward.rewarVideo.ShowRewardedAd();
            return;
        }

        App.vidas--;
        Run.continuando = true;
        revivirPersonaje();
    }

    public void revivirPersonaje()
    {
        idResultado = Won;
        Hud.winLoseScreen.Active = false;
        Hud.vidasTxt.Text = Figure(App.vidas);
        After(1.5f, reloadWarrior);
        videoReward.rewarVideo.idContinuar = ExtraLifeReward;
    }

    public void reloadWarrior()
    {
        var fighter = warrior.Twarrior;
        sonidoFinal(2);
        fighter.salud.muerto = false;
        fighter.animator.SetBool(Params.Dead, false);
        Instance<checkPoint>.Current?.comenzarOtrasVez();
        Instance<camara>.Current?.target = fighter.Node;
        controls.Active = true;
        // Must come before StartClock, or a fight lost on time would be lost again one second
        // later. With a scene base of 60 mitadTime is 30, so a playTime of -1 becomes 29, 20
        // becomes 50 and 45 stays.
        if (Hud.playTime < Hud.mitadTime) Hud.playTime += Hud.mitadTime;
        Hud.StartClock();
        Hud.rellenarSalud();
        // Copies the bar that rellenarSalud has just redrawn, so it has to follow that call.
        Hud.healthTagBar.LocalScale = Hud.health.LocalScale;
        NotificationCenter.PostNotification(this, Notices.Aturdir);
        fighter.salud.levantar();
    }

    public void desbloquearStage()
    {
        // Codes outside 1 to 20 open nothing, and 13 and 14 do nothing during a tower run. This
        // check leaves code 20 alone for UnlockFlag's default arm.
        if (idDesbloqueo is < 1 or > 20 || (idDesbloqueo is UnlocksSecondWorld or UnlocksThirdWorld && Run.torreSeleccionada)) return;
        // The ref lets the assignment below reach the field itself: code 3 sets App.ls4. Only a
        // newly set flag is saved.
        ref var unlocked = ref UnlockFlag(idDesbloqueo);
        if (unlocked) return;
        unlocked = true;
        App.GuardarStages();
    }

    private static ref bool UnlockFlag(int code)
    {
        switch (code)
        {
            case 1: return ref App.ls2;
            case 2: return ref App.ls3;
            case 3: return ref App.ls4;
            case 4: return ref App.ls5;
            case 5: return ref App.ls6;
            case 6: return ref App.ls7;
            case 7: return ref App.ln2;
            case 8: return ref App.ln3;
            case 9: return ref App.ln4;
            case 10: return ref App.ln5;
            case 11: return ref App.ln6;
            case 12: return ref App.ln7;
            case UnlocksSecondWorld: return ref App.boss2;
            case UnlocksThirdWorld: return ref App.boss3;
            case 15: return ref App.lm2;
            case 16: return ref App.lm3;
            case 17: return ref App.lm4;
            case 18: return ref App.lm5;
            case 19: return ref App.lm6;
            default: return ref App.lm7;
        }
    }
}
