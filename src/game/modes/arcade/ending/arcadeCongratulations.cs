namespace Ostrana.Game;

/// <summary>
/// The top of a tower: the winner in its ending pose, the tower's message, the run's time and the world's boss unlocked.
/// Opened with no tower finished, the same scene is the gallery of tower illustrations.
/// </summary>
public sealed partial class arcadeCongratulations : Component
{
    /// <summary>Shown over the gallery, in every language.</summary>
    public const string GalleryTitle = "ostrana";

    public bool finalScreen;

    /// <summary>The illustrations' reveal; its length times their particles.</summary>
    public Clip? clipApear;
    public AudioClip? mainSong, staySong, galerySong;
    public Node? specialParticle;
    public Node? panelAlert, finalButon, botonVolver, thanks;
    public Label? txtMain, txtTittle, txtMainTitle;
    public Node[] specialParticles = [];

    /// <summary>The Spanish for the easy and hard towers' level.</summary>
    public string easyWord = "", hardWord = "";

    /// <summary>Messages shown after the first: 0 the tower's, 1 the unlock's.</summary>
    public int veces;

    /// <summary>The panel's button has already unlocked the fighter.</summary>
    public bool presionado;

    /// <summary>The ending figure of each fighter, by id.</summary>
    [AtLeast(PersonajeId.RosterCount)]
    public Node[] warriorsEndings = [];
    public AudioSource? audioS;

    /// <summary>The figures drawn for a created fighter.</summary>
    [AtLeast(1)]
    public int[] idRandomPoses = [0, 1, 2, 14, 20, 13, 12, 9, 6, 10, 19];

    public static arcadeCongratulations? arcadeCongra => Instance<arcadeCongratulations>.Current;

    private static estadoApp App => estadoApp.estApp;

    public void activarBtn() => finalButon?.Active = true;

    public void activarThanks() => thanks?.Active = true;

    public void activarSpecialParticles()
    {
        foreach (var effect in specialParticles) effect.Active = true;
    }

    public void changeMusic()
    {
        txtMainTitle?.Text = "";
        WritePanel();
        audioS?.Play(staySong, loop: true);
        panelAlert?.Active = true;
        After(2, activarBtn);
    }

    /// <summary>The panel's button: the first press after the tower's message unlocks the world's boss, the next closes.</summary>
    public void finalButton()
    {
        var world = App.mundoSeleccionado;
        if (world is < 0 or > 3 || presionado || App.Owns(estadoApp.TowerBosses[world]))
        {
            panelAlert?.Active = false;
            botonVolver?.Active = true;
        }
        else
        {
            App.UnlockFighter(estadoApp.TowerBosses[world]);
            presionado = true;
            veces++;
            panelAlert?.Active = false;
            finalButon?.Active = false;
            WritePanel();
            panelAlert?.Active = true;
            After(2, activarBtn);
        }

        App.activarLogro7();
    }

    protected override void OnCreate()
    {
        Instance<arcadeCongratulations>.Current = this;
        if (App.TakeEnding()) finalScreen = true;
        audioS = Node.Get<AudioSource>();
        var figure = App.idCharacter == PersonajeId.Created ? Dice.Pick(idRandomPoses) : App.idCharacter;
        if (figure is >= 0 and < PersonajeId.RosterCount && figure < warriorsEndings.Length) warriorsEndings[figure].Active = true;
    }

    protected override void OnStart()
    {
        if (finalScreen) Completed();
        else OpenGallery();
    }

    private void Completed()
    {
        After(mainSong?.Length ?? 0, changeMusic);
        if (App.idioma is Language.English or Language.Spanish) txtMainTitle?.Text = Language.Pick("congratulations!", "¡felicitaciones!");
        var world = App.mundoSeleccionado;
        if (world is < 0 or > 2) return;
        TowerTime(world) = arcadeMode.arcade.tiempo;
        App.enviarTowerScore();
        App.GuardarTowerTime();
        App.activarLogros(world);
    }

    private void OpenGallery()
    {
        txtMainTitle?.Text = GalleryTitle;
        audioS?.Play(galerySong, loop: true);
        botonVolver?.Active = true;
    }

    private static ref int TowerTime(int world)
    {
        if (world == 0) return ref App.towerTime;
        if (world == 1) return ref App.towerTime2;
        return ref App.towerTime3;
    }
}
