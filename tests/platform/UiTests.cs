/*
 * Drives the interface as a player would, with keys, clicks, drags and typing, and checks what the
 * controls do. Showing builds a canvas inside a Playtest, and the Button helper adds tiles that
 * note their name in the pressed list when clicked. The focus tests read that list as a trail:
 * each Enter after an arrow key records where the focus had gone.
 */
namespace Ostrana.Tests;

public class UiTests
{
    private readonly List<string> pressed = [];

    [Fact]
    public void Arrows_move_the_focus_and_a_dialog_holds_it_until_Esc_even_while_paused()
    {
        using var game = Showing(screen =>
        {
            var (dialog, body) = screen.Dialog("dialog", ("Sure?", "¿Seguro?"), 900, 300);
            Button(body, "yes", 0, 0);
            body.BackButton(() => dialog.Active = false, 0, -100);
            Button(screen, "top", -550, 100);
            // Replaces the handler that notes the name, so this button opens the dialog and does
            // not appear in the pressed list.
            Button(screen, "open", -550, -100).Clicked = () => dialog.Active = true;
            dialog.SetParent(screen.Group("above"));
        });
        Time.Scale = 0;

        // Enter presses the top button, which has the focus at first, then Down and Enter open the
        // dialog. From there Left must not lead out of it, so the next Enter presses yes, and
        // Escape closes it and gives the focus back to open.
        game.Tap(Key.Enter, Key.Down, Key.Enter);
        Assert.False(game.CanClick("top"));
        game.Tap(Key.Left, Key.Enter, Key.Escape);

        Assert.Equal(["top", "yes"], pressed);
        Assert.Equal("open", game.World.Ui.Focus?.Node.Name);
    }

    [Fact]
    public void Down_from_a_wide_button_goes_to_the_one_below_its_leading_edge()
    {
        using var game = Showing(screen =>
        {
            // The wide button runs from -200 to 200, and the left one starts at -200 too. By
            // centres the right one would be nearer, 130 against 140, so only a choice by the
            // leading edge goes left.
            screen.Tile("wide", (0, 100, 400, 50), () => pressed.Add("wide"));
            Button(screen, "left", -140, 0);
            Button(screen, "right", 130, 0);
        });

        game.Tap(Key.Down, Key.Enter, Key.Right, Key.Enter, Key.Up, Key.Enter);

        Assert.Equal(["left", "right", "wide"], pressed);
    }

    [Fact]
    public void Right_from_under_a_wide_button_goes_to_the_one_beside_not_up_to_the_wide_one()
    {
        using var game = Showing(screen =>
        {
            // The wide button's centre lies 150 to the right of the one under it, closer than the
            // 300 to the one beside. Right must still stay in the row, and only Up may reach the
            // wide one.
            screen.Tile("wide", (-330, 120, 590, 50), () => pressed.Add("wide"));
            screen.Tile("under", (-480, 60, 280, 45), () => pressed.Add("under"));
            screen.Tile("beside", (-180, 60, 280, 45), () => pressed.Add("beside"));
        });

        game.World.Ui.SetFocus(game.World.Scenes.All<Button>().Single(button => button.Node.Name == "under"));
        game.Tap(Key.Right, Key.Enter, Key.Left, Key.Enter, Key.Up, Key.Enter);

        Assert.Equal(["beside", "under", "wide"], pressed);
    }

    [Fact]
    public void A_click_needs_an_enabled_uncovered_button_and_must_end_on_it()
    {
        using var game = Showing(screen =>
        {
            Button(screen, "under", 0, 0);
            // Added later at the same place, so it covers the button named under.
            Button(screen, "over", 0, 0);
            Button(screen, "off", 300, 0).Interactable = false;
        });

        // Starts on the button and lets go 200 units above it, which must not count as a click.
        game.Drag(Vector2.Zero, new Vector2(0, 200));
        game.ClickAt(new Vector2(300, 0));
        game.Click("over");

        Assert.Equal(["over"], pressed);
        Assert.Throws<PlaytestFailure>(() => game.Click("under"));
    }

    [Fact]
    public void A_key_holds_its_virtual_button_only_while_the_control_is_shown()
    {
        var control = new HoldButton { Holds = "ki", Key = Key.E };
        using var game = Showing(screen => screen.Group("ki").Add(control));

        game.Down(Key.E);
        game.Frames();
        Assert.True(Input.Pressed("ki"));
        game.Frames();
        // Pressed is true for one frame, while Held lasts as long as the key is down.
        Assert.Equal((false, true), (Input.Pressed("ki"), Input.Held("ki")));

        // The key is still down, so the hold must end because the control is hidden.
        control.Node.Active = false;
        game.Frames();
        Assert.False(Input.Held("ki"));
    }

    [Fact]
    public void A_field_takes_Spanish_letters_up_to_its_limit_and_a_slider_stays_in_range()
    {
        InputField field = null!;
        Slider slider = null!;
        using var game = Showing(screen =>
        {
            field = screen.Field("name", (0, 100, 300, 50), maxLength: 5);
            slider = screen.Slider("size", (0, 0, 200, 40), 1, 3, 2, changed: null);
        });

        // Seven letters meet a limit of five, which leaves Ñandú, and Backspace then takes the
        // last one.
        game.Type("Ñandúes");
        game.Tap(Key.Backspace);
        // The slider is 200 wide, so the drag ends far past its right end and the value must stop
        // at 3.
        game.Drag(Vector2.Zero, new Vector2(500, 0));

        Assert.Equal(("Ñand", 3), (field.Text, slider.Value));
    }

    /// <summary>
    /// The same marked text fits when its tags are read as markup and does not when they count as
    /// letters. The single long word has no space at which to wrap.
    /// </summary>
    [Theory]
    [InlineData("two short words", false, true)]
    [InlineData("<color=red>two</color> <color=#00ff00>short</color> words", true, true)]
    [InlineData("<color=red>two</color> <color=#00ff00>short</color> words", false, false)]
    [InlineData("anticonstitucionalmente", false, false)]
    public void Text_wraps_and_shrinks_and_says_when_it_still_does_not_fit(string text, bool markup, bool fits) =>
        Assert.Equal(fits, new Label { Text = text, Markup = markup, FontSize = 24, Size = new Vector2(110, 50) }.Fits);

    private static Playtest Showing(Action<Node> build) => Playtest.Of(scene => build(scene.Canvas("screen")));

    /// <summary>
    /// Places a tile of 120 by 50 centred on x and y, which the positions in the tests rely on.
    /// </summary>
    private Button Button(Node parent, string name, float x, float y) => parent.Tile(name, (x, y, 120, 50), () => pressed.Add(name)).Button;
}
