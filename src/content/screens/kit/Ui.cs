namespace Ostrana.Content;

/// <summary>A rectangle by its centre, in screen units from its parent: written (x, y, width, height).</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public Vector2 Size => new(Width, Height);

    public static implicit operator Area((float X, float Y, float Width, float Height) area) => new(area.X, area.Y, area.Width, area.Height);
}

/// <summary>Builds screens. Each method adds a child to a node and returns what a rule may need to hold.</summary>
public static partial class Ui
{
    public static Area WholeScreen => new(0, 0, Screen.Width, Screen.Height);

    public static Node Canvas(this Scene scene, string name, int order = 0) => scene.Add(name).With(new Canvas { Order = order });

    public static Node Group(this Node parent, string name, float x = 0, float y = 0) => parent.Child(name, new Vector3(x, y, 0));

    public static Image Image(this Node parent, string name, Picture? picture, Area area, Color? tint = null) =>
        parent.Group(name, area.X, area.Y).Add(new Image { Sprite = picture, Size = area.Size, Color = tint ?? Color.White });

    public static Image Icon(this Node parent, Picture icon, float x, float y, float size, Color? tint = null) =>
        parent.Image("icon", icon, (x, y, size, size), tint);

    public static Image Panel(this Node parent, string name, Area area, Color? edge = null) =>
        parent.Image(name, Plates.Panel(area.Width, area.Height, edge ?? Theme.Steel), area);

    /// <summary>A bar in a dark well. Returns the filling, whose <see cref="Platform.Image.FillAmount"/> a rule sets.</summary>
    public static Image Bar(this Node parent, string name, Area area, Color color)
    {
        var well = parent.Image(name, Plates.Flat(area.Width + 8, area.Height + 6), (area.X, area.Y, area.Width + 8, area.Height + 6), Theme.Ink);
        return well.Node.Image("fill", Plates.Bar(area.Width, area.Height, color), area with { X = 0, Y = 0 });
    }

    /// <summary>A label in the player's language.</summary>
    public static Label Text(this Node parent, Phrase text, Area area, float size, TextStyle? style = null, TextAlign align = default, Color? tint = null)
    {
        var label = parent.Label("text", text.English, area, size, style, align, tint);
        label.Node.Add(new idioma { spanish = text.Spanish });
        return label;
    }

    /// <summary>A label for a number, a name, or a text that a rule writes.</summary>
    public static Label Value(this Node parent, string name, string text, Area area, float size, TextStyle? style = null, TextAlign align = default, Color? tint = null)
    {
        var label = parent.Label(name, text, area, size, style, align, tint);
        label.Node.Add<Untranslated>();
        return label;
    }

    /// <summary>A small picture of a key of the keyboard.</summary>
    public static Node KeyCap(this Node parent, Key key, float x, float y, float height = 22)
    {
        var arrow = key switch { Key.Left => Icons.Back, Key.Right => Icons.Next, Key.Up => Icons.Up, Key.Down => Icons.Down, _ => null };
        var caption = key == Key.Escape ? "Esc" : key.ToString();
        var width = arrow is null ? height * (0.64f + (0.36f * caption.Length)) : height;
        var cap = parent.Image("key", Plates.KeyCap(width, height), (x, y, width, height)).Node;
        if (arrow is null) cap.Value("name", caption, (0, 0, width, height), height * 0.6f, TextStyle.Plain with { Bold = true }, tint: Theme.Ink);
        else cap.Icon(arrow, 0, 0, height * 0.6f, Theme.Ink);
        return cap;
    }

    /// <summary>The band across the top of a screen, with its title and its way back.</summary>
    public static Node Header(this Node parent, Phrase title, Action back)
    {
        var band = parent.Group("header", 0, 318).SlidesIn(0, 90);
        band.Image("band", Plates.Veil, (-40, 0, 1200, 64), Theme.Ink.WithAlpha(0.88f));
        band.Image("rule", Plates.Veil, (-40, -33, 1200, 3), Theme.Amber);
        band.BackButton(back, -578, 0);
        band.Text(title, (-200, 0, 620, 48), 36, Theme.Gold, TextAlign.Left);
        return band;
    }

    /// <summary>A hidden dialog that dims and blocks all beneath it. Switch <c>Root</c> on to show it; fill <c>Body</c>.</summary>
    public static (Node Root, Node Body) Dialog(this Node parent, string name, Phrase title, float width, float height)
    {
        var root = parent.Group(name);
        root.Active = false;
        var dim = root.Image("dim", null, WholeScreen, Theme.Ink.WithAlpha(0.74f));
        dim.Blocks = true;
        dim.Node.SlidesIn(0, 0);
        var body = root.Panel("body", (0, 0, width, height), Theme.Amber).Node.SlidesIn(0, -40);
        body.Text(title, (0, (height / 2) - 44, width - 70, 48), 36, Theme.Gold);
        return (root, body);
    }

    /// <summary>Makes the node fade and slide in from an offset whenever it is shown.</summary>
    public static Node SlidesIn(this Node node, float fromX, float fromY, float delay = 0) =>
        node.With(new Fade(), new SlideIn { From = new Vector2(fromX, fromY), Delay = delay });

    /// <summary>Switches the node off and returns it.</summary>
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    private static Label Label(this Node parent, string name, string text, Area area, float size, TextStyle? style, TextAlign align, Color? tint) =>
        parent.Group(name, area.X, area.Y).Add(new Label
        {
            Text = text,
            Size = area.Size,
            FontSize = size,
            Style = style ?? Theme.Body,
            Align = align,
            Color = tint ?? Color.White,
        });
}
