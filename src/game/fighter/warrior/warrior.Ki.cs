/*
 * Raises the fighter's ki while it charges and lowers it when an attack is paid for, passing each
 * change to the meters. Every frame StartCharging may open a charge and Charge then adds to it,
 * while StopCharging closes it from the physics step. The three share ki, auraShown and
 * kiValorXtra, which StopCharging resets together.
 */
namespace Ostrana.Game;

// Charging and spending ki.
public sealed partial class warrior
{
    private const float BaseChargeRate = 71;

    public float kiAcumulacion = 100;
    public float maxKi = 500;

    /// <summary>The cost of a beam, a spear rush and a teleport.</summary>
    public float kiForKame = 200;

    /// <summary>The cost of a ki blast.</summary>
    public float ki4poder = 50;

    /// <summary>The aura.</summary>
    [AtLeast(1)]
    public ParticleSystem[] kis = [];
    public AudioClip? kiInicia;

    /// <summary>Charging.</summary>
    public bool ki;
    public bool kising;

    /// <summary>What the charge has gained in speed: it grows every frame.</summary>
    public float kiValorXtra;

    /// <summary>1 holds the charging pose without charging.</summary>
    public int idKiAnimation;

    /// <summary>
    /// Stays true if other code clears ki, so StopCharging still puts out the aura, sound and
    /// smoke.
    /// </summary>
    private bool auraShown;

    private bool WantsToCharge => btnKi || kising;

    public void llenarKis(float kiValor)
    {
        // The limit is tested before adding, so 490 plus 50 is stored as 540.
        if (kiAcumulacion >= maxKi) return;
        kiAcumulacion += kiValor;
        Meters.llenarKi(1, kiAcumulacion);
    }

    public void restarValoresSpear() => SpendKi(kiForKame);

    public void reproducirSonido() => reprod.PlayOneShot(kiInicia);

    private void stablecerKii()
    {
        // A tag partner waiting outside must not overwrite its side's bar.
        if (!IsInTheRing) return;
        healthBar.healthB.establecerKi(maxKi);
        healthBar.healthB.llenarKi(1, kiAcumulacion);
    }

    private void SpendKi(float cost)
    {
        // With a non-zero idTuto the stored ki is kept, though the meter call still runs.
        // Otherwise it stops at zero: 150 less 200 leaves 0.
        if (salud.idTuto == 0) kiAcumulacion = Math.Max(kiAcumulacion - cost, 0);
        Meters.vaciarKi(cost);
        if (idPlayer2 == Side.Player) healthBar.healthB.vaciarBtns();
    }

    private void StartCharging()
    {
        if (!WantsToCharge || !ensuelo || ki || kiAcumulacion >= maxKi) return;
        if (salud.muerto || salud.golpeado || choque || transformation || docombo.nume != DashState.Idle) return;
        ki = auraShown = true;
        velocidadZero(0);
        kis.PlayAll();
        kis[0].Node.Z = Node.Z + 0.1f;
        reproducirSonido();
        kiSound.Play();
        Hub.activarHumoKi(idPlayer2, Node);
    }

    private void Charge()
    {
        if (!ki || kameha || condicionsToDenegar() || ClipName == superPower || kiAcumulacion >= maxKi || salud.golpeado) return;
        kiValorXtra += 2;
        // The rate is 73 per second on the first charging frame and 191 on the sixtieth.
        kiAcumulacion += (kiValorXtra + BaseChargeRate) * Time.Delta;
        Meters.llenarKi(6, kiAcumulacion);
    }

    private void StopCharging()
    {
        var interrupted = specialMoving() || !ensuelo || salud.golpeado || salud.muerto || choque || docombo.nume == DashState.Dashing;
        // A full meter ends the charge even with the button held.
        if (!auraShown || (ki && WantsToCharge && !interrupted && kiAcumulacion < maxKi)) return;
        ki = auraShown = false;
        kiValorXtra = 0;
        kis.StopAll();
        kiSound.Stop();
        Hub.desactuvarHumoKi(idPlayer2);
    }
}
