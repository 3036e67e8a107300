namespace Ostrana.Content;

/// <summary>One card of the challenges panel: what to do, how far along it is, what it pays and the claim button.</summary>
public static class ChallengeCard
{
    public const float Width = 330, Height = 392;

    private static readonly Color PaidSlip = Color.Hex(0xb8e6c4);

    /// <summary>Returns the card and its check mark, which shows once the challenge is done.</summary>
    public static (ChallengeCardUI Card, Node Check) Build(Node body, int number, Vector2 at)
    {
        var bonus = number == ChallengePanel.BonusCard;
        var edge = bonus ? Theme.Cyan : Theme.Amber;
        var node = body.Group($"card{number.ToText()}", at.X, at.Y).SlidesIn(0, -30, 0.06f + (number * 0.06f));
        node.Panel("plate", (0, 0, Width, Height), edge);
        node.Image("stripe", Plates.Flat(Width - 40, 6), (0, (Height / 2) - 66, Width - 40, 6), edge.WithAlpha(0.8f));
        node.Icon(bonus ? Icons.Clock : Icons.Star, -(Width / 2) + 48, (Height / 2) - 36, 34, edge);
        var heading = node.Text(bonus ? ("Bonus challenge", "Desafío extra") : ("Challenge", "Desafío"),
            (16, (Height / 2) - 36, Width - 110, 40), 26, Theme.Display, TextAlign.Left);

        var emblem = node.Icon(Icons.Star, 0, 60, 150, edge.WithAlpha(0.13f));
        // A paid challenge's text turns dark with a white edge; it then stands on a pale slip, as if stamped on a paid ticket.
        var slip = node.Image("paid", Plates.Button(Width - 44, 96, PaidSlip), (0, 74, Width - 44, 96)).Node.Hidden();
        var description = node.Value("description", "", (0, 74, Width - 44, 112), 25, Theme.Body with { Bold = true });
        description.Node.Add(new Outline { Color = Theme.Ink, Distance = 2 });
        var bar = node.Bar("progress", (0, -14, Width - 70, 18), edge);
        var progress = node.Value("count", "0/0", (0, -48, Width - 70, 36), 28, Theme.Display);
        var reward = node.Value("reward", "", (0, -92, Width - 44, 36), 22, Theme.Strong, tint: Theme.Amber);
        var claim = node.Button("claim", ("Claim", "Cobrar"), (0, -(Height / 2) + 46, 220, 56), null, Tone.Main, Icons.Gift);
        claim.Node.Active = false;
        claim.Node.Add(new Throb { Amount = 0.04f });

        var stamp = node.Group("claimed", 0, -(Height / 2) + 46).Hidden();
        stamp.Image("band", Plates.Flat(220, 50), (0, 0, 220, 50), Theme.Green.WithAlpha(0.25f));
        stamp.Icon(Icons.Check, -78, 0, 30, Theme.Green);
        stamp.Text(("Claimed", "Cobrado"), (18, 0, 150, 44), 26, Theme.Display, TextAlign.Left, Theme.Green);

        var check = node.Image("check", Plates.Disc(52, Theme.Green), ((Width / 2) - 16, (Height / 2) - 12, 52, 52)).Node.Hidden();
        check.Icon(Icons.Check, 0, 0, 30, Theme.Green);

        var card = new ChallengeCardUI
        {
            idTarget = number,
            descriptionText = description,
            progressText = progress,
            progressBar = bar,
            claimButton = claim,
            reprod = node.Add(new AudioSource { Clip = Sounds.Tick }),
            idiomaScript = heading.Node.Require<idioma>(),
        };
        node.Add(card);
        node.Add(new ChallengeCardLook { Card = card, Reward = reward, Claimed = stamp, Emblem = emblem, Slip = slip });
        return (card, check);
    }
}

/// <summary>Shows what a card's challenge pays, and a stamp once it has been paid.</summary>
public sealed class ChallengeCardLook : Component
{
    public ChallengeCardUI Card = null!;
    public Label Reward = null!;
    public Node Claimed = null!;

    /// <summary>The faint picture behind the text, of what the challenge asks for.</summary>
    public Image Emblem = null!;

    /// <summary>The pale slip under a paid challenge's dark text.</summary>
    public Node Slip = null!;

    protected override void OnFrameEnd()
    {
        var challenge = Card.linkedChallenge;
        Reward.Text = challenge is null ? ""
            : Card.idTarget == ChallengePanel.BonusCard ? BonusReward.In(Language.IsSpanish ? Language.Spanish : Language.English)
            : $"+{challenge.rewardAmount.ToText()} {(Language.IsSpanish ? "puntos" : "points")}";
        Claimed.Active = Slip.Active = challenge is { rewardClaimed: true };
        Emblem.Sprite = challenge?.challengeType switch
        {
            dailyChallenge.ChallengeType.DefeatBoss => Icons.Crown,
            dailyChallenge.ChallengeType.defeatTeams => Icons.Crowd,
            dailyChallenge.ChallengeType.WinTournament => Icons.Trophy,
            dailyChallenge.ChallengeType.defeatSurvivalEnemies => Icons.Skull,
            _ => Icons.Attack,
        };
    }

    private static Phrase BonusReward => ($"+{dailyChallengeManager.BonusPoints.ToText()} a win for 10 min.", $"+{dailyChallengeManager.BonusPoints.ToText()} por victoria, 10 min.");
}
