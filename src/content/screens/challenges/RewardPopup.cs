/*
 * Builds the popup hidden, with a dimmed backdrop, and returns the PlayerRewardsManager that owns
 * its text and panel and closes it.
 */
namespace Ostrana.Content;

/// <summary>What a claim won: it pops up over the challenges, glows and waits to be closed.</summary>
public static class RewardPopup
{
    private const float Width = 760, Height = 330;

    public static PlayerRewardsManager Build(Node layer)
    {
        var place = layer.Group("rewards");
        var panel = place.Group("panelRecompensa").Hidden();
        var dim = panel.Image("dim", null, Ui.WholeScreen, Theme.Ink.WithAlpha(0.5f));
        // Keeps presses from reaching the challenges underneath while the popup is open.
        dim.Blocks = true;
        var body = panel.Panel("body", (0, 0, Width, Height), Theme.Amber).Node.SlidesIn(0, -30);
        body.Icon(Icons.Gift, 0, (Height / 2) - 50, 52, Theme.Amber);
        body.Text(("Reward!", "¡Recompensa!"), (0, (Height / 2) - 108, Width - 80, 50), 38, Theme.Gold);
        var text = body.Value("textoRecompensa", "", (0, -12, Width - 60, 80), PlayerRewardsManager.PointsSize, Theme.Display);
        // Created before the button, whose handler is bound to it, and added to the outer group
        // rather than the hidden panel, so hiding the popup does not deactivate its manager.
        var rewards = new PlayerRewardsManager { textoRecompensa = text, panelRecompensa = panel };
        body.Button("closeReward", ("Great!", "¡Genial!"), (0, -(Height / 2) + 50, 240, 58), rewards.cerrarPanelRecompensa, Tone.Main, Icons.Check);
        place.Add(rewards);
        return rewards;
    }
}
