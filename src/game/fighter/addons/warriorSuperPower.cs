namespace Ostrana.Game;

/// <summary>Launches the fighter's beam when its clip switches this on.</summary>
public sealed class warriorSuperPower : Component
{
    public const int FromStandstill = 0;
    public const int Launch = 1;

    /// <summary><see cref="FromStandstill"/> first stops the fighter; <see cref="Launch"/> only fires.</summary>
    public int idAccion;

    /// <summary>Fires the second beam instead of the first.</summary>
    public bool bigPower;

    private warrior war = null!;

    protected override void OnCreate() => war = Node.Require<warrior>();

    protected override void OnEnable()
    {
        if (idAccion == Launch)
        {
            if (bigPower) war.lanzarKameha2();
            else war.lanzarKameha();
        }
        else if (idAccion == FromStandstill)
        {
            war.agregarFuerzaX(0);
            war.animator.SetBool(Params.Asestado, false);
            war.lanzarKameha();
        }
    }
}
