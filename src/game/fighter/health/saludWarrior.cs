namespace Ostrana.Game;

/// <summary>A fighter's damage intake: health lock, hit reactions and the knock-out.</summary>
public sealed partial class saludWarrior : Component
{
    // skeleton
    public bool muerto, golpeado, cambiadoTag, avatidoTag, colisionCombi, denegarShield, inivirInmortalidad;
    public int idPlayer2, idPlayer2TipoTrans, idTuto;
    public float danhoExtra;
    public string normalPainHit = Tags.Combo, strongpainHit = Tags.ComboStrong, BigPowerHit = Tags.Kame;
    public Node? strongObj;
    public shieldBlocker? Shield { get; set; }
    public bool IsDown => false;

    public void restarSalud(float danho) { }

    public void levantar() { }

    public void morir() { }

    public void normalidad() { }

    public void cambiarControllerAnimator() { }

    public void golpearAmbosEnemigosPorXplocion() { }

    public void genBigHits() { }
}
