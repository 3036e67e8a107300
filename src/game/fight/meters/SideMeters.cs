namespace Ostrana.Game;

/// <summary>The health, ki, transformation and tag meters of one side of a fight.</summary>
public abstract partial class SideMeters : Component
{
    /// <summary>Every hit costs this much more than it says.</summary>
    protected const float HitSurcharge = 0.25f;

    /// <summary>The full health of each of the side's fighters.</summary>
    public float salud;

    /// <summary>The health left to the first fighter and to its partner.</summary>
    public float saludDisminuir, saludDisminuir2;

    public float MaxKi, KiSum;
    public Node health = null!;
    public Node ki = null!;
    public Node winLoseScreen = null!;

    /// <summary>The side's active fighter.</summary>
    public abstract warrior Fighter { get; }

    protected abstract int Side { get; }

    protected ref float ActiveHealth => ref idTagPlayer == 0 ? ref saludDisminuir : ref saludDisminuir2;

    /// <summary>Side 0 is player 1's and side 1 the rival's.</summary>
    public static SideMeters Of(int side) => side == 0 ? healthBar.healthB : player2Manipulator.player2;

    public abstract void vaciarSalud(float canti);

    public abstract void matar();

    public void establecerKi(float kiW) => (MaxKi, KiSum) = (kiW, 0);

    /// <param name="cank">Not used.</param>
    /// <param name="KiSuma">The fighter's ki.</param>
    public virtual void llenarKi(float cank, float KiSuma)
    {
        if (MaxKi > KiSum) KiSum = KiSuma;
        DrawKi();
    }

    public virtual void vaciarKi(float canti)
    {
        if (KiSum < 1) return;
        KiSum -= canti;
        DrawKi();
    }

    protected void DrawKi() => Bars.Show(ki, KiSum / MaxKi);

    protected void DrawHealth() => Bars.Show(health, ActiveHealth / salud);

    /// <summary>Locks the active fighter and lays it out.</summary>
    protected void Fell()
    {
        Fighter.salud.muerto = true;
        Fighter.salud.morir();
        Fighter.animator.SetBool(Params.Dead, true);
    }

    /// <summary>Tells the results how the fight went. A horde always ends in a count.</summary>
    protected void SetResult(int result) =>
        winLoseScreen.Require<victoryOrLoose>().idResultado = Instance<tournament>.Current is null ? result : victoryOrLoose.Survived;
}
