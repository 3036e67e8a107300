namespace Ostrana.Content;

/// <summary>
/// The screen where the player lays out the fight's controls: a copy of the stick and the pads where the fight puts
/// them, and a size, a left-right and a down-up slider for each group. Esc saves the layout and goes back.
/// </summary>
public static class ControlsEditor
{
    private static readonly (Phrase Caption, string Name)[] Rows =
    [
        (("Size", "Tamaño"), "Size"),
        (("Left · right", "Izquierda · derecha"), "X"),
        (("Down · up", "Abajo · arriba"), "Y"),
    ];

    /// <param name="covers">What the editor hides while it is open.</param>
    /// <param name="figure">The fighter on the roof, who would stand half hidden behind the sliders.</param>
    public static setButton Build(Node screen, Node covers, Node figure)
    {
        var host = screen.Group("controlsEditor");
        host.Add(new AudioSource { Clip = Sounds.Confirm });
        var panel = host.Group("panel").Hidden();
        var editor = new setButton { cosasToHide = [covers, panel] };
        panel.Add(new HoldsStage { Covered = [figure] });

        panel.Image("shade", Plates.Veil, Ui.WholeScreen, Theme.Ink.WithAlpha(0.35f));
        panel.Header(("Fight controls", "Controles del combate"), () => editor.ActivarSetButon(1));
        var copy = TouchControls.Build(panel);
        foreach (var control in copy.Root.GetAllInChildren<Control>(includeInactive: true)) control.Enabled = false;

        // The copy's knob can be tried: it follows the pointer and springs back onto its disc.
        copy.Stick.Require<StickLook>().Enabled = false;
        var knob = copy.Stick.Find("knob")!;
        knob.Add(new Button { Size = new Vector2(76), Focusable = false });
        knob.Add<stickJoystick>();
        (editor.rightButtons, editor.stick) = (copy.Pads, copy.Stick);

        var board = panel.Panel("sliders", (0, 90, 820, 380), Theme.Cyan).Node.SlidesIn(0, -40, 0.05f);
        board.Text(("Drag the sliders: the fight will use this layout.", "Arrastra los deslizadores: el combate usará esta disposición."),
            (0, 152, 760, 34), 22, Theme.Body);
        var cluster = Column(board, "cluster", ("Buttons", "Botones"), -200, editor, setButton.Cluster);
        var stick = Column(board, "stick", ("Stick", "Palanca"), 200, editor, setButton.Stick);
        (editor.slideSize, editor.slideVertical, editor.slideHorizontal) = (cluster[0], cluster[1], cluster[2]);
        (editor.slideSize2, editor.slideVertical2, editor.slideHorizontal2) = (stick[0], stick[1], stick[2]);

        board.Button("reset", ("Reset", "Restablecer"), (-140, -150, 250, 54), editor.defaultConfiguration, icon: Icons.Retry);
        board.Button("save", ("Save", "Guardar"), (140, -150, 250, 54), () => editor.ActivarSetButon(1), Tone.Main, Icons.Check);
        host.Add(editor);
        return editor;
    }

    /// <summary>One group's three sliders, top to bottom: size, left-right, down-up.</summary>
    private static Slider[] Column(Node board, string name, Phrase title, float x, setButton editor, int group)
    {
        board.Text(title, (x, 108, 340, 36), 28, Theme.Gold);
        Action<float>[] handlers = [_ => editor.setButtons(group), _ => editor.setButtonsVertical(group), _ => editor.setButtonsHorizontal(group)];
        var sliders = new Slider[Rows.Length];
        for (var row = 0; row < Rows.Length; row++)
        {
            var y = 66 - (row * 66);
            board.Text(Rows[row].Caption, (x, y, 320, 26), 19, Theme.Strong, tint: Theme.Muted);
            var (min, max) = row == 0 ? (ControlLayout.SmallestSize, ControlLayout.LargestSize) : (-1, 1);
            sliders[row] = board.Slider($"{name}{Rows[row].Name}", (x, y - 26, 300, 26), min, max, row == 0 ? 1 : 0, handlers[row]);
        }

        return sliders;
    }
}
