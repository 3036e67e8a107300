/*
 * Replaces a beaten rival without ending the run. matar calls MuerteSurvival, which freezes the
 * fight as a win does but leads to no win screen; reloadWarriorSurvival asks for the next rival
 * after five seconds, and ia sets it going one second later. BlinkAway removes the old body on its
 * own.
 */
namespace Ostrana.Game;

// In survival a beaten rival blinks away and the next one comes.
public sealed partial class player2Manipulator
{
    private const int Blinks = 51;
    private const float BlinkSeconds = 0.05f;

    public Label contadorEnemies = null!;
    public int enemigosDerrotados;

    private void MuerteSurvival()
    {
        StartRoutine(BlinkAway(warior.Node));
        FreezeFight();
        After(0.25f, normalTime1);
        After(5, reloadWarriorSurvival);
        enemigosDerrotados++;
        var count = enemigosDerrotados.ToText();
        contadorEnemies.Text = Language.Pick($"enemies: {count}", $"enemigos: {count}", otherwise: contadorEnemies.Text);
        p2Script.asignarSurvivalDificultadParametros();
        dailyChallengeManager.Instance.AdvanceChallengeByType(dailyChallenge.ChallengeType.defeatSurvivalEnemies, 1);
    }

    private static IEnumerable<Wait> BlinkAway(Node beaten)
    {
        var body = beaten.FindDeep("bodyT")?.GetAllInChildren<Renderer>().FindAll(renderer => renderer.Enabled) ?? [];
        yield return Wait.Seconds(3);
        // Even steps hide and odd ones show, so 102 steps of 0.05 seconds blink for 5.1 seconds
        // and end with the body visible.
        for (var change = 0; change < Blinks * 2; change++)
        {
            foreach (var renderer in body) renderer.Enabled = change % 2 == 1;
            yield return Wait.Seconds(BlinkSeconds);
        }

        beaten.Destroy();
    }

    private void reloadWarriorSurvival()
    {
        arcadeMode.arcade.times++;
        warior.Node.Active = false;
        warior.animator.SetBool(Params.Dead, false);
        warior.docombo.Enabled = true;
        // AsignarPlayer2 fills the health for the first rival only, so it is filled here for the
        // later ones.
        saludDisminuir = salud;
        DrawHealth();
        NotificationCenter.PostNotification(this, Notices.Aturdir);
        After(1, ia);
        Camera.Main!.Node.Require<caharacterCreate>().cargarEnemieSurvival();
        Bars.Show(ki, 0);
        idTransformation = 0;
    }

    private void ia()
    {
        activarIaScript();
        // FreezeFight marked player 1 as fallen; left so, his blows would take no health from the
        // new rival.
        warrior.Twarrior.salud.muerto = warior.salud.muerto = false;
        if (healthBar.healthB.detener) healthBar.healthB.activarCronometro();
    }
}
