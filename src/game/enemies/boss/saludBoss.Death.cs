/*
 * Plays the knock-out when the last phase in switchActAt finds the health below 1. morir stops the
 * clock and music, marks the boss dead, switches off its attacks and throws the body.
 * FallInSlowMotion gets normalTime as its callback, which restores the time scale and then
 * schedules the KO step and the victory screen.
 */
namespace Ostrana.Game;

// The boss's knock-out, from the last blow to the victory screen.
public sealed partial class saludBoss
{
    public int idLogro;
    public float giros = 1800;
    public AudioClip? finalHit;

    /// <summary>0 for a model that faces +x at rest, 1 for one that faces −x.</summary>
    public int idRotationY;

    public void morir()
    {
        var hud = healthBar.healthB;
        hud.detener = true;
        hud.StopClock();
        Fight.desactivarMusic();
        Fight.OnOffKoBackground(0);
        Cancel(normalizar);
        // Must be set before the special is switched off: its OnDisable can turn bossFlyScript
        // back on while salud.muerto is false.
        muerto = Down.muerto = true;
        specialAtack.Enabled = false;
        bossfly.Enabled = false;
        bossfly.basiPoder.Active = false;
        Topple();
        Fight.sonidoStop();
        if (finalHit is not null) Fight.reproducirSonidoNormal(finalHit);
        PutOutAttacks();
        machine.activarEstado(machine.Avatido);
        EmptyBar(hud.bossHealth);
        FallInSlowMotion(0.5f, normalTime);
    }

    protected override void OnTimeEased() => Voice(AnyOf(dolor));

    private void Topple()
    {
        animator.SetBool(Params.Avatido, true);
        animator.SetBool(Params.Volando, false);
        cuerpo.UseGravity = true;
        NotificationCenter.PostNotification(this, Notices.DestroySuperPowers);
        this.Shake(0.2f);
        SetVelocity(y: 0);
        // With idRotationY 0 a turned boss gets +FX and an unturned one −FX; with 1 the signs
        // swap. Other values give no push here.
        if (idRotationY is 0 or 1) Impulse(Node.IsTurned() == (idRotationY == 0) ? FX : -FX, FY, Scatter());
        if (!PlayerIsTransformed) return;
        Impulse(0, 1);
        StartRoutine(DeathSpin.Of(Node, giros, steps: 50));
    }

    private void normalTime()
    {
        Time.Scale = estadoApp.estApp.scalaTiempo;
        Fight.OnOffKoBackground(1);
        After(0.8f, activarKOAnimator);
        After(3, activarWinScreen);
    }

    private void activarKOAnimator() => Fight.OnOffKoBackground(2);

    private void activarWinScreen()
    {
        estadoApp.estApp.activarLogros(idLogro);
        Fight.acticarVictoryScreen();
    }
}
