namespace Ostrana.Game;

// The dust clouds that a dash, a rush and a fall raise under the fighter.
public sealed partial class doCombo
{
    private static readonly Quaternion DustFacingRight = Rotations.FromAngles(-81.02f, 162.2f, -86);
    private static readonly Quaternion DustFacingLeft = Rotations.FromAngles(-81.02f, -162.2f, 86);

    /// <summary>The dash's dust, which fades when the dash ends.</summary>
    public void getPolvs()
    {
        if (!salud.golpeado) RaiseDust(-0.25f, polvo.UntilDashEnds, war.FacesLeft ? DustFacingLeft : DustFacingRight);
    }

    /// <summary>The dust of a fall, which fades by itself.</summary>
    public void getPolvs2() => RaiseDust(-0.3f, polvo.Timed, war.FacesLeft ? DustFacingRight : DustFacingLeft);

    public void crearPolvos2() => getPolvs2();

    // Dust rises only from the ground, and a fighter above 1 is in the air.
    private void RaiseDust(float y, int fadesWhen, Quaternion rotation)
    {
        if (war.Node.Y > 1 || Instance<poolObject>.Current?.getPolvoDash() is not { } dust) return;
        dust.Position = war.Node.Position with { Y = y };
        dust.Rotation = rotation;
        dust.Get<polvo>()?.asignarValores(war.idPlayer2, war.Node, this, fadesWhen);
        dust.Active = true;
    }
}
