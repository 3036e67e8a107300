namespace Ostrana.Content;

/// <summary>The keys of the lesson in hand, under its instruction: the arrows to hold and the key to press.</summary>
public sealed class LessonKeys : Component
{
    public tutorialVs Tutorial = null!;

    /// <summary>Each lesson's row of keys, by the lesson's step.</summary>
    public Dictionary<int, Node> Rows = [];

    /// <summary>The keys of each lesson: a key, or "+" between keys held together, or "/" between either of two.</summary>
    private static readonly Dictionary<int, object[]> Combos = new()
    {
        [1] = [Key.A],
        [3] = [Key.S],
        [5] = [Key.Down, "+", Key.S],
        [7] = [Key.Up, "+", Key.S],
        [9] = [Key.D],
        [11] = [Key.Left, "/", Key.Right, "+", Key.D],
        [13] = [Key.Up, "/", Key.Down, "+", Key.D],
        [15] = [Key.Right, Key.Right, "/", Key.R],
        [17] = [Key.Up, Key.Up],
        [19] = [Key.Down, Key.Down],
        [21] = [Key.E],
        [23] = [Key.W],
        [25] = [Key.Q],
        [27] = [Key.C],
        [29] = [Key.Up, "+", Key.C],
    };

    public static LessonKeys Build(Node place, tutorialVs tutorial)
    {
        var keys = new LessonKeys { Tutorial = tutorial };
        foreach (var (step, combo) in Combos)
        {
            var row = place.Group($"keys {step.ToText()}").Hidden();
            const float Cap = 40, Gap = 10;
            var widths = combo.Select(part => part is Key key ? CapWidth(key, Cap) : 18f).ToList();
            var x = -(widths.Sum() + (Gap * (widths.Count - 1))) / 2;
            for (var i = 0; i < combo.Length; i++)
            {
                var middle = x + (widths[i] / 2);
                if (combo[i] is Key key) row.KeyCap(key, middle, 0, Cap);
                else row.Value("join", (string)combo[i], (middle, 0, 24, Cap), 30, Theme.Display, tint: Theme.Muted);
                x += widths[i] + Gap;
            }

            keys.Rows[step] = row;
        }

        return keys;
    }

    /// <summary>An exercise shows its lesson's keys, and the lesson's panel shows them once its button is there.</summary>
    protected override void OnFrameEnd()
    {
        var lesson = Tutorial.idAccionBtn % 2 == 0 ? Tutorial.idAccionBtn - 1 : Tutorial.idAccionBtn;
        foreach (var (step, row) in Rows) row.Active = step == lesson && Tutorial.textos[1].Node.Active;
    }

    private static float CapWidth(Key key, float height) =>
        key is Key.Left or Key.Right or Key.Up or Key.Down ? height : height * (0.64f + (0.36f * key.ToString().Length));
}
