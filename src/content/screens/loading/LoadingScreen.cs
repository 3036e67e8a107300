namespace Ostrana.Content;

/// <summary>
/// The way into every fight: the two sides posing face to face under a dusk sky, the flight choice, now and then the rate
/// prompt, and a "loading" line while the fight is made ready.
/// </summary>
public static partial class LoadingScreen
{
    // The pose rules tell the four models apart by where they stand: player sides left of 230, partners above 107.
    private static readonly Vector3 PlayerAt = new(228, 100, 0), PartnerAt = new(224.5f, 108, 3);
    private static readonly Vector3 RivalAt = new(239.5f, 100, 0), RivalPartnerAt = new(243.5f, 108, 3);
    private static readonly Vector3 CameraAt = new(234, 103, -60);

    public static void Build(Scene scene)
    {
        AppObjects.Build(scene);
        var set = scene.Add("presentation set");
        set.Add(new Lighting
        {
            ToSun = new Vector3(0.2f, 0.5f, -0.8f),
            Sun = Color.Hex(0xffe0c8),
            Shade = Color.Hex(0x5a4ab0),
            Rim = Color.Hex(0xffb060).WithAlpha(0.9f),
        });
        // A tag battle's partners stand higher, behind their sides: the camera rises and takes in more to keep their heads.
        var (aim, size) = Instance<estadoApp>.Current?.tagBattle == true ? (CameraAt + new Vector3(0, 1.9f, 0), 10.6f) : (CameraAt, 8.6f);
        var eye = set.Child("camera", aim);
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { Orthographic = true, OrthographicSize = size + 0.9f, Background = Color.Hex(0x1c1450), Near = 1, Far = 200 });
        eye.Add(new Sky { Material = new Material { Texture = MenuBackdrop.DuskSky } });
        eye.Add(new orbita { posicionFinal = aim, primeraDistancia = size + 0.9f, distanciaFinal = size, velocidadMovimiento = 0.5f });
        var (light1, light2) = (Beam(set, PlayerAt, Theme.Cyan), Beam(set, RivalAt, Theme.Red));

        var screen = scene.Canvas("canvas");
        var share = screen.Add(new ShareAndRate());
        var loading = screen.Group("loadingText", 470, -320).Hidden();
        loading.Text(("Loading…", "Cargando…"), (0, 0, 300, 44), 32, Theme.Ice, TextAlign.Right);
        var (presentation, title, rival) = Presentation(screen);
        var (prompt, veil) = RatePrompt(screen);
        var script = screen.Add(new loadingScript
        {
            presentacion = presentation,
            loadingText = loading,
            ImageToDisable = veil,
            windoeToRate = prompt,
            cloneBattleTittle = title,
            sprite2 = rival,
            rateScript = share,
            probabilidadesAd = [0, 0, 1],
            warrior1 = Anchor(set, "warrior1", PlayerAt),
            warrior2 = Anchor(set, "warrior2", RivalAt, rival: true),
            warrior1Tag = Anchor(set, "warrior1Tag", PartnerAt),
            warrior2Tag = Anchor(set, "warrior2Tag", RivalPartnerAt, rival: true),
            ligh1 = light1,
            light2 = light2,
            textosObjs = Captions(presentation),
            panelFlight = FlightPanel(screen),
            personajesCreated = Mannequin.Templates(set.Child("created looks")),
        });
        screen.Add(new AudioSource { Clip = Sounds.Confirm });
        foreach (var button in prompt.GetAllInChildren<Button>(includeInactive: true))
        {
            button.Clicked = button.Node.Name == "rateNow" ? () => script.opcionesRate(0) : () => script.opcionesRate(1);
        }
    }

    /// <summary>Where a side's pose stands, turned three-quarters to the camera.</summary>
    /// <param name="rival">The pose rules mirror a rival along its own facing, so it is turned the other way to face the camera too.</param>
    private static Node Anchor(Node set, string name, Vector3 at, bool rival = false)
    {
        var anchor = set.Child(name, at);
        anchor.LocalRotation = Rotations.Yaw(rival ? -Photoshoot.ThreeQuarters : Photoshoot.ThreeQuarters);
        return anchor;
    }

    /// <summary>A pillar of light behind a side, which fades in while the fighters pose.</summary>
    private static SpriteRenderer Beam(Node set, Vector3 at, Color color)
    {
        var beam = set.Child("light", at + new Vector3(0, 2, 8));
        beam.LocalScale = new Vector3(1.4f, 4.5f, 1);
        return beam.Add(new SpriteRenderer
        {
            Sprite = MenuBackdrop.SoftDot,
            PixelsPerUnit = 6,
            Color = color.WithAlpha(0),
            Material = new Material { Shading = Shading.Flat, Blend = Blend.Additive, Fogged = false, Texture = MenuBackdrop.SoftDot },
        });
    }
}
