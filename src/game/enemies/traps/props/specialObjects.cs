namespace Ostrana.Game;

/// <summary>Scenery that shatters when a thrown fighter or a big attack hits it.</summary>
public sealed class specialObjects : Component
{
    public Node polvo = null!;
    public AudioClip? sonido;
    public bool listo;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (listo || !(collision.Tag is Tags.Kame or Tags.BadBigPower || IsThrownFighter(collision))) return;
        listo = true;
        estadoJuego.estJuego.reproducirSonidoNormal(sonido);
        polvo.ShowAt(Node.Position with { Y = polvo.Y });
        Node.Active = false;
        this.Shake(0.5f);
    }

    // The contact may already have stopped the body, so its speed on arrival counts too.
    private static bool IsThrownFighter(Collision collision) =>
        collision.Tag is Tags.Player or Tags.Enemigo
        && collision.Node.Get<saludWarrior>() is { golpeado: true }
        && (collision.RelativeVelocity.X != 0 || collision.Other.Body is { Velocity.X: not 0 });
}
