namespace Ostrana.Game;

/// <summary>A shot of a machine-gun special: it flies off in a scattered direction and bursts where it meets the ground.</summary>
public sealed class MachingunPowers : Component
{
    /// <summary>Kind 0 hurts player 1 itself and is destroyed on contact; kinds 1 and 2 hurt by their tags.</summary>
    public const int Direct = 0;
    public const int Scattered = 1;
    public const int Straight = 2;

    private static readonly int[] VerticalSpeeds = [-7, -6, -3, -1, 1, 3, 6, 7];

    /// <summary>How far from the muzzle the shot may appear, per axis.</summary>
    public float posX = 1;
    public float posY = 1;
    public float posZ = 0.5f;
    public float velocidadY = -2;
    public float velocidadX;

    /// <summary>What a shot of kind 0 takes from player 1.</summary>
    public float danhoWarrior = 0.3f;
    public float velocidadZ;
    public Node? explotion;
    public int IdTipoPower;

    /// <summary>0 flies at the speeds above, 1 in a random direction.</summary>
    public int idTipoDireccion;

    /// <summary>The owner: 0 player 1's side, 1 the rival's.</summary>
    public int idWar;

    /// <summary>The explosion's clip, whose length is the explosion's life.</summary>
    public Clip? xploAnim;

    /// <summary>Fired to the left.</summary>
    public bool invertir;

    public RigidBody cuerpo { get; private set; } = null!;

    public List<Renderer> renderers { get; private set; } = [];

    protected override void OnCreate()
    {
        cuerpo = Node.Require<RigidBody>();
        renderers = Node.GetAllInChildren<Renderer>(includeInactive: true);
        Node.DrawOn(SortingLayers.Warrior);
        var versus = Instance<player2Manipulator>.Current is not null;
        Node.Tag = versus ? Tags.Pico : Tags.Poder;
        explotion?.Tag = versus ? Tags.ComboStrong : Tags.PicoExplo;
    }

    protected override void OnEnable()
    {
        if (IdTipoPower == Straight)
        {
            (velocidadX, velocidadY, velocidadZ) = (invertir ? -8 : 8, Dice.Range(-1f, 1f), Dice.Range(-0.15f, 0.15f));
            After(5, desactivar);
        }
        else if (IdTipoPower == Scattered)
        {
            (velocidadX, velocidadZ) = (Dice.Range(-5, 5), Dice.Range(-0.5f, 0.5f));
            After(2, desactivar);
        }

        Node.Position += new Vector3(Dice.Range(-posX, posX), Dice.Range(-posY, posY), Dice.Range(-posZ, posZ));
        cuerpo.Velocity = idTipoDireccion == 1
            ? new Vector3(Dice.Range(-8, 8), Dice.Pick(VerticalSpeeds), velocidadZ)
            : new Vector3(velocidadX, velocidadY, velocidadZ);
        if (explotion is null) return;
        if (idWar == Side.Rival) (explotion.Layer, explotion.Tag) = (Layers.RivalAttack, Tags.Cenemigo2);
        else if (idWar == Side.Player) explotion.Layer = Layers.PlayerAttack;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IdTipoPower is Straight or Scattered && other.Tag == Tags.Suelo)
        {
            if (IdTipoPower == Scattered) Cancel(desactivar);
            cuerpo.Velocity = Vector3.Zero;
            explotion?.ShowAt(Node.Position);
            After(xploAnim?.Length ?? 0, desactivar);
        }
        else if (IdTipoPower == Direct && other.Tag is Tags.Player or Tags.Suelo)
        {
            explotion?.Spawn(Node.Position, Quaternion.Identity).Active = true;
            if (other.Tag == Tags.Player) warrior.Twarrior.salud.restarSalud(danhoWarrior);
            Node.Destroy();
        }
    }

    protected override void OnDisable() => CancelAll();

    public void desactivar()
    {
        explotion?.Active = false;
        Node.Active = false;
    }
}
