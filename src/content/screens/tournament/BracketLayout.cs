namespace Ostrana.Content;

/// <summary>
/// Where the bracket's places lie on the screen, in screen units from its middle: sixteen slots down both sides, the
/// first round's, the quarter-finals' and the semi-finals' winners further in, and the final at the top between them.
/// </summary>
public static class BracketLayout
{
    public const float Portrait = 58;
    public const float Spacing = 64;

    /// <summary>The middle of each column of eight.</summary>
    public const float Middle = 40;

    /// <summary>The height of the semi-finals, the final and the champion's spot.</summary>
    public const float FinalY = 206;

    /// <summary>How far each round stands from the middle of the screen.</summary>
    public static readonly float[] Columns = [572, 458, 344, 214, 0];

    public static bool OnTheRight(int slot) => slot >= tournamentMode.Slots / 2;

    public static Vector2 Slot(int slot) => At(slot, 0, SlotY(slot % 8));

    /// <summary>The spot that the slot's winner reaches after round <paramref name="round"/>: 1 to 3, then 4 for the champion.</summary>
    public static Vector2 Winner(int slot, int round) => round switch
    {
        1 => At(slot, 1, (SlotY(slot % 8 / 2 * 2) + SlotY((slot % 8 / 2 * 2) + 1)) / 2),
        2 => At(slot, 2, (SlotY(slot % 8 / 4 * 4) + SlotY((slot % 8 / 4 * 4) + 3)) / 2),
        3 => At(slot, 3, FinalY),
        _ => new Vector2(0, FinalY),
    };

    private static float SlotY(int row) => Middle + ((3.5f - row) * Spacing);

    private static Vector2 At(int slot, int column, float y) => new(Columns[column] * (OnTheRight(slot) ? 1 : -1), y);
}
