namespace Ostrana.Game;

// How a power fades and goes back to its pool.
public sealed partial class poder
{
    /// <summary>Fades the power out: it stops and can no longer hit, and its trail thins away before it is put back.</summary>
    public void destroySuperPowers()
    {
        sfera?.Enabled = false;
        HideClashSparks();
        rigido.Velocity = Vector3.Zero;
        papad?.Get<ParticleSystem>()?.Stop();
        if (!padre) particulas.StopAll();
        emit?.Stop();
        StopTrail(colaTrailRender, 0.8f);
        simulateWorldPartis?.deshabilitarParticulas();
        After(2, destruir2);
        if (FlashOnly) return;
        estadoJuego.estJuego.colision = false;
        Instance<healthBar>.Current?.activarTapBtn(2);
    }

    // The end of a beam head's flight, unless it is held in a duel.
    private void destruir()
    {
        if (colisionP) return;
        Descolar();
        if (cola is null) return;
        StopTrail(colaTrailRender, 0.1f);
        After(1, destruir2);
    }

    private void destruir2()
    {
        cola?.Active = false;
        Node.Active = false;
        papad?.Active = false;
    }

    private void padreEmit()
    {
        if (!colisionP && colision is null) papad?.Get<ParticleSystem>()?.Stop();
    }

    /// <summary>Leaves the trail where it is, to fade by itself.</summary>
    private void Descolar()
    {
        if (cola is null) return;
        cola.SetParent(null);
        colaTrailRender?.Lifetime = 3;
        cola.Get<ParticleSystem>()?.Stop();
    }

    private void HideClashSparks()
    {
        if (choquePo is null) return;
        choquePo.Stop();
        choquePo.Node.Active = false;
    }
}
