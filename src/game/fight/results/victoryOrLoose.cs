/*
 * Opens the results panel in one of three forms when the component is switched on. OnEnable goes
 * by idResultado, set beforehand, and runs ShowWin, ShowDefeat or ShowSurvival. Each of them calls
 * Open for the common parts (sound, buttons, clock, title and tint) and then adds its own texts
 * and updates. Later steps run on After timers: the voice, the count of points, the button after a
 * defeat. Outcomes that the rest of the game needs are left in App, Run and Fight.
 */
namespace Ostrana.Game;

/// <summary>The results panel. Whoever ends the fight sets <see cref="idResultado"/> and switches it on.</summary>
public sealed partial class victoryOrLoose : Component
{
    public const int Won = 0;
    public const int Lost = 1;
    public const int Survived = 2;

    private const float CountDelay = 3.3f;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Cyan = new(0, 1, 1);

    /// <summary>
    /// The default of an int is 0, which is Won, so a caller that switches the panel on without
    /// setting this gets the win; survival mode overrides it in OnEnable.
    /// </summary>
    public int idResultado;
    public bool victory;
    public Node controls = null!;

    /// <summary>The badge for a new best score.</summary>
    public Node record = null!;

    public Label textTitulo = null!, txtTiempo = null!, txtPuntos = null!, txtVidas = null!, txtCombos = null!;
    public AudioClip winerSound = null!, looseSound = null!;

    /// <summary>The winner's picture, and its backdrop.</summary>
    public Image winnerPose = null!, sombra = null!;

    /// <summary>The buttons after a win, the buttons after a defeat, and the caption of <see cref="txtTiempo"/>.</summary>
    [AtLeast(3)] public Node[] botones = [];

    /// <summary>Shown with no life left; shown with lives left.</summary>
    [AtLeast(2)] public Node[] imagenes = [];

    public static victoryOrLoose VictoryOrLoose => Instance<victoryOrLoose>.Required;

    /// <summary>Whether the picture shows a rival who is player 1's own fighter, and so wears its second colouring.</summary>
    public bool ShowsMirror { get; private set; }

    private static estadoApp App => estadoApp.estApp;

    private static healthBar Hud => healthBar.healthB;

    private static estadoJuego Fight => estadoJuego.estJuego;

    private static arcadeMode Run => arcadeMode.arcade;

    /// <summary>Stops the music; then 0 plays the win's jingle, 1 the defeat's, and 2 the music again.</summary>
    public void sonidoFinal(int idSonido)
    {
        // The music stops first whatever the value, so a jingle does not play over it; an id
        // outside 0 to 2 starts nothing afterwards.
        Fight.desactivarMusic();
        if (idSonido == 0) Fight.reproducirSonidoNormal(winerSound);
        if (idSonido == 1) looseSound.PlayOnce();
        if (idSonido == 2) poolObjectEnemies.poolEnemies.Node.Get<AudioSource>()?.Play();
    }

    public void winerImageShow()
    {
        ShowsMirror = false;
        FitPicture(App.idCharacter);
    }

    public void winerImageShowEnemie()
    {
        const int FirstBoss = 9;
        // In the tower the rival is idEnemie. Elsewhere its number comes from the world: world 2
        // gives 9 + 2 = 11, so only a player using fighter 11 gets the mirror, and the picture
        // keeps the size it has.
        ShowsMirror = App.idCharacter == (Run.torreSeleccionada ? Run.idEnemie : FirstBoss + App.mundoSeleccionado);
        if (Run.torreSeleccionada) FitPicture(Run.idEnemie);
    }

    public void winnerVoice() => App.announcerScript.winnerTime();

    protected override void OnCreate() => Instance<victoryOrLoose>.Current = this;

    protected override void OnEnable()
    {
        videoReward.rewarVideo.idContinuar = ExtraLifeReward;
        Hud.banner.Active = true;
        activarBtns();
        // Must come before the three tests: it replaces whatever the caller left in idResultado,
        // so survival mode ends in ShowSurvival.
        if (App.idModoDeJuego == GameMode.Survival) idResultado = Survived;
        if (idResultado == Lost) ShowDefeat();
        if (idResultado == Won) ShowWin();
        if (idResultado == Survived) ShowSurvival();
        App.estadoTransBar = Hud.transDisminuir;
        if (App.idModoDeJuego == GameMode.Tournament) Retry.Active = false;
    }

    protected override void OnDisable()
    {
        // Goes through Current with a null check, so closing the panel when the bar or the video
        // component is gone skips that step instead of failing.
        Instance<healthBar>.Current?.banner.Active = false;
        Instance<videoReward>.Current?.idContinuar = ExtraLifeReward;
    }

    private static void Advance(dailyChallenge.ChallengeType challenge) => dailyChallengeManager.Instance.AdvanceChallengeByType(challenge, 1);

    private static void KeepHealth()
    {
        // The health is copied from the bar before GuardarVida is called. ShowWin and ShowDefeat
        // do this, ShowSurvival does not.
        App.estadoSalud = Hud.saludDisminuir;
        App.GuardarVida();
    }

    private void Open(string title, Color tint, bool won)
    {
        // Follows the activarBtns of OnEnable; then one of the first two buttons is chosen,
        // botones[0] for a win or survival and botones[1] for a defeat.
        desactivarBtns();
        sonidoFinal(won ? 0 : 1);
        (botones[0].Active, botones[1].Active, controls.Active) = (won, !won, false);
        Hud.StopClock();
        textTitulo.Text = title;
        sombra.Color = tint;
        // Tests idResultado rather than won, because survival passes won as true and still takes
        // the counted rule.
        App.tipoInstertitial = idResultado == Survived ? InterstitialRule.Counted : InterstitialRule.AtOnce;
    }

    private void ShowDefeat()
    {
        Open("you lose!", Red, won: false);
        camara.cama.defeatState();
        winerImageShowEnemie();
        KeepHealth();
        (txtTiempo.Text, txtPuntos.Text) = ("--:--:--", "no points");
        After(5, activarBoton);
        if (App.tagBattle) Retry.Active = false;
    }

    private void ShowWin()
    {
        camara.cama.victoryState();
        warrior.Twarrior.animator.SetBool(Params.Victory, true);
        Open("winner", Color.White, won: true);
        PrepareCount(Hud.playTime);
        txtTiempo.Text = $":{healthBar.ClockText(Hud.minutes, Hud.seconds)}";
        if (App.idModoDeJuego == GameMode.Tower) Advance(FightChallenge);
        After(0.25f, winnerVoice);
        KeepHealth();
        After(CountDelay, puntuar);
        // Either kind of final fight sets both flags, but only a boss counts for the DefeatBoss
        // challenge below.
        if (Fight.finalBoss || Fight.finalScenne) Fight.showCongratulations = App.finalStage = true;
        if (Fight.finalBoss) Advance(dailyChallenge.ChallengeType.DefeatBoss);
        Run.tiempo = Hud.playTime2;
        Retry.Active = false;
    }

    private void ShowSurvival()
    {
        record.Active = false;
        Open("results", Cyan, won: true);
        Relabel(botones[2], "enemies");
        Relabel(botones[0], Language.Pick("character \n select", "seleccionar \n personaje"))?.FontSize = 23;
        // Takes the number beaten from the rival's manipulator if there is one, else from the
        // tournament, else 0.
        puntosSurvival = Instance<player2Manipulator>.Current?.enemigosDerrotados ?? Instance<tournament>.Current?.Defeated ?? 0;
        PrepareCount(puntosSurvival);
        txtTiempo.Text = Figure(segundos);
        After(CountDelay, puntuar2);
        Run.resetearValores();

        var pose = instanciarObjects.extraWarriors.PoseOf(PersonajeId.PoseOf(App.idCharacter)).Spawn(Node.Position, Node.Rotation);
        if (App.idModoDeJuego != GameMode.Survival) pose.Get<vsPose>()?.funcionDesenlaceSurvivalMode();
        camara.cama.cammScript.topeMinZ = -6;
    }

    private static Label? Relabel(Node holder, string text)
    {
        var label = holder.GetInChildren<Label>();
        label?.Node.Get<idioma>()?.Enabled = false;
        label?.Text = text;
        return label;
    }

    private void FitPicture(int fighter)
    {
        const int Broadest = 5;
        // Fighter 5 gets 2.5 by 3.5, the others 1.4 by 3.6. The picture and its backdrop take the
        // same size so that they match, and Z is kept.
        var (width, height) = fighter == Broadest ? (2.5f, 3.5f) : (1.4f, 3.6f);
        foreach (var picture in (Node[])[winnerPose.Node, sombra.Node]) picture.LocalScale = picture.LocalScale with { X = width, Y = height };
    }
}
