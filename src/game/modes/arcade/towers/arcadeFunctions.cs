namespace Ostrana.Game;

/// <summary>
/// The tower screen, one component in several roles: the player's icon that climbs, a rival's portrait, the camera's glide to
/// the chosen tower and its descent, and the controller of the opening panels.
/// </summary>
public sealed partial class arcadeFunctions : Component
{
    /// <summary>The values of <see cref="idFunction"/>.</summary>
    public const int Icon = 0, Portrait = 1, Glide = 2, Descent = 3, Panels = 4;

    /// <summary>The camera's height over a tower's foot, once it has sunk.</summary>
    private const float FootHeight = 1;

    /// <summary>The height to which the icon climbs, copied from the run.</summary>
    public float tope;

    /// <summary>The icon climbs at twice this a second, the camera zooms and sinks at it; every enabling adds 2.5.</summary>
    public float velocidad = 0.1f;
    public float velocidad2 = 5;

    /// <summary>The orthographic size that the camera zooms in to over the chosen tower.</summary>
    public float topeCamara = 5;

    /// <summary>The icon is climbing; this also arms the next fight.</summary>
    public bool activado;
    public bool camaraFollow;

    /// <summary>This object gives the generated rivals new looks whenever it is shown.</summary>
    public bool mainCharacterPanlBox;
    public int idFunction;

    /// <summary>A portrait's place in its tower's list, and its tower, 0 to 3.</summary>
    public int idRetrato, idTorres;

    /// <summary>The icon's picture of the player.</summary>
    public SpriteRenderer? retrato;

    /// <summary>The tower to glide to, and the camera object that is moved.</summary>
    public Node? target, trans;
    public Node? player1, titulo, resplandor;
    public Node? dificultad, volarPanel, tipoEnemigoPanel;
    public Button[] botones = [];
    public Vector3 targetPos;
    public float interpVelocity;
    public Vector3 offset;

    /// <summary>The icon's arrival has been handled.</summary>
    public bool desactivar;

    private static estadoApp App => estadoApp.estApp;

    private static arcadeMode Run => arcadeMode.arcade;

    public void activar() => activado = true;

    public void desactivarScript() => Enabled = false;

    public void apagarRes() => resplandor?.Active = false;

    public void cambiaTorCase3() => idFunction = Descent;

    /// <summary>Shows each portrait's rival: the generated rivals' icon while they are on.</summary>
    public void torres()
    {
        if (idTorres is < 0 or > 3 || Node.Get<SpriteRenderer>() is not { } picture) return;
        picture.Sprite = App.randomEnemyCretor
            ? instanciarObjects.extraWarriors.randomIcon
            : Run.retratos[Run.Towers[idTorres][idRetrato]];
    }

    protected override void OnEnable()
    {
        velocidad += 2.5f;
        if (idFunction == Panels && Run.torreSeleccionada) LockTowers();
        if (idFunction == Glide && target is not null) targetPos = target.Position;
        if (!mainCharacterPanlBox) return;
        if (App.randomEnemyCretor) App.randomEnemieGen();
        if (App.randomEnemyScript is { } looks)
        {
            looks.eliminarMaterialsUnuse();
            looks.ClearGeneratedTextures();
        }
    }

    protected override void OnStart()
    {
        NotificationCenter.AddObserver(this, Notices.Torres);
        switch (idFunction)
        {
            case Panels when Run.torreSeleccionada:
                ComeBack();
                break;
            case Panels:
                Node.Active = false;
                break;
            case Portrait:
                torres();
                break;
            case Icon:
                StartClimb();
                break;
        }

        if (dificultad?.GetInParents<Animator>() is { } opening) (opening.Enabled, opening.Speed) = (false, 1.5f);
    }

    protected override void OnFrame()
    {
        switch (idFunction)
        {
            case Glide:
                GlideOn();
                break;
            case Descent:
                SinkOn();
                break;
            case Icon:
                ClimbOn();
                break;
        }
    }

    /// <summary>Disabled after the icon's arrival: the next fight, or the world's boss once the tower's list is used up.</summary>
    protected override void OnDisable()
    {
        if (!activado) return;
        activado = false;
        if (Run.times < Run.mainTorre.Length)
        {
            Run.idEnemie = Run.mainTorre[Run.times];
            Run.times++;
        }
        else
        {
            if (App.mundoSeleccionado is >= 0 and < 4) Run.idEnemie = estadoApp.TowerBosses[App.mundoSeleccionado];
            App.randomEnemyCretor = false;
        }

        App.LoadLevel(SceneNames.BversusFightScene);
    }

    private static Camera? MainCamera => Camera.Main;

    private void LockTowers()
    {
        foreach (var button in botones) button.Interactable = false;
    }
}
