namespace Ostrana.Game;

/// <summary>The health of a stage enemy: its life in the pool, from one use to the next.</summary>
public sealed partial class saludMalotes : EnemyHealth
{
    public const int OnGround = 0;
    public const int Jumping = 1;
    public const int Flying = 2;
    public const int FullRules = 0;
    public const int SimpleRules = 1;

    /// <summary>The flyer is neither stunned nor spun.</summary>
    public const string FlyerName = "RefriFlySoldier";

    private const float MostHordeBonus = 6;

    /// <summary>0 shows death through the animator.</summary>
    public int idMuerte;

    /// <summary>1 holds the flinch through the animator.</summary>
    public int idAnimGolpeado;

    /// <summary><see cref="SimpleRules"/> are for enemies without a state machine.</summary>
    public int idTipoColisiones;

    /// <summary>What a reset does with <see cref="partsToHide"/>: 1 hides them, 2 shows them.</summary>
    public int idactivDesact;
    public Node[] partsToHide = [];
    public string parametroAnimator = Params.Parar;

    /// <summary>When set, the enemy may turn out to be of the quick, repainted sort.</summary>
    public Material? changeColor;
    public int[] colorPosibilities = [];
    public Component? pintarRopa;
    public float trueSalud;
    public float extraSalud;

    /// <summary>How it moves at present, which decides what a light hit does.</summary>
    public int idStrongTaunt;

    /// <summary>1: each use is a little tougher than the last.</summary>
    public int idAumentarVida;
    public string comMeshesName = "Combined Meshes";

    private string tagg = Node.NoTag;
    private Node? mainBody;
    private Node? partesToHide1;
    private Node? partesToHide2;
    private Node? partesToHide3;

    public saludMalotes() => danhoExtra = 0.5f;

    public stateMachine? machine => field ??= Node.Get<stateMachine>();

    public Avatido? avatido => field ??= Node.Get<Avatido>();

    private enemieFollow? follow => field ??= Node.Get<enemieFollow>();

    private bool IsFlyer => Node.Name == $"{FlyerName}(Clone)";

    /// <summary>Lets an enemy that stood waiting in the scene join the fight.</summary>
    public void Wake()
    {
        muerto = false;
        animator.Enabled = true;
        machine?.Enabled = true;
        Node.Active = true;
        if (idMuerte == 0) animator.SetBool(Params.Muerto, false);
    }

    public void esconderRenders() => ShowParts(false);

    public void mostrarRenders() => ShowParts(true);

    protected override void OnCreate()
    {
        tagg = Node.Tag;
        trueSalud = salud;
        sprite ??= Node.Get<SpriteRenderer>();
        partesToHide1 = Node.FindDeep("cuerpo 1");
        partesToHide2 = Node.FindDeep("cadera");
        partesToHide3 = Node.FindDeep(comMeshesName);
    }

    protected override void OnStart()
    {
        mainBody = Node.FindDeep("bodyT");
        trueSalud = salud;
        NotificationCenter.AddObserver(this, Notices.Aturdir);
        NotificationCenter.AddObserver(this, Notices.EsconderRenders);
        NotificationCenter.AddObserver(this, Notices.MostrarRenders);
        if (changeColor is not null && Draw(colorPosibilities) == 1)
        {
            After(0.5f, AsignarVelocity);
            pintarRopa?.Enabled = true;
        }

        if (Instance<tournament>.Current is not null) idAumentarVida = 1;
    }

    protected override void OnEnable()
    {
        Node.Tag = tagg;
        if (idTipoColisiones != FullRules) return;
        Halt();
        animator.SetBool(Params.Avatido, false);
        if (idMuerte == 0) animator.SetBool(Params.Muerto, muerto);
        animator.SetBool(parametroAnimator, false);
    }

    protected override void OnDisable()
    {
        Halt();
        CancelAll();
        StopRoutines();
        if (muerto) Node.StandUpright();
        muerto = bigHit = pain = false;
        if (idAumentarVida == 1 && trueSalud != 1 && extraSalud < MostHordeBonus) extraSalud += 0.1f;
        salud = trueSalud + extraSalud;
        if (avatido is not null) avatido.avatido = avatido.muerto = false;
        if (idTipoColisiones == FullRules) machine?.activarEstado(machine.inicialState);
        (idStrongTaunt, timeToDisabled) = (OnGround, 0);
        ShowSlam(false);
        if (idactivDesact is not (1 or 2)) return;
        foreach (var part in partsToHide) part.Active = idactivDesact == 2;
    }

    private void AsignarVelocity() => follow?.velocityNav = Dice.Range(1.7f, 2.1f);

    private void ShowParts(bool shown)
    {
        partesToHide1?.Active = shown;
        partesToHide2?.Active = shown;
        partesToHide3?.Active = shown;
    }
}
