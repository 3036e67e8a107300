namespace Ostrana.Content;

/// <summary>
/// The on-screen controls of a fight: the stick at the bottom left and the action pads at the bottom right, each a
/// translucent icon that shows its key. A key works while its pad is shown and enabled.
/// </summary>
internal sealed record TouchControls(Node Root, Node Stick, Node Pads, Node Attack, Node Beam, Image Blast, Image BeamImage, Image Spear,
    Image Shield, Button Transform, Image TransformImage, Node Tag)
{
    private const float Small = 70;
    private const float Big = 100;

    public static readonly Color Lit = Color.White;
    public static readonly Color Dimmed = Color.White.WithAlpha(0.38f);

    public static TouchControls Build(Node canvas)
    {
        var root = canvas.Group("controls").SlidesIn(0, -60, 0.2f);
        var stick = BuildStick(root);

        // Two rows under the fighters' feet: powers above, moves below, and the attack beside them. The group's origin
        // is the cluster's middle, about which the player's layout resizes it.
        var pads = root.Group("pads", PadsAt.X, PadsAt.Y);
        var attack = Pad(pads, "attack", Icons.Attack, Key.S, Buttons.Combo, new Vector2(585, -278) - PadsAt, Big, mashes: true);
        var blast = Pad(pads, "blast", Icons.Blast, Key.W, Buttons.Poder, Cell(0, 1), Small);
        var beam = Pad(pads, "beam", Icons.Beam, Key.Q, Buttons.Kameha, Cell(1, 1), Small, mashes: true);
        var spear = Pad(pads, "spear", Icons.Spear, Key.C, Buttons.Spear, Cell(2, 1), Small);
        Pad(pads, "ki", Icons.Ki, Key.E, Buttons.Ki, Cell(3, 1), Small);
        var shield = Pad(pads, "shield", Icons.Shield, Key.X, Buttons.Shield, Cell(0, 0), Small);
        Pad(pads, "dash", Icons.Dash, Key.R, Buttons.Dash, Cell(1, 0), Small);
        Pad(pads, "special", Icons.Special, Key.D, Buttons.SpecialMove, Cell(2, 0), Small);
        Pad(pads, "jump", Icons.Jump, Key.A, Buttons.Jump, Cell(3, 0), Small);

        var side = root.Group("side pads");
        var tag = Pad(side, "tag", Icons.Tag, Key.T, Buttons.TagAction, new Vector2(-330, -238), Small);
        tag.Active = false;
        var transform = TransformPad(side, new Vector2(-330, -318));
        return new TouchControls(root, stick, pads, attack, beam, blast.Require<Image>(), beam.Require<Image>(), spear.Require<Image>(),
            shield.Require<Image>(), transform, transform.Node.Require<Image>(), tag);
    }

    private static readonly Vector2 PadsAt = new(425, -278);

    private static Vector2 Cell(int column, int row) => new Vector2(250 + (80 * column), -318 + (80 * row)) - PadsAt;

    private static Node Pad(Node parent, string name, Picture icon, Key key, string holds, Vector2 at, float size, bool mashes = false)
    {
        var node = Face(parent, name, icon, key, at, size, mashes);
        node.Add(new HoldButton { Holds = holds, Key = key, Size = new Vector2(size) });
        return node;
    }

    private static Button TransformPad(Node parent, Vector2 at)
    {
        var node = Face(parent, "transform", Icons.Transform, Key.F, at, Small);
        return node.Add(new Button { Key = Key.F, Size = new Vector2(Small), Focusable = false, Sound = Sounds.Confirm });
    }

    /// <summary>
    /// The disc is the pad's own image, which the rules light and dim; the icon and the key follow it. A pad that
    /// <paramref name="mashes"/> has an animator, which the rules switch on while it is to be mashed.
    /// </summary>
    private static Node Face(Node parent, string name, Picture icon, Key key, Vector2 at, float size, bool mashes = false)
    {
        var node = parent.Group(name, at.X, at.Y);
        node.Add(new Image { Sprite = Plates.Disc(size, Color.White.WithAlpha(0.55f)), Size = new Vector2(size), Color = Lit });
        var face = node.Group("face");
        var symbol = face.Icon(icon, 0, 3, size * 0.52f);
        var cap = face.KeyCap(key, size * 0.3f, -size * 0.3f, 20);
        var look = node.Add(new PadLook { Face = face, Icon = symbol, Cap = cap.Require<Image>() });
        if (!mashes) return node;

        var mash = node.Group("mash", -6, size * 0.66f);
        mash.LocalRotation = Rotations.FromAngles(0, 0, 8);
        mash.Say(FightWords.Mash, (0, 0, size * 1.25f, 38), 30, Theme.Gold);
        mash.Active = false;
        look.Mash = mash;
        node.Add(new Animator { Controller = FightClips.Mash, Enabled = false });
        return node;
    }

    private static Node BuildStick(Node root)
    {
        const float Size = 176;
        var node = root.Group("stick", -515, -250);
        node.Add(new Image { Sprite = Plates.Disc(Size, Color.White.WithAlpha(0.4f)), Size = new Vector2(Size) });
        var stick = node.Add(new Stick { Holds = (Buttons.Left, Buttons.Right, Buttons.Up, Buttons.Down), Size = new Vector2(Size) });
        var knob = node.Image("knob", Plates.Disc(76, Theme.Cyan.WithAlpha(0.8f)), (0, 0, 76, 76), Color.White.WithAlpha(0.8f));
        foreach (var (key, x, y) in new[] { (Key.Left, -1, 0), (Key.Right, 1, 0), (Key.Up, 0, 1), (Key.Down, 0, -1) })
            node.KeyCap(key, x * (Size / 2 - 22), y * (Size / 2 - 22), 24);
        node.Add(new StickLook { Stick = stick, Knob = knob.Node, Reach = (Size - 76) / 2 });
        return node;
    }
}
