/*
 * Builds the controls that a player can press, drag or type in. Every one ends in the same private
 * method, which places the control's node, gives it a face and a halo, and adds the look that
 * animates both. The buttons with a plate reach it through the plain tile, then put their icon or
 * caption on the face. The slider and the field add a second look, which copies their value to the
 * screen each frame.
 */
namespace Ostrana.Content;

/// <summary>How much a button asks to be pressed.</summary>
public enum Tone
{
    /// <summary>
    /// The default, on a steel plate.
    /// </summary>
    Plain,

    /// <summary>The main action. It takes the focus when its screen opens.</summary>
    Main,

    /// <summary>
    /// Changes only the plate's colour, to red; it does not claim the focus.
    /// </summary>
    Danger,
}

public static partial class Ui
{
    /// <summary>A button with a caption and perhaps an icon. Scripts find it by <paramref name="name"/> or by its caption.</summary>
    public static Button Button(this Node parent, string name, Phrase caption, Area area, Action? clicked, Tone tone = default, Picture? icon = null)
    {
        var (button, face) = parent.PlateButton(name, area, clicked, tone);
        // Keeps the content clear of the leaning sides: a height of 50 leans by 11, so the edge is
        // 19.
        var edge = (area.Height * Theme.Slant) + 8;
        var iconSize = icon is null ? 0 : Math.Min(area.Height * 0.62f, 44);
        // Positions count from the centre. For 200 by 50 the icon is 31 wide at x -65.5, so it
        // starts 19 from the left side.
        if (icon is not null) face.Icon(icon, edge + ((iconSize - area.Width) / 2), 2, iconSize);
        var indent = icon is null ? 0 : iconSize + 8;
        // Moving the centre by half the indent keeps the right margin: in that example the caption
        // runs from -42 to 81, 8 after the icon and 19 before the side.
        face.Text(caption, (indent / 2, 2, area.Width - (2 * edge) - indent, area.Height - 10), Math.Min(area.Height * 0.45f, 32),
            tone == Tone.Main ? Theme.Stamped : Theme.Display, icon is null ? TextAlign.Center : TextAlign.Left);
        return button;
    }

    public static Button IconButton(this Node parent, string name, Picture icon, Area area, Action? clicked, Tone tone = default)
    {
        var (button, face) = parent.PlateButton(name, area, clicked, tone);
        face.Icon(icon, 0, 2, Math.Min(area.Width, area.Height) * 0.62f);
        return button;
    }

    /// <summary>The button named "back", which Esc presses too.</summary>
    public static Button BackButton(this Node parent, Action? clicked, float x, float y)
    {
        // The tile gives it the click sound, which is replaced below.
        var (button, face) = parent.PlateButton("back", (x, y, 100, 46), clicked, Tone.Plain);
        face.Icon(Icons.Back, -22, 2, 26);
        face.KeyCap(Key.Escape, 13, 2);
        (button.Key, button.Sound) = (Key.Escape, Sounds.Back);
        return button;
    }

    /// <summary>A button with no plate of its own, for cards and portraits. What is put on <c>Face</c> answers hover, focus and press.</summary>
    public static (Button Button, Node Face) Tile(this Node parent, string name, Area area, Action? clicked)
    {
        var button = new Button { Clicked = clicked, Sound = Sounds.Click };
        return (button, parent.Control(name, area, button));
    }

    public static Slider Slider(this Node parent, string name, Area area, float min, float max, float value, Action<float>? changed)
    {
        var slider = new Slider { Min = min, Max = max, Value = value, Changed = changed };
        // The knob is 24 wide and stands 12 past the track at either end. The margin widens the
        // halo by 18 a side, so it still surrounds the knob.
        var face = parent.Control(name, area, slider, swell: 0, haloMargin: 36);
        var fill = face.Bar("track", (0, 0, area.Width, 10), Theme.Cyan);
        var knob = face.Image("knob", Plates.Button(24, area.Height - 4, Theme.Amber), (0, 0, 24, area.Height - 4));
        // Goes on the slider's own node, because the look finds the slider there.
        slider.Node.Add(new SliderLook { Fill = fill, Knob = knob.Node });
        return slider;
    }

    public static InputField Field(this Node parent, string name, Area area, int maxLength)
    {
        var field = new InputField { MaxLength = maxLength };
        var face = parent.Control(name, area, field, swell: 0);
        // The face already stands at the area's centre, so the well sits at 0, 0.
        face.Image("well", Plates.Flat(area.Width, area.Height), area with { X = 0, Y = 0 }, Theme.Ink);
        var text = face.Value("text", "", (0, 0, area.Width - area.Height, area.Height - 8), area.Height * 0.5f, Theme.Display);
        field.Node.Add(new FieldLook { Text = text, Caret = face.Image("caret", null, (0, 0, 3, area.Height * 0.55f), Theme.Amber) });
        return field;
    }

    private static (Button Button, Node Face) PlateButton(this Node parent, string name, Area area, Action? clicked, Tone tone)
    {
        var (button, face) = parent.Tile(name, area, clicked);
        var color = tone switch { Tone.Main => Theme.Amber, Tone.Danger => Theme.Red, _ => Theme.Steel };
        face.Image("plate", Plates.Button(area.Width, area.Height, color), area with { X = 0, Y = 0 });
        button.FirstFocus = tone == Tone.Main;
        return (button, face);
    }

    /// <summary>
    /// Returns the face, the part that swells, sinks and dims; the halo is its sibling, so dimming
    /// the face leaves it alone. The swell is given in units and stored as a share of the width, at
    /// most 0.07: 12 on a width of 300 gives 0.04, but on 100 it is held at 0.07.
    /// </summary>
    private static Node Control(this Node parent, string name, Area area, Control control, float swell = 12, float haloMargin = 0)
    {
        (control.Size, control.FocusSound) = (area.Size, Sounds.Focus);
        var node = parent.Group(name, area.X, area.Y).With(control);
        var face = node.Group("face").With(new Fade());
        var glow = Plates.Halo(area.Width + haloMargin, area.Height);
        var halo = node.Image("halo", glow, (0, 0, glow.Width, glow.Height), Color.Clear);
        node.Add(new ControlLook { Face = face, Halo = halo, Swell = Math.Min(swell / area.Width, 0.07f) });
        return face;
    }
}
