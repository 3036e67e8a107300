namespace Ostrana.Game;

/// <summary>Stages props: shows objects one after another, lands a falling one, serves as a jump pad, or opens the way on.</summary>
public sealed class hideShowThings : Component, IChecked
{
    public const int Lands = 0;
    public const int JumpPadLiftsCamera = 1;
    public const int NoContact = 2;
    public const int JumpPad = 3;
    public const int Opens = 5;

    public int idAction;

    /// <summary>The landing's smoke: 0 the fight's hit smoke, 1 a pooled puff, anything else none.</summary>
    public int idHumo;

    /// <summary>Seconds between the objects of the sequence, or a jump pad's impulse.</summary>
    public float valor;

    /// <summary>How many objects the sequence shows, or how far a jump pad lifts the camera.</summary>
    public float valor2 = 5;

    public Node[] objetos = [];
    public AudioClip? sonido;

    /// <summary>Walking in closes the tutorial's panel.</summary>
    public bool detectorTrigger;

    public bool ensuelo;

    private (Vector3 Position, Quaternion Rotation) initial;
    private int veces;

    public IEnumerable<string> Problems()
    {
        if (objetos.Length < valor2 && objetos.Length > 0) yield return $"shows {valor2.ToText()} objects in turn, but has fewer";
        if (idAction == Opens && objetos.Length == 0) yield return "has nothing to open";
    }

    protected override void OnStart()
    {
        initial = (Node.Position, Node.Rotation);
        if (objetos.Length > 0) After(valor, activar);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        switch (idAction, collision.Tag)
        {
            case (Lands, Tags.Suelo or Tags.Player) when !ensuelo:
                Land();
                break;
            case (JumpPadLiftsCamera or JumpPad, Tags.Player):
                warrior.Twarrior.agregarFuerza(valor);
                if (idAction == JumpPadLiftsCamera) camara.cama.targetY?.Y += valor2;
                if (sonido is not null) estadoJuego.estJuego.reproducirSonidoNormal(sonido);
                break;
            case (Opens, Tags.Player):
                objetos.FirstOrDefault()?.Active = true;
                Enabled = false;
                break;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!detectorTrigger || other.Tag != Tags.Player) return;
        detectorTrigger = false;
        Instance<tutorial>.Current?.panel.Active = false;
        Node.Active = false;
    }

    private void activar()
    {
        if (veces < valor2 && veces < objetos.Length)
        {
            After(valor, activar);
            objetos[veces].Active = true;
        }

        veces++;
    }

    private void Land()
    {
        if (idHumo == 0) estadoJuego.estJuego.crearHumo(Node, 0, 0);
        if (idHumo == 1) poolObject.Current.getSmoke()?.ShowAt(Node.Position);
        estadoJuego.estJuego.reproducirSonidoNormal(sonido);
        ensuelo = true;
        this.Shake(1);
        After(6, PosInicial);
    }

    private void PosInicial()
    {
        Node.Get<BoxCollider>()?.Enabled = true;
        Node.Get<RigidBody>()?.IsKinematic = true;
        ensuelo = false;
        (Node.Position, Node.Rotation) = initial;
    }
}
