/*
 * Lays the tournament's interface over the bracket and wires it to one tournamentActionBtn, which
 * Build returns. The controller is created first, because the buttons bind to its methods, and
 * joins the screen last, once the groups that it switches exist. The fight button, the banner and
 * the main menu button start hidden. The caption under the final is refreshed by BracketCaption,
 * and the champion's banner and dialog come from two helpers.
 */
namespace Ostrana.Content;

/// <summary>What lies over the bracket: its title and round, the fight button, the champion's banner, the congratulations and the ways back.</summary>
public static class BracketScreen
{
    /// <param name="standing">What the celebration hides: the fighter who stands in the court until the champion's pose comes.</param>
    public static tournamentActionBtn Build(Scene scene, BracketBoard.Parts board, Node standing, int fighter)
    {
        var screen = scene.Canvas("canvas");
        var music = screen.Add(new AudioSource { Clip = Music.Lounge, Loop = true, PlayOnEnable = true, Volume = 0.8f });
        // Takes the board's glow and lines, and the same audio source that plays the lounge music,
        // along with the clips for a win.
        var controller = new tournamentActionBtn
        {
            resplandor = board.Glow,
            spriteRenderer = board.Lines,
            musicClips = [Music.Win, Music.Triumph],
            reproductorM = music,
            personajesCreated = Mannequin.Pair(scene.Add("created looks")),
        };

        var title = screen.Group("title", 0, 318).SlidesIn(0, 50);
        title.Image("band", Plates.Flat(440, 52), (0, 0, 440, 52), Theme.Ink.WithAlpha(0.8f));
        title.Image("rule", Plates.Flat(400, 4), (0, -25, 400, 4), Theme.Amber);
        title.Icon(Icons.Trophy, -176, 0, 36, Theme.Amber);
        title.Text(("Tournament", "Torneo"), (18, 0, 320, 48), 36, Theme.Gold);
        screen.Group("crown", 0, BracketLayout.FinalY + 54).Icon(Icons.Crown, 0, 0, 34, Theme.Amber);

        // Placed from FinalY, like the crown above, so that both follow the final's portrait if
        // the layout moves it.
        var round = screen.Group("round", 0, BracketLayout.FinalY - 58).SlidesIn(0, 20, 0.1f);
        round.Image("band", Plates.Flat(300, 40), (0, 0, 300, 40), Theme.Ink.WithAlpha(0.75f));
        // Starts empty because BracketCaption writes the text at each frame's end, which also lets
        // it follow a change of language.
        var caption = round.Value("name", "", (0, 0, 280, 36), 26, Theme.Ice);
        round.Add(new BracketCaption { Round = caption });

        var fight = screen.Group("fightBtn", 0, -292).Hidden().SlidesIn(0, -40);
        var start = fight.Button("fight", ("Fight!", "¡A pelear!"), (0, 0, 300, 66), controller.inicarBatalla, Tone.Main, Icons.Attack);
        start.Node.Add(new Throb { Amount = 0.03f });
        fight.Add(new FocusWhenShown { Target = start });
        fight.Text(("Your fighter", "Tu luchador"), (-300, 12, 200, 24), 18, Theme.Strong, TextAlign.Right, Theme.Muted);
        // A created fighter's name wins and is shown as it is; the roster is looked up, and its
        // name put in capitals, only when there is none. BracketSet picks the standing model by
        // the same rule.
        fight.Value("fighter", CreatedFighter.ChosenName() ?? Cast.All[fighter].Name.ToUpperInvariant(), (-300, -14, 200, 34), 30, Theme.Ice, TextAlign.Right);

        screen.Group("leave", -540, -300).SlidesIn(-60, 0, 0.2f).BackButton(controller.volver, 0, 0);
        // Takes the very place of the fight button, so the two must not be shown together.
        var home = screen.Group("victoryBack", 0, -292).Hidden().SlidesIn(0, -40);
        home.Add(new FocusWhenShown { Target = home.Button("mainMenu", ("Main menu", "Menú principal"), (0, 0, 300, 62), controller.volver, Tone.Main, Icons.Home) });
        var belt = screen.Group("belt", 400, -288).Hidden().SlidesIn(60, 0);
        belt.Image("band", Plates.Flat(330, 70), (0, 0, 330, 70), Theme.Ink.WithAlpha(0.78f));
        belt.Image("picture", ChampionBelt.Picture, (-88, 0, 140, 52));
        belt.Text(("The champion's belt is yours", "El cinturón de campeón es tuyo"), (76, 0, 170, 62), 19, Theme.Strong, TextAlign.Left, Theme.Amber);

        controller.fightBtn = fight;
        // The standing fighter belongs to this list although it is visible from the start: the
        // celebration hides it while the other entries appear.
        controller.victoryObjs = [Banner(screen), Congratulations(screen, controller), standing, home];
        // The round's band covers y 128 to 168 and the champion's banner 76 to 160, so the caption
        // has to leave with the standing fighter or the two would overlap.
        screen.Add(new ShownWith { Shown = round, Leaders = [standing] });
        // Added after fightBtn and victoryObjs are filled, so that the controller does not enter
        // the scene with those fields empty.
        screen.Add(controller);
        return controller;
    }

    private static Node Banner(Node screen)
    {
        var banner = screen.Group("champion", 0, 118).Hidden().SlidesIn(0, 60);
        banner.Image("band", Plates.Veil, (0, 0, 700, 84), Theme.Ink.WithAlpha(0.7f));
        banner.Text(("Champion!", "¡Campeón!"), (0, 6, 520, 84), 72, Theme.Gold);
        banner.Value("prize", $"+{tournamentMode.Prize.ToText()}", (0, -52, 200, 40), 34, Theme.Ice).Node.Add(new Throb());
        return banner;
    }

    /// <summary>
    /// Returns the dialog's root and not its body, so that switching the node takes the whole
    /// dialog with it. The controller is passed in for the collect button, whose handler is wrapped
    /// in a lambda because the method needs an argument.
    /// </summary>
    private static Node Congratulations(Node screen, tournamentActionBtn controller)
    {
        var (root, body) = screen.Dialog("congratulations", ("Congratulations!", "¡Felicidades!"), 760, 360);
        body.Icon(Icons.Trophy, 0, 68, 64, Theme.Amber);
        body.Text(("You won the tournament and take home the champion's belt.", "Has ganado el torneo y te llevas el cinturón de campeón."),
            (0, -14, 640, 70), 24, Theme.Body);
        body.Text(("+3000 points", "+3000 puntos"), (0, -66, 400, 40), 30, Theme.Gold);
        body.Button("collect", ("Collect", "Recoger"), (0, -130, 260, 62), () => controller.panelCongratulationOnOff(1), Tone.Main, Icons.Check);
        return root;
    }
}
