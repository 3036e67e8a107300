/*
 * Runs a timed text overlay on an object that stays inactive between uses. abrirObjeto, called
 * when an interstitial opens, resets the counters, notes the current scene and activates the
 * object. OnStep then cycles the texts and deactivates the object when the scene changes, when its
 * age passes the limit, or in the two scenes it must not cover.
 */
namespace Ostrana.Game;

/// <summary>A small "loading" overlay, kept across scenes, that covers the moment after an ad opens outside the loading screen.</summary>
public sealed class specialLoadingScript : Component
{
    /// <summary>
    /// At 100 a second, 600 is about six seconds of game time.
    /// </summary>
    private const float MaxAge = 600;
    private static readonly string[] Texts = ["-loading-", "--loading--", "---loading---", "loading"];

    public Node loadObj = null!;
    public Label textoLoading = null!;

    /// <summary>Physics steps between two texts.</summary>
    public float timechangingText = 20;

    /// <summary>The overlay's age: 100 a second of game time.</summary>
    public float conteo;
    public int conteo2;
    public int idTexto;
    public string escenaInicial = "", scenaActual = "";

    public static specialLoadingScript specialLoadScript => Instance<specialLoadingScript>.Required;

    public void abrirObjeto()
    {
        (idTexto, conteo, conteo2) = (0, 0, 0);
        textoLoading.Text = "loading";
        // OnStep closes the overlay when the active scene differs from this name, so it is set
        // before activation.
        escenaInicial = World.Scenes.ActiveName;
        Node.Active = true;
    }

    protected override void OnCreate()
    {
        Instance<specialLoadingScript>.KeepFirst(this);
        Log.Info("hola");
        loadObj.Active = true;
        Node.Active = false;
    }

    protected override void OnDisable() => conteo = 0;

    protected override void OnStep()
    {
        scenaActual = World.Scenes.ActiveName;
        if (scenaActual != escenaInicial || conteo > MaxAge || scenaActual is SceneNames.Loading or SceneNames.ArcadeScene)
        {
            Node.Active = false;
            return;
        }

        // At the default of 20 the text changes on the 21st step.
        if (++conteo2 > timechangingText)
        {
            textoLoading.Text = Texts[idTexto];
            idTexto = (idTexto + 1) % Texts.Length;
            conteo2 = 0;
        }

        conteo += Time.Delta * 100;
    }
}
