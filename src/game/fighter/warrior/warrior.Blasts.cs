namespace Ostrana.Game;

// Throwing ki blasts.
public sealed partial class warrior
{
    public string poderAnimName = Clips.Poder;

    /// <summary>Where ki blasts leave the hand.</summary>
    public Node basicPodPosition = null!;

    /// <summary>A blast is being thrown; the clip goes on a little longer, for as long as <see cref="PoderAnim"/>.</summary>
    public bool poder;
    public bool PoderAnim;

    /// <summary>Throws a blast from the beam's muzzle, free of charge.</summary>
    // Taken from the fighter's own pool, so that it carries this side's tags rather than the template's.
    public void crearPoder() => Throw(poderes, podPosition.Position);

    /// <summary>Sends a small projectile of that pool on its way.</summary>
    public void Throw(Pool pool, Vector3 from)
    {
        if (pool.Take(willGrow) is not { } thrown) return;
        var blast = thrown.Require<poder>();
        if (idTipoCreate == 1) blast.valoresKiColorEdit(idBasicPowerEdit, basicPowerColr);
        blast.inversa = FacesLeft;
        thrown.ShowAt(from);
    }

    private void RequestBlast()
    {
        if (!CP || kiAcumulacion < ki4poder || poder || !ensuelo || salud.muerto) return;
        if (bloqueando || transformation || ki || docombo.nume != DashState.Idle || InBeamClip || teleporting) return;
        moviendo = 0;
        poder = PoderAnim = true;
        After(0.13f, getPoderes);
        this.Restart(0.15f, parar);
        this.Restart(0.3f, pararPoderAnim);
    }

    private void getPoderes()
    {
        if (salud.golpeado || ClipName != poderAnimName) return;
        SpendKi(ki4poder);
        Throw(poderes, basicPodPosition.Position);
    }

    private void parar() => poder = false;

    private void pararPoderAnim() => PoderAnim = false;
}
