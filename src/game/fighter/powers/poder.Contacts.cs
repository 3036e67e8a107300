namespace Ostrana.Game;

// What a power does when it touches something, and how it is put out.
public sealed partial class poder
{
    protected override void OnTriggerEnter(Collider other)
    {
        StartDuel(other);
        if (other.Tag == miniPoderEnemiColision || other.Tag == Tags.Suelo)
        {
            if (kame) EndOwnersBeam();
            else deshabilitarMPoder();
        }

        if (miniPoder && (other.Tag == miniPoderColision || other.Tag == namepoderEnemigo || other.Tag == Tags.Kame)) deshabilitarMPoder();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!kame || collision.Other.Tag != Tags.Suelo) return;
        shoqueSuelo?.PlayOnce(0.5f);
        this.Shake(1);
        if (Instance<poolObjectEnemies>.Current?.GetXplotions() is { } blast)
        {
            blast.Rotation = Node.Rotation;
            blast.ShowAt(Node.Position);
        }

        destroySuperPowers();
    }

    /// <summary>Puts a blast out: it stops, can no longer hit, and goes back to its pool half a second later.</summary>
    public void deshabilitarMPoder()
    {
        caja?.Enabled = false;
        emit?.Stop();
        rigido.Velocity = Vector3.Zero;
        After(0.5f, destruirMpoder);
    }

    /// <summary>True once the dust that follows a low beam should settle.</summary>
    public bool condicionStop() => Node.Y > 1 || colisionP || rigido.Velocity.X == 0;

    private void destruirMpoder() => Node.Active = false;

    // A head that reaches a body or the ground is over for the fighter who fired it, who may then fire the next.
    private void EndOwnersBeam()
    {
        var owner = Owner.Exists() ? Owner : Side.Fighter(idTargetWarrior == 1 ? Side.Rival : Side.Player);
        owner?.destroySuperPowers();
    }

    private void getPolvs()
    {
        polvoGenerado = false;
        if (Node.Y > 1 || colisionP || rigido.Velocity.X == 0) return;
        if (Instance<poolObject>.Current?.getPolvoKames() is not { } dust) return;
        dust.Position = Node.Position with { Y = -0.25f };
        dust.Get<polvo>()?.asignarValoresPoders(Node, rigido, this, polvo.UntilPowerStops);
        dust.Angles = rigido.Velocity.X > 0 ? new Vector3(-81.02f, 162.2f, -86) : new Vector3(-81.02f, -162.2f, 86);
        dust.Active = true;
    }
}
