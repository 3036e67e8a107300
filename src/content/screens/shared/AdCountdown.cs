/*
 * Two components that AdCards attaches to what it draws, both redone at the end of each frame.
 * AdCountdown turns the ad's remaining seconds into the card's closing line. BannerPlacement tries
 * a list of places in order of preference and tests each against the controls now available, so a
 * banner gives way when the buttons change.
 */
namespace Ostrana.Content;

/// <summary>Tells how long until a rewarded ad pays, and that a click or a key closes the card.</summary>
public sealed class AdCountdown : Component
{
    public FullScreenAd Ad = null!;
    public Label Note = null!;
    public int Language;

    protected override void OnFrameEnd()
    {
        var spanish = Language == Game.Language.Spanish;
        // Rounds up, so 0.2 seconds left still reads 1 and the reward wording goes only when the
        // time is up.
        var left = (int)MathF.Ceiling(Ad.SecondsLeft);
        Note.Text = left > 0
            ? spanish ? $"Recompensa en {left.ToText()} s · Clic o una tecla para cerrar" : $"Reward in {left.ToText()} s · Click or press a key to close"
            : spanish ? "Haz clic o pulsa una tecla para cerrar" : "Click or press any key to close";
    }
}

/// <summary>Puts a banner where it was asked for, or else at the nearest edge where it covers no button, or nowhere.</summary>
public sealed class BannerPlacement : Component
{
    public Node Strip = null!;
    public BannerPlace Wanted;
    public Vector2 Size;

    protected override void OnFrameEnd()
    {
        // The cast to a nullable makes "no free place" null; a plain default would be (0, 0),
        // which is the valid centre place.
        var free = Places().Cast<Vector2?>().FirstOrDefault(place => !Covers(place!.Value));
        Strip.Active = free is not null;
        if (free is { } at) Strip.LocalPosition = new Vector3(at, 0);
    }

    /// <summary>
    /// The wanted place comes first, then the bottom edge and the top edge, each tried at its
    /// middle, right and left.
    /// </summary>
    private IEnumerable<Vector2> Places()
    {
        // Measured from the screen's centre to the strip's centre, with a margin of 4: a height of
        // 720 and a strip of 64 give 324 and -324.
        var (top, bottom) = ((Screen.Height - Size.Y) / 2 - 4, -(Screen.Height - Size.Y) / 2 + 4);
        var right = (Screen.Width - Size.X) / 2 - 4;
        yield return Wanted switch
        {
            BannerPlace.Top => new(0, top),
            BannerPlace.Centre => Vector2.Zero,
            BannerPlace.BottomRight => new(right, bottom),
            _ => new(0, bottom),
        };
        foreach (var y in (float[])[bottom, top])
        {
            foreach (var x in (float[])[0, right, -right]) yield return new(x, y);
        }
    }

    /// <summary>
    /// Two boxes overlap when their centres are nearer than the sum of their half sizes on both
    /// axes. A strip 560 wide and a button 260 wide meet below 410 across; boxes that only touch do
    /// not count.
    /// </summary>
    private bool Covers(Vector2 centre) => World.Ui.Available().Any(control =>
    {
        var (at, half) = (control.ScreenCenter, (control.Size * Vector2.Abs(control.Node.Scale.AsVector2())) / 2);
        return Math.Abs(at.X - centre.X) < half.X + (Size.X / 2) && Math.Abs(at.Y - centre.Y) < half.Y + (Size.Y / 2);
    });
}
