/*
 * Runs player 1's side of a fight up to the result screen. OnCreate registers the shared instance
 * and starts the clock; OnStart then brings in what was saved before: health, transformation
 * meter, language and button layout. Damage enters at vaciarSalud, which calls matar once the
 * health is gone, and matar either hands over to a tag partner or opens winLoseScreen two seconds
 * later. The boss bars run apart from that path, and combo points pile up in puntosCombo until
 * victoryOrLoose counts them.
 */
namespace Ostrana.Game;

/// <summary>Player 1's HUD: its meters and knock-out, the bosses' bars, the clock, the lives and the notices.</summary>
public sealed partial class healthBar : SideMeters
{
    public float MaxBossSalud, BossSaludSum, MaxBossSalud2, BossSaludSum2;
    public Node bossHealth = null!;
    public Node bossHealth2 = null!;

    /// <summary>The two groups of on-screen controls, which the saved layout places.</summary>
    public Node BtnsTransform = null!, baseStick = null!;

    public Node goArrow = null!;

    /// <summary>The notice; it hides itself again.</summary>
    public Node checkPoint = null!;

    public Node banner = null!;
    public Node comboPnl = null!;
    public Label comboPanel = null!;
    public Label vidasTxt = null!;
    public Button botonVidas = null!;
    public Label txtBtnReward = null!;
    public Label txtAcontesimientos = null!;
    public int puntosCombo;

    /// <summary>1 in a tutorial, where ki is not spent.</summary>
    public int idTuto;

    public static healthBar healthB => Instance<healthBar>.Required;

    public override warrior Fighter => warrior.Twarrior;

    public Label textoCheck { get; private set; } = null!;

    protected override int Side => 0;

    private static estadoApp App => estadoApp.estApp;

    public override void vaciarSalud(float canti)
    {
        ActiveHealth -= canti + HitSurcharge;
        DrawHealth();
        if (ActiveHealth > 0) return;
        // Set before matar, so that it already holds when CallPartner runs.
        if (App.tagBattle) estadoJuego.estJuego.Tag1Dead = true;
        matar();
    }

    public override void matar()
    {
        // A boss that has fallen has lost: what it left on its way may still hurt, but no longer knock out.
        if (Fighter.salud.muerto || Instance<stateMachineBoss>.Current?.Node.Get<saludBoss>() is { muerto: true }) return;
        Fell();
        SetResult(victoryOrLoose.Lost);
        // After a time-out playTime is -1, so no partner is called and the fight is lost even in a
        // tag battle.
        if (playTime > 0 && CallPartner()) return;
        After(2, enableScree);
        if (Instance<player2Manipulator>.Current?.warior is { } rival) Instance<camara>.Current?.target = rival.Node;
    }

    public override void LlamarTagWarrior()
    {
        // Time may run out while the beaten fighter lies waiting, and its lock then swallows the clock's blow.
        if (playTime < 0) enableScree();
        else estadoJuego.estJuego.changeCharP1Final();
    }

    public void enableScree() => winLoseScreen.Active = true;

    public void rellenarSalud()
    {
        saludDisminuir = saludDisminuir2 = salud;
        DrawHealth();
    }

    public void vaciarsaludBoss(float canti) => LowerBossBar(bossHealth, ref BossSaludSum, MaxBossSalud, canti);

    public void vaciarsaludBoss2(float canti) => LowerBossBar(bossHealth2, ref BossSaludSum2, MaxBossSalud2, canti);

    public void ShowCombo(int hits, bool restart)
    {
        // Switching the panel off first makes it start afresh; without restart a visible panel
        // only gets its new text.
        if (restart) comboPnl.Active = false;
        comboPnl.Active = true;
        comboPanel.Text = $"combo:{hits.ToText()}";
    }

    public void deshabilitarComBoPanel(int puntos)
    {
        comboPanel.Node.Get<Animator>()?.SetBool(Params.Puntos, true);
        comboPanel.Text = $"pts: {puntos.ToText()}";
        puntosCombo += puntos;
    }

    public void activarCheck(string texto)
    {
        textoCheck.Text = texto;
        checkPoint.Active = true;
    }

    public void aumentarVidas()
    {
        App.vidas++;
        ShowLives();
        activarCheck("+1up");
    }

    public void mostrarVideos() => videoReward.rewarVideo.mostrarVideos();

    protected override void OnCreate()
    {
        Instance<healthBar>.Current = this;
        saludDisminuir = saludDisminuir2 = salud;
        // The clock starts before textoCheck is found, which works because PlayTimer waits a
        // second before it does anything.
        WindClock();
        textoCheck = checkPoint.GetInChildren<Label>(includeInactive: true)!;
        LightTransformation(false);
        HideTagPanelOutsideTagBattles();
    }

    protected override void OnStart()
    {
        videoReward.rewarVideo.permitirCargarVideo = true;
        After(0.5f, asignacionVideoRewards);
        // Saved health is reached by dealing the difference: with salud at 500 and estadoSalud at
        // 320 the fighter is dealt 180. An estadoSalud of 0 leaves the health alone.
        if (App.idModoDeJuego == GameMode.Stages && App.estadoSalud > 0) Fighter.salud.restarSalud(salud - App.estadoSalud);
        SetUpButtons();
        comboPnl.Active = false;
        SaveLanguage();
        ShowLives();
        ApplySavedLayout();
        transDisminuir += App.estadoTransBar;
        DrawTrans();
        // OnCreate has put the button out, so only a carried-over meter that is already full
        // lights it here.
        if (transDisminuir >= trans) LightTransformation(true);
        if (estadoJuego.estJuego.tuto) idTuto = 1;
    }

    /// <summary>
    /// Once less than 1 is left, further blows are ignored. With 150 of 200 left, a blow of 50
    /// leaves 100 and the bar shows 0.5.
    /// </summary>
    private static void LowerBossBar(Node bar, ref float left, float full, float amount)
    {
        if (left < 1) return;
        left -= amount;
        Bars.Show(bar, left / full);
    }

    private static void SaveLanguage()
    {
        // Returns at once when the selected language is the loaded one; the copy at the end makes
        // that so, and a change is saved only once.
        if (App.idiomaSelected && App.idioma == App.idiomacargado) return;
        App.idiomaSelected = true;
        App.GuardarCharacters();
        App.idiomacargado = App.idioma;
    }

    private void ShowLives() => vidasTxt.Text = $": {App.vidas.ToText()}";

    private void asignacionVideoRewards()
    {
        // The result screen uses the same videoReward and points it at other buttons through
        // Offer, so the HUD's own are set here before loading begins.
        var reward = videoReward.rewarVideo;
        (reward.idContinuar, reward.id) = (0, 1);
        (reward.btnMostrar, reward.txtBoton, reward.texto) = (botonVidas, txtBtnReward, txtAcontesimientos);
        reward.ComenzarCarga();
        txtAcontesimientos.Enabled = false;
    }
}
