namespace Ostrana.Game;

// How strong the shield is: what hits and holding cost it, its break, and its regrowth.
public sealed partial class shieldBlocker
{
    private const float BreaksBelow = 0.3f;
    private const float HitCost = 0.05f;
    private const float WearPerFrame = 0.01f;
    private const float GrowthPerFrame = 0.005f;
    private const float GrowsAfter = 2;
    private const float BrokenFor = 3;

    /// <summary>A hit on the raised shield; big hits cost it more.</summary>
    public void recibirGolpe(float valorXtra)
    {
        stelaEscudo();
        if (escudoRoto)
        {
            SHieldBody.Active = false;
            activarBrokeShield();
        }
        else
        {
            scala -= valorXtra + HitCost;
            if (scala < BreaksBelow) Break(strengthAfter: 1);
            SizeBody(scala);
            Instance<estadoJuego>.Current?.reproducirSonidoNormal(shieldClip);
            regrowth?.Stop();
        }

        agrandarShield = true;
    }

    /// <summary>One frame of wear while the shield is held.</summary>
    /// <returns>False once the shield is broken, which ends the wear.</returns>
    public bool decadenciaEscudo()
    {
        if (escudoRoto)
        {
            SHieldBody.Active = false;
            activarBrokeShield();
            return false;
        }

        scala -= WearPerFrame;
        if (scala < BreaksBelow) Break(strengthAfter: 0);
        SizeBody(scala);
        return true;
    }

    public void activarBrokeShield()
    {
        breakerHield?.Replay();
        if (shieldPLayer1) Instance<healthBar>.Current?.btnShieldFunc(0);
    }

    public void reactivarEscudo()
    {
        escudoRoto = false;
        SizeBody(scala);
        scala = 1;
        if (shieldPLayer1) Instance<healthBar>.Current?.btnShieldFunc(1);
    }

    /// <summary>The shield was lowered: it starts to grow back a moment from now.</summary>
    public void iniciarAgrandar()
    {
        regrowth?.Stop();
        After(GrowsAfter, startAgrandar);
        agrandarShield = false;
    }

    public void startAgrandar()
    {
        regrowth?.Stop();
        regrowth = StartRoutine(Regrow());
    }

    public void stelaEscudo()
    {
        if (shieldStela is null) return;
        shieldStela.LocalScale = SHieldBody.LocalScale;
        shieldStela.Replay();
    }

    private static IEnumerable<Wait> Wear(shieldBlocker main)
    {
        while (main.decadenciaEscudo()) yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> Regrow()
    {
        while (true)
        {
            if (!escudoRoto)
            {
                scala += GrowthPerFrame;
                SizeBody(scala);
                if (scala > 1) (scala, agrandarShield) = (1, true);
            }

            if (agrandarShield) yield break;
            yield return Wait.NextFrame;
        }
    }

    private void Break(float strengthAfter)
    {
        (scala, escudoRoto) = (strengthAfter, true);
        activarBrokeShield();
        After(BrokenFor, reactivarEscudo);
    }
}
