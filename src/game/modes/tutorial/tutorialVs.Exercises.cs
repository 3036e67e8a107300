namespace Ostrana.Game;

// The exercises, counted every physics step from the player's fighter, its flags and its hits on the rival.
public sealed partial class tutorialVs
{
    private const int KiExercise = 10;
    private const int PowerBallExercise = 11;
    private const int Finished = 15;
    private const float KiToClear = 400;

    /// <summary>Each exercise's target; the ki exercise has none, it ends on the ki meter.</summary>
    private static readonly int[] Targets = [3, 8, 3, 3, 3, 3, 3, 3, 3, 1, 0, 5, 1, 1, 3];

    /// <summary>The clip that each once-per-entry exercise counts.</summary>
    private static readonly Dictionary<int, string> CountedClips = new()
    {
        [2] = Clips.BigStrongHit,
        [3] = Clips.Upercut,
        [4] = Clips.Sm3,
        [5] = Clips.Sm41,
        [6] = Clips.Sm2,
        [7] = Clips.Dash,
        [8] = Clips.Flyup,
        [9] = Clips.FlyDown,
    };

    protected override void OnStep()
    {
        if (idAction >= Finished)
        {
            textos[2].Text = "";
            return;
        }

        if (idAction == KiExercise)
        {
            CountKi();
            return;
        }

        Count();
        var target = Targets[idAction];
        textos[2].Text = $"{veces}: {target.ToText()}/{Math.Min(timesToPass, target).ToText()}";

        // Hits on the rival are counted elsewhere and two can land in one step, so a count may pass its target.
        if (timesToPass < target) return;
        if (idAction != PowerBallExercise) textos[4].Text = $"{veces}: {target.ToText()}/{target.ToText()}";
        Clear();
    }

    private void Count()
    {
        if ((idAction > 9 && idAction != 14) || Instance<warrior>.Current is not { } fighter) return;
        switch (idAction)
        {
            case 0 when iniciar:
                CountEntry(fighter.ClipName == fighter.JumpAnim, ref variableAtck1);
                break;
            case 1 when fighter.comboScript.golpear:
                timesToPass++;
                break;
            case 2 or 8:
                CountEntry(fighter.ClipName == CountedClips[idAction], ref variableAtck1);
                break;
            case 14:
                CountEntry(fighter.teleporting, ref variableAtck2);
                break;
            case > 2 and <= 9:
                CountEntry(fighter.ClipName == CountedClips[idAction], ref variableAtck2);
                break;
        }
    }

    /// <summary>Counts once each time the condition comes on.</summary>
    private void CountEntry(bool now, ref bool counted)
    {
        if (now && !counted) timesToPass++;
        counted = now;
    }

    private void CountKi()
    {
        textos[2].Text = "";
        if (Instance<healthBar>.Current is not { } hud) return;
        kiBackground.Active = true;
        kiBar.LocalScale = kiBar.LocalScale with { X = hud.ki.LocalScale.X, Y = 0.6f };
        if (hud.KiSum <= KiToClear) return;
        textos[4].Text = "";
        kiBackground.Active = false;
        Clear();
    }

    private void Clear()
    {
        btnImagenes(false);
        timesToPass = 0;
        cleared();

        // An exercise may be done before its OK's own call comes round, which would show the next lesson twice.
        Cancel(activarPanel);
        After(2, activarPanel);
        idAction++;
        idAccionBtn++;
    }
}
