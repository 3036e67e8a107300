/*
 * Takes over an enemy's body from its state machine for one leap, started by enabling the
 * component. OnFrame pushes it once towards the player, and a touch in OnTriggerEnter leads to
 * Cling, which pins it to him and lights the fuse for explotar. A leap that misses is ended by
 * normalizar. Both ways finish in OnDisable, which restores the body and hands control back to the
 * state machine. The flags posicion, listo and agarreOk record how far the leap has got.
 */
namespace Ostrana.Game;

/// <summary>The clinging creature's last resort: it leaps at player 1, holds on, and explodes.</summary>
public sealed class saibaiSpecialTechnique : EnemyPart
{
    public AudioClip? sonidoLanzar;
    public AudioClip? destructionSound;
    public float volumeLanzar = 1;
    public float tiempoExplotion = 3;

    /// <summary>Plays the fuse.</summary>
    public AudioSource? carga;
    public Node? mCnnon;
    public Node? cannonn;
    public Node explotion = null!;

    /// <summary>The body as it walks, and as it clings.</summary>
    public Node? mainBody;
    public Node? agarradoBody;
    public Picture? spriteAgarrado;
    public float velocidad = 90;
    public float velocidadY = 5;

    /// <summary>What is switched off while it clings. The second entry is the state machine.</summary>
    [AtLeast(2)]
    public Component[] scripts = [];
    public ParticleSystem[] componentesDestellos = [];

    /// <summary>It has leapt.</summary>
    public bool posicion;

    /// <summary>It clings.</summary>
    public bool listo;

    /// <summary>It may grab.</summary>
    public bool agarreOk;

    private bool startedInView;

    /// <summary>The body's own layer, which it leaps on without and takes back afterwards.</summary>
    private int? bodyLayer;

    private saludMalotes salud => field ??= Node.Require<saludMalotes>();

    private CapsuleCollider Capsule => field ??= Node.Require<CapsuleCollider>();

    public void asignar(Node inicio, Node fin) => (mCnnon, cannonn) = (inicio, fin);

    protected override void OnEnable()
    {
        // Stored only the first time, so that a later leap cannot take the temporary layer for the
        // body's own.
        bodyLayer ??= Node.Layer;
        Node.Layer = Layers.Default;
        asignar(Node, Player.Node);
        // Gives the leap 3 s to reach the player. The grab itself is allowed only after 0.3 s, so
        // a touch at take-off does not count.
        After(3, normalizar);
        After(0.3f, agarre);
        Halt();
        sonidoLanzar?.PlayOnce(volumeLanzar);
        Impulse(0, velocidadY);
        startedInView = IsInView;
    }

    protected override void OnFrame()
    {
        // Visibility is sampled once in OnEnable. A creature that was out of view then gives up on
        // its first frame, before the push.
        if (!startedInView)
        {
            normalizar();
        }
        else if (listo)
        {
            Halt();
            Node.Position = Player.Node.Position;
        }
        else if (!posicion && cannonn is not null)
        {
            posicion = true;
            // One push, scaled by distance: with velocidad 90, a target 2 units away along x gives
            // a force of 180. Setting posicion keeps it from being repeated.
            cuerpo.AddForce((cannonn.Position - Node.Position) * velocidad);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player && agarreOk && !listo && !salud.muerto && !Player.salud.muerto) Cling();
    }

    protected override void OnDisable()
    {
        CancelAll();
        agarreOk = posicion = listo = false;
        // The node may have been switched off with this component still enabled; clearing it keeps
        // a reused creature from leaping as soon as it appears.
        Enabled = false;
        Node.Layer = bodyLayer ?? Layers.Rival;
        // Undoes the mass and trigger settings made by Cling, and does no harm after a leap that
        // never grabbed.
        cuerpo.Mass = 1;
        Capsule.IsTrigger = false;
        scripts[1].Enabled = true;

        // One that was struck out of the air gets up in its own time.
        var machine = scripts[1].Node.Require<stateMachine>();
        if (!Down.Enabled) machine.activarEstado(machine.inicialState);
    }

    private void agarre() => agarreOk = true;

    private void normalizar()
    {
        // While it clings, only explotar may end the attack, so this call does nothing then.
        if (!listo) Enabled = false;
    }

    private void Cling()
    {
        // Marking it dead here closes the condition in OnTriggerEnter, and listo makes OnFrame
        // follow the player. The enemy is counted now, not when it explodes.
        listo = salud.muerto = Down.muerto = true;
        Instance<scennariosToDo>.Current?.sumarEnemigos();
        carga?.Play();
        Capsule.IsTrigger = true;
        cuerpo.Mass = 0;
        // Animation stops before the sprite is replaced below; explotar starts it again.
        animator.Enabled = false;
        // Of these scripts OnDisable switches only the second, the state machine, back on.
        foreach (var script in scripts) script.Enabled = false;
        Node.SetParent(Player.Node);
        Node.Position = Player.Node.Position;
        Halt();
        if (spriteAgarrado is not null) Node.Get<SpriteRenderer>()?.Sprite = spriteAgarrado;
        ShowClinging(true);
        foreach (var spark in componentesDestellos)
        {
            spark.SortingLayer = SortingLayers.Warrior;
            spark.Play();
        }

        // The time limit of the leap gives way to the fuse, which counts from the grab.
        Cancel(normalizar);
        After(tiempoExplotion, explotar);
    }

    private void explotar()
    {
        foreach (var spark in componentesDestellos) spark.Stop();
        destructionSound?.PlayOnce(0.5f);
        // Detached before it is shown, so that switching off the creature's node at the end cannot
        // hide the explosion with it.
        explotion.SetParent(null);
        explotion.ShowAt(Node.Position);
        // Leaves the player's hierarchy, undoing the parenting in Cling, before the node is put
        // away.
        Node.SetParent(null);
        animator.Enabled = true;
        ShowClinging(false);
        // Kept last because it triggers OnDisable, which resets the flags, the collider and the
        // mass for the next use.
        Node.Active = false;
    }

    private void ShowClinging(bool clinging)
    {
        mainBody?.Active = !clinging;
        agarradoBody?.Active = clinging;
    }
}
