/*
 * Builds one small scene with several deliberate mistakes and a few correct parts, then reads what
 * SceneCheck.Problems says of it. Each mistake has its own expected message, which names the node
 * or field, so a changed wording or path fails here. The correct parts must not be mentioned at
 * all.
 */
namespace Ostrana.Tests;

public class SceneCheckTests
{
    [Fact]
    public void The_check_finds_what_a_scene_left_untranslated_too_long_unset_or_short()
    {
        using var game = Playtest.Of(scene =>
        {
            var screen = scene.Canvas("screen");
            screen.Text(("Fine", "Bien"), (0, 0, 200, 40), 24);
            // A value has no Spanish text and still must not be reported, unlike the bare label
            // below.
            screen.Value("number", "12", (0, 50, 200, 40), 24);
            screen.Group("bare").Add(new Label { Text = "Alone", Size = new Vector2(200, 40) });
            screen.Text(("Short", "Un texto en español mucho más largo que su caja"), (0, 100, 90, 30), 24);
            var template = new Node("template");
            // The template hangs under no node of the scene and is reached only through the
            // FightEditedWar field, so the check must follow fields to find its caption.
            template.Child("caption").Add(new Label { Text = "Held aside", Size = new Vector2(200, 40) });
            screen.Group("registry").Add(new instanciarObjects { WarriorVs = new Node[3], FightEditedWar = template });
            scene.Add("stray").Tag = "nonsense";
            var hair = scene.Add("hair");
            // Inactive nodes must be checked too, as the empty entries expected of this one show.
            hair.Active = false;
            hair.Add(new tipoPelo { tipoPelos = new Node[2] });
        });

        var problems = SceneCheck.Problems(game.World).ToList();

        Assert.Contains(problems, problem => problem.Contains("screen/bare: the label \"Alone\" has no Spanish"));
        Assert.Contains(problems, problem => problem.Contains("\"Un texto en español mucho más largo que su caja\" does not fit"));
        Assert.Contains(problems, problem => problem.Contains("instanciarObjects: basicSameCollision is left empty"));
        Assert.Contains(problems, problem => problem.Contains("WarriorVs holds 3 entries, fewer than 22"));
        // All three entries are null, yet only the short length is to be reported. The hair's
        // array, also all null, is reported for its empty entries instead.
        Assert.DoesNotContain(problems, problem => problem.Contains("WarriorVs has an empty entry"));
        Assert.Contains(problems, problem => problem.Contains("hair: tipoPelo: tipoPelos has an empty entry"));
        Assert.Contains(problems, problem => problem.Contains("stray: the tag \"nonsense\" does not exist"));
        Assert.Contains(problems, problem => problem.Contains("template/caption: the label \"Held aside\" has no Spanish"));
        Assert.DoesNotContain(problems, problem => problem.Contains("Fine") || problem.Contains("number"));
    }
}
