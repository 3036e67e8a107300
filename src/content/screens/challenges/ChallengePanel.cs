namespace Ostrana.Content;

/// <summary>
/// The day's challenges over every screen: the panel of three cards with the time left until new ones, the reward
/// popup and the bonus clock. It lives on a canvas of its own that stays from scene to scene with the challenges.
/// </summary>
public static class ChallengePanel
{
    /// <summary>Above the menus and the fight's screens.</summary>
    public const int Order = 30;

    public const float Width = 1120, Height = 580;

    /// <summary>Which card pays the bonus time instead of points.</summary>
    public const int BonusCard = ChallengeCardUI.BonusCard;

    private const int Cards = 3;
    private const float CardGap = 360;

    /// <summary>
    /// Adds the challenges to a scene as a root of their own; a scene opened later with the challenges already running
    /// drops its copy, so every scene that can show them may call this.
    /// </summary>
    public static dailyChallengeManager Build(Scene scene)
    {
        var layer = scene.Canvas("challenges", Order);
        var manager = new dailyChallengeManager();
        layer.Add(manager);

        var (root, body) = layer.Dialog("desafiosObj", ("Daily challenges", "Desafíos diarios"), Width, Height);
        body.Icon(Icons.Calendar, -196, (Height / 2) - 44, 40, Theme.Amber);
        manager.desafiosObj = root;
        var checks = new Node[Cards];
        for (var k = 0; k < Cards; k++)
        {
            var (card, check) = ChallengeCard.Build(body, k, new Vector2((k - 1) * CardGap, 22));
            manager.challengeCards.Add(card);
            checks[k] = check;
        }

        Countdown(body, checks);
        body.BackButton(manager.cerrarPanelDesafios, -(Width / 2) + 72, (Height / 2) - 44);
        body.Button("closeChallenges", ("Close", "Cerrar"), ((Width / 2) - 170, -(Height / 2) + 52, 240, 58), manager.cerrarPanelDesafios, Tone.Main, Icons.Check);

        manager.cronometro = BonusClock.Build(layer);
        RewardPopup.Build(layer);
        return manager;
    }

    /// <summary>The time left until midnight, when the cards change.</summary>
    private static void Countdown(Node body, Node[] checks)
    {
        var strip = body.Group("countdown", -(Width / 2) + 250, -(Height / 2) + 52);
        strip.Image("band", Plates.Flat(420, 58), (0, 0, 420, 58), Theme.Ink.WithAlpha(0.7f));
        strip.Icon(Icons.Clock, -180, 0, 34, Theme.Cyan);
        strip.Text(("New challenges in", "Nuevos desafíos en"), (-62, 0, 190, 50), 19, Theme.Strong, TextAlign.Left, Theme.Muted);
        var hours = strip.Value("hoursMinutes", "00:00", (104, 0, 110, 50), 36, Theme.Ice, TextAlign.Right);
        var seconds = strip.Value("seconds", ":00", (184, -4, 56, 40), 24, Theme.Display, TextAlign.Left, Theme.Cyan);
        strip.Add(new dailyCountdown { countdownText = hours, segundos = seconds, checks = checks });
    }
}
