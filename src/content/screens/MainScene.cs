namespace Ostrana.Content;

/// <summary>The first scene: the language choice on the first run, then the main menu, over the rooftop at dusk.</summary>
public static class MainScene
{
    /// <param name="everyMode">Shows the buttons of modes that cannot be played yet too, for pictures of the finished menu.</param>
    public static void Build(Scene scene, bool everyMode = false)
    {
        AppObjects.Build(scene);
        DeveloperAids.Build(scene);
        var set = MenuBackdrop.Build(scene);

        var screen = scene.Canvas("canvas");
        var menuObject = screen.Group("menu");
        var music = screen.Child("music").Add(new AudioSource { Clip = Music.Menu, Loop = true, PlayOnEnable = true });
        var menu = new cargarEscenna { asignarVeces = true, permitirFrames = true, mainScene = true, sonidoOff = music };
        menuObject.Add(new AudioSource { Clip = Sounds.Confirm });

        menu.MainPanel = MainMenu.Build(screen, menu, ModeButtons.Shown(everyMode));
        ModePanels.Build(screen, menu);
        menu.PanelCredits = Credits.Build(screen, menu);
        menu.idiomaPanel = LanguageChoice.Build(screen, menu);
        MenuLinks.Build(menu.MainPanel, ControlsEditor.Build(screen, menu.MainPanel, set.Find("Nilo")!));
        menuObject.Add(menu);
        ChallengePanel.Build(scene);
    }
}
