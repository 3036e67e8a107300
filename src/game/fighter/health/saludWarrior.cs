namespace Ostrana.Game;

/// <summary>
/// A fighter's damage intake: it tells what an attack that touches the fighter is, takes it on the shield or lets it
/// hurt, and runs the reaction. The health itself is kept by the side's meters.
/// </summary>
public sealed partial class saludWarrior : Component
{
    private static readonly Vector3 BeltOnHip = new(-0.027473f, -0.30411f, -0.20737f);

    /// <summary>In a hit reaction: the fighter may not act.</summary>
    public bool golpeado;

    /// <summary>The lock: every hit is ignored and the fighter may not act. Fighters are made locked.</summary>
    public bool muerto;

    /// <summary>Lets the next hit through whatever the fighter is doing.</summary>
    public bool inivirInmortalidad;

    public Clip? basicPain, mediumPain;
    public AudioClip? specialBadGolpe, superPoderGolpeado;
    public AudioClip[] golpeSound = [];

    /// <summary>Added to every hit that this fighter takes; an opposing transformation raises it.</summary>
    public float danhoExtra = 0.5f;

    /// <summary>The tags of the attacks that hurt this fighter as a normal hit, a strong one and a big power.</summary>
    public string normalPainHit = Tags.Cenemigo, strongpainHit = Tags.Cenemigo2, BigPowerHit = Tags.BadBigPower;

    /// <summary>The fighter's side.</summary>
    public int idPlayer2;

    /// <summary>Whose transformation meter a hit on this fighter fills: 0 none, 1 the rival's, 2 player 1's.</summary>
    public int idPlayer2TipoTrans;

    public int danho = 1;
    public int bigAtackDanho = 3;
    public int idAudio;
    public int idTuto;

    /// <summary>The fighter's own ground reach, given back after a knock-down has taken it away.</summary>
    public float hitDistance;

    public BoxCollider? basicBox, strongBox, airStrongBox, upercutBox;
    public Node? poderObj, strongObj, airStrongObj, upercutObj;

    /// <summary>A mutual hit happened a moment ago.</summary>
    public bool sameCollision;
    public bool colisionCombi;
    public bool avatidoTag;
    public bool denegarShield;
    public bool cambiadoTag;

    public Controller? newControllerAnim;
    public Vector3 beltPos = BeltOnHip;
    public Node? cadera;

    /// <summary>This fighter's x minus the opponent's at the last hit.</summary>
    public float restWarriors;

    private warrior war = null!;
    private RigidBody body = null!;
    private Animator animator = null!;
    private AudioSource? audio;

    /// <summary>The app-wide hit-sound player, once this fighter has taken it over.</summary>
    private AudioSource? hitSource;

    /// <summary>What hit the fighter last, which pushes it away when there is no opposing fighter.</summary>
    private Node? striker;

    /// <summary>The side's shield.</summary>
    public shieldBlocker? Shield => Instance<estadoJuego>.Current is { } hub
        ? idPlayer2 switch { Side.Player => hub.shieldP1, Side.Rival => hub.shieldP2, _ => null }
        : null;

    /// <summary>Knocked down, from the fall until the fighter is up again.</summary>
    public bool IsDown { get; private set; }

    private static estadoJuego Hub => estadoJuego.estJuego;

    private static estadoApp App => estadoApp.estApp;

    private warrior? Opponent => war.enemiWar.Exists() ? war.enemiWar : null;

    /// <summary>Deals damage to the fighter through its side's meter.</summary>
    public void restarSalud(float danho)
    {
        if (idPlayer2 == Side.Rival) player2Manipulator.player2.vaciarSalud(danho + danhoExtra);
        else if (idPlayer2 == Side.Player) healthBar.healthB.vaciarSalud(danho + danhoExtra);
    }

    /// <summary>Whether the fighter is in one of its pain clips.</summary>
    public bool PainAnimations() => war.ClipName is Clips.VePain or Clips.VePain2;

    public void cambiarControllerAnimator()
    {
        if (newControllerAnim is not null) animator.Controller = newControllerAnim;
    }

    /// <summary>Puts the champion's belt on the hip of player 1's fighter, when it is the champion.</summary>
    public void activarBelt()
    {
        if (Instance<estadoJuego>.Current?.belt is null) return;
        cadera = Node.Tree().LastOrDefault(node => node.Name == NodeNames.Belt);
        if (!App.useChampionTitle || App.idChampionWarrior != App.PlayerAsChampion) return;
        if (war.player1 && war.idTagWar == 0 && cadera is not null) Hub.activarBelt(cadera, beltPos);
    }

    public void establecerHitDistance() => hitDistance = war.hitDistance;

    protected override void OnCreate()
    {
        (war, body, animator, audio) = (Node.Require<warrior>(), Node.Require<RigidBody>(), Node.Require<Animator>(), Node.Get<AudioSource>());
        muerto = true;
        foreach (var box in Node.GetAllInChildren<BoxCollider>(includeInactive: true))
        {
            switch (box.Node.Name)
            {
                case NodeNames.LightBox: (basicBox, poderObj) = (box, box.Node); break;
                case NodeNames.StrongBox: (strongBox, strongObj) = (box, box.Node); break;
                case NodeNames.AirBox: (airStrongBox, airStrongObj) = (box, box.Node); break;
                case NodeNames.RisingBox: (upercutBox, upercutObj) = (box, box.Node); break;
            }
        }
    }

    protected override void OnStart()
    {
        After(0.5f, activarBelt);
        if (Instance<tutorial>.Current is not null) danho = 0;
        bigAtackDanho = 7;
        After(1, establecerHitDistance);
        if (Instance<estadoJuego>.Current is { tuto: true }) idTuto = 1;
    }

    private static void PlayOn(AudioSource? source, AudioClip? clip)
    {
        if (source is null || clip is null) return;
        source.PlayOneShot(clip);
    }

    /// <summary>+1 when the fighter is to the right of what hit it, else −1.</summary>
    private float AwayFrom(Node? attacker) => Node.X > (Opponent?.Node ?? attacker ?? striker)?.X ? 1 : -1;

    /// <summary>+1 when the fighter looks along −x, whose back is then towards +x.</summary>
    private float Backwards => war.FacesLeft ? 1 : -1;

    private void ClearSideways() => body.Velocity = body.Velocity with { X = 0, Z = 0 };

    private void ClearDepth() => body.Velocity = body.Velocity with { Z = 0 };

    private void HitStop(float scale, float seconds, bool replacePending = false)
    {
        Time.Scale = scale;
        if (replacePending) this.Restart(seconds, normalTime);
        else After(seconds, normalTime);
    }
}
