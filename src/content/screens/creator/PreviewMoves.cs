namespace Ostrana.Content;

/// <summary>
/// What the creator's model plays for each pick of the own style: every combo, beam and special move is shown with the clips
/// of one of the three move sets, in turn, and each stance is a layer of its own that takes over while the model stands.
/// </summary>
public static class PreviewMoves
{
    private const float Quick = 0.05f, Soft = 0.2f, ChainExit = 0.42f;

    /// <summary>The stances by id, each breathing at its own pace.</summary>
    private static readonly Pose[] Stances =
    [
        Poses.Guard, Poses.Horse, Poses.Coil, Poses.Block, Poses.Lunge, Poses.Crouch, Poses.Rest, Poses.Akimbo,
        Poses.ArmsFolded, Poses.Pounce, Poses.Step, Poses.Stand, Poses.Kneel,
    ];

    public static int StanceCount => Stances.Length;

    public static Controller Controller => field ??= new Controller(Write);

    private static MoveSet SetOf(int id) => MoveSets.All[id % MoveSets.All.Count];

    private static void Write(StateMachine states)
    {
        var stand = states.State(Stances[0].Idle("stance 0", frames: 140, bounce: 0.02f, sway: 0.01f));
        var done = states.State(Stances[0].Idle("held", frames: 140, bounce: 0.02f));
        var charge = states.State(SharedMoves.KiCharge);
        stand.To(charge, When.On(Params.Ki)).Fade(Soft);
        charge.To(stand, When.Off(Params.Ki)).Fade(Soft);
        done.To(stand, When.Off(Params.SM)).Fade(Soft);

        var chains = MoveSets.All.ToDictionary(set => set, set => Chain(states, set, stand));
        for (var combo = 0; combo < FighterRecord.Combos; combo++) stand.To(chains[SetOf(combo)], When.On(Params.Combo), When.Is(Params.IdComb, combo)).Fade(Quick);

        var beams = MoveSets.All.ToDictionary(set => set, set => states.State(set.Beam, $"{set.Style} beam"));
        foreach (var beam in beams.Values) beam.Then(stand).Fade(Soft);
        for (var id = 0; id < FighterRecord.Beams; id++) states.Any.To(beams[SetOf(id)], When.Trigger(Params.Kameha), When.Is(Params.IdKameha, id)).Fade(Quick);

        var specials = new Dictionary<Clip, State>();
        for (var id = 0; id < FighterRecord.SpecialMoves; id++)
        {
            var set = SetOf(id);
            var clip = (Clip)set.Specials[id / MoveSets.All.Count % set.Specials.Length].Clip;
            if (!specials.TryGetValue(clip, out var move))
            {
                specials[clip] = move = states.State(clip, $"{set.Style} {clip.Name}");
                move.Then(done).Fade(Soft);
            }

            stand.To(move, When.On(Params.SM), When.Is(Params.IdSpecialMov, id)).Fade(Quick);
        }

        for (var stance = 1; stance < Stances.Length; stance++)
            states.FollowingLayer((stand, Stances[stance].Idle($"stance {stance.ToText()}", frames: 120 + (stance * 7), bounce: 0.02f, sway: 0.012f)));
    }

    /// <summary>The four steps of a set's chain, each waiting for the bool of the next.</summary>
    private static State Chain(StateMachine states, MoveSet set, State stand)
    {
        State[] steps = [.. new[] { set.Jab, set.Second, set.Third, set.Finisher }.Select(move => states.State(move, $"{set.Style} {((Clip)move).Name}"))];
        string[] next = [Params.Combo2, Params.Combo3, Params.Spunch];
        for (var step = 0; step < 3; step++) steps[step].To(steps[step + 1], When.On(next[step])).After(ChainExit).Fade(Quick);
        foreach (var step in steps) step.Then(stand).Fade(Soft);
        return steps[0];
    }
}

/// <summary>Passes the events of the fighters' clips, which the preview model plays, on to the preview.</summary>
public sealed class PreviewEvents : Component
{
    public modeloAnims Preview = null!;

    public void lanzarKameha2() => Preview.lanzarKameSuperPower();

    // These steer a fighter in a fight; the model on its podium stays where it is.
    public void crearKame() { }

    public void crearSombra() { }

    public void teledirigirAtaqueCorporal() { }

    public void agregarFuerzaShoryu() { }
}
