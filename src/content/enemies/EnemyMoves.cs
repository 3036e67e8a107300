using static Ostrana.Content.Poses;
using static Ostrana.Content.Punches;
using static Ostrana.Content.Reactions;

namespace Ostrana.Content;

/// <summary>
/// The clips of the stage's foot soldiers. Each blow opens with a long, plain wind-up and a warning sound, so that a player
/// sees it coming and can step in first or guard.
/// </summary>
public static class EnemyMoves
{
    /// <summary>The walking speed that the gait is made for; the walkers' agents move at about this speed.</summary>
    public const float WalkSpeed = 1.6f;

    /// <summary>The light blow's box: shorter than a fighter's, so that a player who keeps his distance is safe.</summary>
    public static readonly Hit Fist = new(EnemyBoxes.Fist, new Vector3(0.18f, 0.18f, 0.4f), Reach: 0.42f);

    /// <summary>The strong blow's box.</summary>
    public static readonly Hit Heavy = new(EnemyBoxes.Heavy, new Vector3(0.24f, 0.26f, 0.4f), Reach: 0.46f);

    private static readonly Pose Ready = Guard.Hips(-0.02f, 0.98f).Chest(38, 6, 6).Look(18, 2);

    private static readonly Gait Swagger = new(Ready.Hips(0, 1.02f).Pelvis(18), 44, 0.56f, 0.12f, -0.02f, 8);

    public static readonly Move Stance = Move.Cycle(Clips.Stand, 56, phase => Ready.Breathing(phase, bounce: 0.03f));

    public static readonly Move Walk = Swagger.At(Clips.Walk, WalkSpeed);

    /// <summary>The first blow of a combo: a jab after a short, visible draw-back.</summary>
    public static readonly Move Jab = new Move(Clips.Combo, Ready)
        .To(JabReady.Hips(-0.08f, 0.96f), 10, Ease.Out).Tremble(6)
        .Strike(Punches.Jab, Limb.LeftHand, Fist, snap: 3, hold: 5).Recover(14);

    /// <summary>The big swing: the arm goes far back and the body coils for half a second before it comes round.</summary>
    public static readonly Move Haymaker = new Move(Clips.VeStrongHit, Ready)
        .Call(owner => Sounds.Warning.PlayOnce(0.35f))
        .To(SwingReady, 16, Ease.Out).Tremble(12, 1.4f)
        .Strike(Swing, Limb.RightHand, Heavy, snap: 4, hold: 6).Recover(18).Feeling(Expression.Effort);

    /// <summary>A two-fisted hammer blow, the second strong blow.</summary>
    public static readonly Move Slam = new Move(Clips.BigStrongHit, Ready)
        .Call(owner => Sounds.Warning.PlayOnce(0.35f))
        .To(HammerReady, 18, Ease.Out).Tremble(10, 1.2f)
        .Strike(Hammer, Limb.Hands, Heavy, snap: 4, hold: 6).Recover(20).Feeling(Expression.Effort);

    public static readonly Move Pain = new Move(Clips.Pain, Ready)
        .To(HitHigh, 3, Ease.Snap).Hold(5).To(Ready, 12).Feeling(Expression.Pain);

    public static readonly Move Thrown = new Move(Clips.Lanzado)
        .To(Blown, 3, Ease.Snap).To(Reactions.Thrown, 10).To(Tumbling, 14).Hold(30).Feeling(Expression.Pain);

    public static readonly Move Down = new Move(Clips.KumaAbatido, Tumbling)
        .To(Jolted, 4, Ease.In).To(Lying, 8, Ease.Out).Hold(40).Feeling(Expression.Pain);

    public static readonly Move Beaten = Move.Cycle(Clips.KnockOut, 150, phase => Lying.Breathing(phase, bounce: 0.004f)).Feeling(Expression.Pain);

    public static readonly Move GetUp = new Move(Clips.GetUp, Lying).To(Rolled, 8).To(Kneel, 8, Ease.Out).Hold(4).To(Ready, 10);

    public static readonly Move Jump = new Move(Clips.VeJump, Crouch).To(Spring, 5, Ease.Out).To(Tuck, 12).Hold(20);

    /// <summary>The shooter's aim: the arm comes up and holds still before the shot leaves.</summary>
    public static readonly Move Aim = new Move(Clips.Poder, Ready)
        .Call(owner => Sounds.Warning.PlayOnce(0.3f))
        .To(Ready.RightArm(0, 1, Grip.Flat, wide: -4), 14, Ease.Out).Tremble(16, 0.6f).Call(Fire).Hold(8).To(Ready, 12);

    public static readonly Move Hover = Move.Cycle(Clips.Fly, 80, phase => Poses.Hover.Breathing(phase, bounce: 0.05f));

    public static readonly Move Glide = Move.Cycle(Clips.FlyMove, 60, phase => Poses.Fly.Breathing(phase, bounce: 0.03f));

    /// <summary>A medium boss backing off at its retreat's pace, its guard up and its eyes on the player.</summary>
    public static readonly Move Retreat = new Gait(Ready.Hips(0, 1).Pelvis(22), 48, 0.6f, 0.1f, -0.015f, 0)
        .At(Clips.BackWalk, -0.9f, FighterTemplates.RootScale * 1.25f);

    /// <summary>A strong blow rocks a medium boss back on its heels, where a foot soldier would be thrown.</summary>
    public static readonly Move Stagger = new Move(Clips.GPainStrong, Ready)
        .To(Reactions.Stagger, 4, Ease.Snap).Hold(10).To(Ready, 16).Feeling(Expression.Pain);

    /// <summary>The big power's eight seconds of charge: arms flung wide, the whole body heaving and shaking.</summary>
    public static readonly Move Charge = Move.Cycle(Clips.KiCharge, 96, phase => Casts.Roar.Charging(phase, 96)).Feeling(Expression.Effort);

    /// <summary>Locked with the fighter in the ambush's clash, both palms driving down into his blows.</summary>
    public static readonly Move Clash = Move.Cycle(Clips.Combination, 36, phase => Push.Arms(-12, 1, Grip.Palm, wide: -4).Straining(phase, 36, 0.8f)).Feeling(Expression.Effort);

    /// <summary>The clips of a walking foot soldier.</summary>
    public static EnemyClips Standard { get; } = new(Stance, Walk, Jab, Haymaker, Slam, Pain, Thrown, Down, Beaten, GetUp, Jump, Aim);

    /// <summary>Every parameter that the walking enemies' rules set, wired to the clips above.</summary>
    public static Controller Walking { get; } = Wire(Standard);

    /// <summary>The flyer hovers, glides, and aims in place of its swing.</summary>
    public static Controller Flying { get; } = Wire(new EnemyClips(Hover, Glide, Jab, Aim, Slam, Pain, Thrown, Down, Beaten, GetUp, Jump, null));

    /// <summary>
    /// A medium boss's: a foot soldier's clips, with a guarded walk back for its retreats, a stagger for strong blows, the
    /// big power's charge and the ambush's clash.
    /// </summary>
    public static Controller MediumBoss { get; } = new(states =>
    {
        var (stand, walk, reactions) = Write(states, Standard);
        var (back, stagger, charge, clash) = (states.State(Retreat), states.State(Stagger), states.State(Charge), states.State(Clash));
        states.Any.To(stagger, When.Trigger(Params.StrongPain)).Except([.. reactions[1..], charge, clash]).Fade(0);
        states.Any.To(charge, When.On(Params.Ki)).Except(reactions).Fade(0.2f);
        states.Any.To(clash, When.On(Params.Combination)).Except(reactions).Fade(0.1f);
        charge.To(stand, When.Off(Params.Ki)).Fade(0.15f);
        clash.To(stand, When.Off(Params.Combination)).Fade(0.2f);
        foreach (var still in new[] { stand, walk }) still.To(back, When.Above(Params.BackWalk, 0)).Fade(0.2f);
        back.To(stand, When.Is(Params.BackWalk, 0)).Fade(0.2f);
        stagger.Then(stand).Fade(0.15f);
    })
    { DropsUnusedTriggers = true };

    /// <summary>A controller for a foot soldier's clips; one without an aim swings where it would aim.</summary>
    public static Controller Wire(EnemyClips clips) => new(states => _ = Write(states, clips)) { DropsUnusedTriggers = true };

    /// <summary>Lets the muzzle fire: the gun shoots as it is switched on.</summary>
    private static void Fire(Node owner)
    {
        if (owner.Get<powerGenStandar>() is not { } gun) return;
        gun.Enabled = false;
        gun.Enabled = true;
    }

    /// <returns>The standing and walking states, and the reactions: pain, thrown, down, beaten and the get-up.</returns>
    private static (State Stand, State Walk, State[] Reactions) Write(StateMachine states, EnemyClips clips)
    {
        var (stand, walk, jab, haymaker, pound) = (states.State(clips.Still), states.State(clips.Moving), states.State(clips.Jab), states.State(clips.Swing), states.State(clips.Slam));
        var (pain, thrown, down, beaten, getUp) = (states.State(clips.Pain), states.State(clips.Thrown), states.State(clips.Down), states.State(clips.Beaten), states.State(clips.GetUp));
        var jump = states.State(clips.Jump);
        var aim = clips.Aim is { } aiming ? states.State(aiming) : haymaker;
        var reactions = new[] { pain, thrown, down, beaten, getUp };

        states.Any.To(thrown, When.Trigger(Params.Lanzado)).Fade(0);
        states.Any.To(pain, When.Trigger(Params.Pain)).Except([thrown, down, beaten, getUp]).Fade(0);
        states.Any.To(jab, When.Trigger(Params.Basic)).Except(reactions).Fade(0.05f);
        foreach (var strong in new[] { Params.Strong, Params.Basic2 }) states.Any.To(haymaker, When.Trigger(strong)).Except(reactions).Fade(0.05f);
        foreach (var strong in new[] { Params.Strong2, Params.Strong3 }) states.Any.To(pound, When.Trigger(strong)).Except(reactions).Fade(0.05f);
        states.Any.To(aim, When.Trigger(Params.Poder)).Except(reactions).Fade(0.05f);

        stand.To(walk, When.Above(Params.Walk, 0)).Fade(0.2f);
        walk.To(stand, When.Is(Params.Walk, 0)).Fade(0.2f);
        stand.To(jump, When.Off(Params.Suelo)).After(0.2f).Fade(0.1f);
        jump.To(stand, When.On(Params.Suelo)).After(0.2f).Fade(0.1f);
        foreach (var blow in new[] { jab, haymaker, pound, aim, pain, getUp }.Distinct()) blow.Then(stand).Fade(0.15f);

        thrown.To(down, When.On(Params.Avatido)).Fade(0.05f);
        thrown.To(stand, When.On(Params.Suelo), When.Off(Params.Avatido), When.Off(Params.Muerto)).After(0.6f).Fade(0.2f);
        down.To(beaten, When.On(Params.Muerto)).Fade(0.2f);
        down.To(getUp, When.On(Params.Parar)).Fade(0.05f);
        return (stand, walk, reactions);
    }
}

/// <summary>The names of the enemies' hit boxes, which their clips switch on.</summary>
public static class EnemyBoxes
{
    public const string Fist = "enemy fist";
    public const string Heavy = "enemy heavy";
}

/// <summary>The clips that a foot soldier's controller plays for what its rules ask.</summary>
public sealed record EnemyClips(Clip Still, Clip Moving, Clip Jab, Clip Swing, Clip Slam, Clip Pain, Clip Thrown, Clip Down, Clip Beaten, Clip GetUp, Clip Jump, Clip? Aim);
