namespace Ostrana.Content;

/// <summary>
/// What the creator's model plays for each pick of the own style: the moves of the catalogues, as a fighter would fight
/// with them. Each stance is a layer of its own that takes over while the model stands.
/// </summary>
public static class PreviewMoves
{
    private const float Quick = 0.05f, Soft = 0.2f, ChainExit = 0.42f;

    public static Controller Controller => field ??= new Controller(Write);

    private static void Write(StateMachine states)
    {
        var stand = states.State(StanceCatalogue.Of(0), "stance 0");
        var done = states.State(StanceCatalogue.Of(0), "held");
        done.To(stand, When.Off(Params.SM)).Fade(Soft);

        for (var ki = 0; ki < KiPoseCatalogue.Count; ki++)
        {
            var charge = states.State(KiPoseCatalogue.Of(ki), $"ki {ki.ToText()}");
            stand.To(charge, When.On(Params.Ki), When.Is(Params.IdKi, ki)).Fade(Soft);
            charge.To(stand, When.Off(Params.Ki)).Fade(Soft);
        }

        for (var combo = 0; combo < ComboCatalogue.Count; combo++) stand.To(Chain(states, combo, stand), When.On(Params.Combo), When.Is(Params.IdComb, combo)).Fade(Quick);

        for (var id = 0; id < BeamCatalogue.Count; id++)
        {
            var beam = states.State(BeamCatalogue.Of(id), $"beam {id.ToText()}");
            beam.Then(stand).Fade(Soft);
            states.Any.To(beam, When.Trigger(Params.Kameha), When.Is(Params.IdKameha, id)).Fade(Quick);
        }

        for (var id = 0; id < SpecialCatalogue.Count; id++)
        {
            var move = states.State(SpecialCatalogue.Of(id).Clip, $"special {id.ToText()}");
            move.Then(done).Fade(Soft);
            stand.To(move, When.On(Params.SM), When.Is(Params.IdSpecialMov, id)).Fade(Quick);
        }

        for (var stance = 1; stance < StanceCatalogue.Count; stance++) states.FollowingLayer((stand, StanceCatalogue.Of(stance)));
    }

    /// <summary>The four blows of a combo style, each waiting for the bool of the next.</summary>
    private static State Chain(StateMachine states, int combo, State stand)
    {
        var (first, second, third, ender) = ComboCatalogue.Of(combo);
        State[] steps = [.. new[] { first, second, third, ender }.Select((move, step) => states.State(move, $"combo {combo.ToText()} {step.ToText()}"))];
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

    public void crearKame() => Preview.lanzarKameSuperPower();

    // These steer a fighter in a fight; the model on its podium stays where it is.
    public void crearSombra() { }

    public void crearPoder() { }

    public void teledirigirAtaqueCorporal() { }

    public void agregarFuerzaShoryu() { }
}
