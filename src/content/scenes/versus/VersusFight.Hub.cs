namespace Ostrana.Content;

// The fight's hub, with the effects that it hands out, the two sides' shields and the knock-out backdrop.
public static partial class VersusFight
{
    internal static estadoJuego AddHub(Scene scene, Node camera)
    {
        var node = scene.Add("fight");
        node.Add(new AudioSource());
        var hub = new estadoJuego
        {
            hits = FightEffects.Spark("hit spark", Theme.Amber),
            teleport = FightEffects.Flash("teleport flash"),
            humoHit = node.Adopt(FightEffects.Smoke("hit smoke")),
            belt = FightEffects.Belt(node),
            kiHumos = [FightEffects.KiDust(node, "player ki dust", Theme.Cyan), FightEffects.KiDust(node, "rival ki dust", Theme.Red)],
            stronghit = [Sounds.StrongHit],
            bigHit = [Sounds.BigHit],
            koBacground = FightEffects.KnockOutBackdrop(camera),
            colCombiScript = node.Child("clash").Add(new collisionCombination { Enabled = false }),
            shieldP1 = Shield(node, "player shield", Theme.Cyan, player: true),
            shieldP2 = Shield(node, "rival shield", Theme.Red, player: false),
            portraits = [.. Cast.All.Select(member => member.Portrait)],
            mirrorPortraits = [.. Cast.All.Select(member => member.MirrorPortrait)],
            personajesCreated = Mannequin.Templates(node.Child("created looks")),
            peloBase = Mannequin.HairBase,
        };
        node.Add(hub);
        return hub;
    }

    /// <summary>A side's shield: the bubble, a watcher on it that wears a shield held too long, and the burst of its break.</summary>
    private static shieldBlocker Shield(Node parent, string name, Color color, bool player)
    {
        var node = parent.Child(name);
        var bubble = FightEffects.ShieldBubble(node, color);
        var breaking = node.Adopt(Effects.HitSpark(HitWeight.Big, color));
        var shield = node.Add(new shieldBlocker { SHieldBody = bubble, breakerHield = breaking, shieldPLayer1 = player });
        bubble.Add(new shieldBlocker { idTipoShield = shieldBlocker.BodyWatcher, mainShieldScript = shield, SHieldBody = bubble });
        return shield;
    }
}
