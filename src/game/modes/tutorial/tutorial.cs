namespace Ostrana.Game;

/// <summary>The stage tutorial: a zone that shows each lesson's panel as the player walks on, and counts the lessons' deeds.</summary>
public sealed partial class tutorial : Component
{
    public const int LastStepShown = 8;
    private const float KiToShowNextStep = 300;

    /// <summary>The panel's title and text.</summary>
    public Label txt1 = null!, txt2 = null!;
    public string[] textos = [], textos2 = [], textosEs = [], textosEs2 = [];

    /// <summary>Each step's button icon, and the one that stands for step 7 in Spanish.</summary>
    public Picture[] bnsImages = [];
    public Picture btnAddSpanish = null!;

    /// <summary>Where the zone goes after each step.</summary>
    public float[] positionX = [];
    public Node panel = null!, controles = null!, boton = null!, btnIcon = null!, murallaFalsa = null!;
    public Node[] enemigosE = [];

    /// <summary>The control that each step reveals.</summary>
    public Node[] botonesUI = [];

    /// <summary>How long each step's panel waits before its close button shows.</summary>
    public float[] tiempo = [];

    /// <summary>The panel's colour while closed; <see cref="colorInicial"/> is its colour while open.</summary>
    public Color colorPanel = Color.Grey;
    public int EnemigosDerrotados;
    public int poderesConectados;
    public Color colorInicial = Color.White;

    /// <summary>The number of the next step to show.</summary>
    public int veces;

    /// <summary>1 once a beam has broken the fake wall.</summary>
    public int idkameActivated;

    /// <summary>A panel that the zone showed is open, or the end is armed.</summary>
    public bool listo;
    public bool kameActivated;

    public static tutorial? tuto => Instance<tutorial>.Current;

    private Image PanelImage => panel.Require<Image>();

    protected override void OnCreate()
    {
        Instance<tutorial>.Current = this;
        colorInicial = PanelImage.Color;
    }

    protected override void OnStart()
    {
        if (Instance<healthBar>.Current is { } hud)
        {
            hud.StopClock();
            hud.cronometro.Text = "--:--:--";
        }

        if (!Language.IsSpanish) return;
        for (var i = 0; i < textos.Length && i < textosEs.Length; i++) textos[i] = textosEs[i];
        for (var i = 0; i < textos2.Length && i < textosEs2.Length; i++) textos2[i] = textosEs2[i];
    }

    protected override void OnFrame()
    {
        if (idkameActivated != 0 || kameActivated || Instance<healthBar>.Current is not { KiSum: > KiToShowNextStep }) return;
        kameActivated = true;
        warrior.Twarrior.ki = false;
        activarLastpanel();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || listo) return;
        listo = true;
        ShowStep();
        var wide = veces == LastStepShown;
        btnIcon.LocalScale = btnIcon.LocalScale with { X = wide ? 1.3f : 0.7f };
        if (wide && Language.IsSpanish) btnIcon.Require<Image>().Sprite = btnAddSpanish;
        Instance<healthBar>.Current?.goArrow.Active = false;
    }
}
