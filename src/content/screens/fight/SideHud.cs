namespace Ostrana.Content;

/// <summary>
/// One side's meters along the top of the fight: portrait, health, ki and transformation bars, and the tag partner's
/// portrait, bars and gauge. Player 1's side is built at the left and the rival's as its mirror image at the right.
/// </summary>
internal sealed record SideHud(Node Health, Node Ki, Node Trans, Node HealthTag, Node KiTag, Image TagGauge, Image[] TagPanel, Image Face, Image PartnerFace)
{
    private const float Top = 322;
    private const float Inner = 108;
    private const float HealthLength = 412;

    public static readonly Color HealthColor = Color.Hex(0xffcf3a);
    public static readonly Color TransColor = Color.Hex(0xc86bff);

    /// <param name="side">0 for player 1, at the left; 1 for the rival, at the right.</param>
    public static SideHud Build(Node hud, int side, bool tagBattle)
    {
        var mirror = side == 0 ? 1 : -1;
        var group = hud.Group(side == 0 ? "player side" : "rival side").SlidesIn(-60 * mirror, 0, 0.1f);
        float X(float fromCentre) => mirror * -fromCentre;

        var face = group.Portrait("portrait", X(582), 292, 104, side == 0 ? Theme.Cyan : Theme.Red);
        var health = Meter(group, "health", X(Inner), Top, HealthLength, 26, HealthColor, mirror, trail: true);
        var ki = Meter(group, "ki", X(Inner + 40), Top - 28, HealthLength - 110, 12, Theme.Cyan, mirror, trail: false);
        var trans = Meter(group, "transformation", X(Inner + 80), Top - 47, HealthLength - 200, 8, TransColor, mirror, trail: false);

        // The partner waits under the portrait; the gauge round its picture fills until the next switch.
        var partner = group.Group("partner", X(604), 204);
        partner.Active = tagBattle;
        var gauge = partner.Image("gauge", Plates.Disc(70, Theme.Amber), (0, 0, 70, 70));
        gauge.FillFrom = FillFrom.Clock;
        gauge.Enabled = false; // A side starts ready; a shown gauge refuses the switch.
        var partnerFace = partner.Portrait("portrait", 0, 0, 54, Theme.Muted);
        var healthTag = Meter(partner, "health", mirror * 150, 8, 110, 10, HealthColor, mirror, trail: false);
        var kiTag = Meter(partner, "ki", mirror * 130, -8, 90, 6, Theme.Cyan, mirror, trail: false);
        var readyIcon = partner.Icon(Icons.Tag, mirror * 172, 0, 26, Theme.Amber);
        Image[] panel = [partnerFace.Node.Parent!.Require<Image>(), partnerFace, readyIcon];
        return new SideHud(health, ki, trans, healthTag, kiTag, gauge, panel, face, partnerFace);
    }

    /// <summary>
    /// A bar that runs from <paramref name="inner"/> outward. Its node sits at the portrait's end, so that a rule scaling
    /// it in x empties it toward the portrait.
    /// </summary>
    private static Node Meter(Node parent, string name, float inner, float y, float length, float height, Color color, int mirror, bool trail)
    {
        var centre = inner - (mirror * length / 2);
        parent.Image($"{name} well", Plates.Flat(length + 8, height + 6), (centre, y, length + 8, height + 6), Theme.Ink.WithAlpha(0.85f));
        parent.Image($"{name} back", Plates.Flat(length, height), (centre, y, length, height), Theme.Ground);
        var outer = inner - (mirror * length);
        var lag = trail ? Anchored(parent, $"{name} trail", outer, y, length, height, Theme.Red, mirror, Plates.Flat(length, height)) : null;
        var bar = Anchored(parent, name, outer, y, length, height, Color.White, mirror, Plates.Bar(length, height, color));
        lag?.Node.Add(new BarTrail { Bar = bar.Node });
        return bar.Node;
    }

    private static Image Anchored(Node parent, string name, float x, float y, float length, float height, Color tint, int mirror, Picture picture)
    {
        var image = parent.Image(name, picture, (x, y, length, height), tint);
        image.Pivot = new Vector2(mirror > 0 ? 0 : 1, 0.5f);
        return image;
    }
}
