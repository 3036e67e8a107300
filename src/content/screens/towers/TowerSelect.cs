namespace Ostrana.Content;

/// <summary>
/// The four towers at dusk, each a column of its rivals' portraits under the world's boss. The camera glides to the chosen
/// tower and sinks to its foot, and the player's icon climbs one step for every rival beaten.
/// </summary>
public static partial class TowerSelect
{
    /// <summary>Where the towers stand along x, and how high a step of the climb is.</summary>
    private static readonly float[] TowerX = [-10.5f, -3.5f, 3.5f, 10.5f];
    private const float Step = 2, FirstStep = -2, Depth = 0;

    private static readonly Vector3 Overview = new(0, 4, -30);
    private const float OverviewSize = 11;

    /// <summary>
    /// How far over the camera's middle the boss of the chosen tower stands when the glide ends, so that its whole
    /// portrait shows under the header even once the camera has zoomed all the way in; the descent starts from there.
    /// </summary>
    private const float BossOverMiddle = 2.8f;

    public static void Build(Scene scene)
    {
        AppObjects.Build(scene);
        var (camera, towers) = Set(scene);
        var screen = scene.Canvas("canvas");
        var title = screen.Group("title", 0, 250).SlidesIn(0, 60);
        // Off the middle, clear of the bosses that crown the two middle towers.
        title.Text(("Choose a tower", "Elige una torre"), (-170, 0, 620, 70), 56, Theme.Gold);
        title.Text(("Each one ends with its world's boss.", "Cada una acaba con el jefe de su mundo."), (-170, -50, 560, 34), 24, Theme.Ice);
        screen.Header(("Arcade towers", "Torres arcade"), () => World.Current.Scenes.Open(SceneNames.CharacterSelect));

        var icon = Icon(scene, title);
        var glide = scene.Add("glide").With(new arcadeFunctions { idFunction = arcadeFunctions.Glide, idTorres = -1, trans = camera, player1 = icon.Node, titulo = title });
        glide.Active = false;
        var functions = glide.Require<arcadeFunctions>();
        var buttons = TowerButtons(title, functions, towers);
        var (kind, difficulty, flight) = Panels(screen, functions);
        (functions.tipoEnemigoPanel, functions.dificultad, functions.volarPanel) = (kind, difficulty, flight);
        Strangers(scene.Add("strangers"));
        icon.resplandor = icon.Node.Child("glow").Hidden();
        icon.resplandor.Add(new SpriteRenderer { Sprite = MenuBackdrop.SoftDot, PixelsPerUnit = 18, Material = Glow with { Color = Theme.Amber.WithAlpha(0.8f) } });

        var returning = screen.Group("nextFight", 0, -300);
        returning.Image("band", Plates.Flat(520, 56), (0, 0, 520, 56), Theme.Ink.WithAlpha(0.82f));
        returning.Text(("Next rival: climb on!", "Siguiente rival: ¡a subir!"), (0, 0, 480, 44), 30, Theme.Gold);
        returning.Add(new arcadeFunctions
        {
            idFunction = arcadeFunctions.Panels,
            idTorres = -1,
            botones = buttons,
            player1 = icon.Node,
            dificultad = difficulty,
            tipoEnemigoPanel = kind,
            volarPanel = flight,
        });
    }

    /// <summary>The maker of the rivals that nobody made, which draws their looks from the wardrobe of a hidden model.</summary>
    private static void Strangers(Node holder)
    {
        Mannequin.Pair(holder.Child("wardrobe"));
        holder.Add(new randomEnemies { wardrobe = holder });
    }
}
