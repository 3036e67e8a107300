/*
 * Takes the rival's damage and carries a knock-out through to the win screen. vaciarSalud lowers
 * the health and, once it is gone, calls matar, which branches: survival goes its own way, a tag
 * partner may step in, and otherwise the fight freezes in slow motion. The rest runs on timers,
 * from normalTime after half a second to activarWinScreen three seconds later.
 */
namespace Ostrana.Game;

// The rival's damage, and the slow motion that ends a won fight.
public sealed partial class player2Manipulator
{
    private const int LandsHard = 2;

    public AudioClip finalHit = null!;
    public AudioClip deadGroundSound = null!;
    public Node deadPolvo = null!;

    private float rangoSuelo;

    public override void vaciarSalud(float canti)
    {
        if (idtuto != 0) return;
        // FreezeFight marks the winner as fallen too, so blows that land after the end take
        // nothing more from the rival.
        if (!warrior.Twarrior.salud.muerto) ActiveHealth -= canti + HitSurcharge;
        DrawHealth();
        if (ActiveHealth > 0) return;

        LoseFooting();
        if (App.tagBattle) Fight.Tag2Dead = true;
        else stopTime();
        matar();
        SilenceMind();
        warior.docombo.Enabled = false;
        warrior.Twarrior.salud.danhoExtra = 0;
    }

    public override void matar()
    {
        if (warior.salud.muerto) return;
        (warior.idTargetY, warior.pisar, warior.polvoDead) = (LandsHard, deadGroundSound, deadPolvo);
        Fell();
        if (App.idModoDeJuego == GameMode.Survival)
        {
            MuerteSurvival();
            return;
        }

        SetResult(victoryOrLoose.Won);
        if (CallPartner()) return;
        FreezeFight();
        Fight.OnOffKoBackground(0);
        Instance<camara>.Current?.target = warrior.Twarrior.Node;
        After(0.5f, normalTime);
    }

    public void stopTime()
    {
        // detener outlasts the stopped routine: ia reads it to learn that the next survival rival
        // needs the clock started over.
        healthBar.healthB.detener = true;
        healthBar.healthB.StopClock();
    }

    /// <summary>For a moment the beaten rival finds no ground, so that the last blow can throw it.</summary>
    private void LoseFooting()
    {
        // A second blow within the 0.3 seconds would save the 0 as the ground reach, and that 0
        // would then be restored.
        if (IsPending(restablecerHitDistance)) return;
        (rangoSuelo, warior.hitDistance) = (warior.hitDistance, 0);
        After(0.3f, restablecerHitDistance);
    }

    private void restablecerHitDistance() => warior.hitDistance = rangoSuelo;

    private void FreezeFight()
    {
        stateMachine.Enabled = p2Script.Enabled = false;
        stopTime();
        warrior.Twarrior.salud.muerto = true;
        Fight.reproducirSonidoNormal(finalHit);
        Fight.desactivarMusic();
        // Both steps must be over before normalTime1 sets the speed back, 0.5 seconds after a win
        // or 0.25 in survival; a later one would leave the game slow.
        After(0.05f, static () => Time.Scale = 0.02f);
        After(0.1f, static () => Time.Scale = 0.1f);
    }

    private void normalTime()
    {
        normalTime1();
        Fight.OnOffKoBackground(1);
        After(0.8f, static () => Fight.OnOffKoBackground(2));
        After(3, activarWinScreen);
    }

    private void normalTime1()
    {
        Time.Scale = App.scalaTiempo;
        SilenceMind();
    }

    private void SilenceMind()
    {
        painScript.CancelAll();
        p2Script.CancelAll();
    }

    private void activarWinScreen()
    {
        winLoseScreen.Active = true;
        foreach (var component in Node.GetAllInChildren<Component>()) component.Remove();
    }
}
