/*
 * Turns keys, buttons or flags set elsewhere into the fields that methods such as RequestBeam and
 * TriggerSpecialMoves test. ReadInput picks the source by idMovement, and a value without a case
 * leaves the fields as they are. It has to run once a frame, since the double-tap timer counts
 * down by Time.Delta. SetAxes gives player and AI directions the same two axes.
 */
namespace Ostrana.Game;

// The button flags, and where they come from.
public sealed partial class warrior
{
    private const float DoubleTapWindow = 0.3f;
    private const float DoubleTapRequest = 0.2f;

    private static readonly Control RightControl = new(Key.Right, Buttons.Right);
    private static readonly Control LeftControl = new(Key.Left, Buttons.Left);
    private static readonly Control UpControl = new(Key.Up, Buttons.Up);
    private static readonly Control DownControl = new(Key.Down, Buttons.Down);
    private static readonly Control[] Directions = [RightControl, LeftControl, UpControl, DownControl];

    public int idMovement;
    public float moveHorizontal;
    public float moveVertical;

    // The rival AI's directions.
    public bool btnLeft;
    public bool btnRigh;
    public bool btnUp;
    public bool btnDown;

    // The player's directions.
    public bool leftBtn;
    public bool rightBtn;
    public bool upBtn;
    public bool downBtn;

    // True while held.
    public bool btnKi;
    public bool btnShield;
    public bool smBtn;

    // True in the frame of the press. CP throws a ki blast.
    public bool CP;
    public bool btnKame;
    public bool btnRun;
    /// <summary>
    /// ReadPlayerInput overwrites this on each read. Under InputSource.Flags nothing here resets
    /// it, so ConsumeJumpPress clears it for the rival side once the jump is used.
    /// </summary>
    public bool btnSaltar;
    public bool btnSpear;
    public bool btnTag;
    public bool specialMov1;
    public bool specialMov2;
    public bool specialMov3;

    /// <summary>A double tap asks for a dash.</summary>
    public bool btnRun2;

    private Key lastPressed;
    private float lastPressTime;
    private float btnCheckTimer;

    public bool IsPlayerDriven => idMovement is InputSource.Keyboard or InputSource.Controls;

    public bool AttackPressed => Pressed(new Control(Key.S, Buttons.Combo));

    /// <summary>Lets go of every button.</summary>
    public void valoresPrdeterminados()
    {
        idKiAnimation = 0;
        moviendo = velocidad = moveHorizontal = moveVertical = 0;
        // The direction flags keep their last values, but TriggerSpecialMoves counts them only
        // together with smBtn, which is cleared here.
        btnTag = btnShield = btnKi = CP = btnKame = btnRun = btnSaltar = btnSpear = smBtn = btnRun2 = false;
        comboScript.golpear = false;
        animator.SetBool(Params.Spear, false);
        // A trigger still waiting would otherwise start a special move after the buttons were let
        // go.
        animator.ResetTrigger(Params.SM);
    }

    private void ReadInput()
    {
        switch (idMovement)
        {
            case InputSource.Keyboard or InputSource.Controls:
                ReadPlayerInput();
                break;
            case InputSource.Flags:
                SetAxes(btnLeft, btnRigh, btnUp, btnDown);
                break;
            // Stops movement only: button flags keep their values, unlike under Cleared.
            case InputSource.Frozen:
                velocidad = velocidadZ = moveHorizontal = moveVertical = moviendo = 0;
                break;
            case InputSource.Cleared:
                valoresPrdeterminados();
                break;
        }
    }

    private void ReadPlayerInput()
    {
        (leftBtn, rightBtn, upBtn, downBtn) = (Held(LeftControl), Held(RightControl), Held(UpControl), Held(DownControl));
        WatchForDoubleTap();
        SetAxes(leftBtn, rightBtn, upBtn, downBtn);
        btnKi = Held(new Control(Key.E, Buttons.Ki));
        btnShield = Held(new Control(Key.X, Buttons.Shield));
        smBtn = Held(new Control(Key.D, Buttons.SpecialMove));
        CP = Pressed(new Control(Key.W, Buttons.Poder));
        btnKame = Pressed(new Control(Key.Q, Buttons.Kameha));
        btnRun = Pressed(new Control(Key.R, Buttons.Dash));
        btnSaltar = Pressed(new Control(Key.A, Buttons.Jump));
        btnSpear = Pressed(new Control(Key.C, Buttons.Spear));
        btnTag = Pressed(new Control(Key.T, Buttons.TagAction));
    }

    private void SetAxes(bool left, bool right, bool up, bool down)
    {
        // Left wins over right when both are held, and down wins over up.
        moveHorizontal = left ? -1 : right ? 1 : 0;
        moveVertical = down ? -1 : up ? 1 : 0;
    }

    private void WatchForDoubleTap()
    {
        foreach (var direction in Directions)
        {
            if (!Pressed(direction)) continue;
            HandlePress(direction.Key);
            // One press a frame counts, in the order of Directions; a second would overwrite
            // lastPressed and break the pair.
            break;
        }

        // The countdown starts in the frame of the second tap. With a Delta of 0.06 the timer goes
        // 0.14, 0.08, 0.02, -0.04, so the request survives three reads and ends on the fourth.
        if (btnRun2 && (btnCheckTimer -= Time.Delta) <= 0) btnRun2 = false;
    }

    private void HandlePress(Key direction)
    {
        // Right at 1.00 and again at 1.25 is a gap of 0.25, so it asks for a dash. The key is then
        // forgotten, so a third tap at 1.40 starts a new pair instead of a second dash.
        var second = direction == lastPressed && Time.Now - lastPressTime <= DoubleTapWindow;
        (lastPressed, lastPressTime) = (second ? Key.None : direction, Time.Now);
        if (second) (btnRun2, btnCheckTimer) = (true, DoubleTapRequest);
    }

    /// <summary>
    /// Any source but Keyboard reads the button.
    /// </summary>
    private bool Held(Control control) => idMovement == InputSource.Keyboard ? Input.Held(control.Key) : Input.Held(control.Button);

    private bool Pressed(Control control) =>
        idMovement == InputSource.Keyboard ? Input.Pressed(control.Key) : Input.Pressed(control.Button);

    /// <summary>One control, as the keyboard and as the screen offer it.</summary>
    private readonly record struct Control(Key Key, string Button);
}
