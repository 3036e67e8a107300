namespace Ostrana.Game;

/// <summary>
/// A fighter's melee chain of up to four punches. It has no timer: the window for the next blow is the time in which the
/// last blow's clip plays, and the clip's name says which blow comes next.
/// </summary>
public sealed partial class combos : Component
{
    /// <summary>The chain's hit box, tagged for whoever its blows are meant for.</summary>
    public Node golpeador = null!;
    public warrior warriorw = null!;
    public string hit1 = Clips.Combo;
    public string hit2 = Clips.Combo2;
    public string hit3 = Clips.Combo3;
    public string tagName = Tags.Combo;

    /// <summary>The attack press of this frame; the rival AI holds it down for as long as it presses.</summary>
    public bool golpear;
    public bool c1;
    public bool c2;

    /// <summary>The fourth blow.</summary>
    public bool sPunch;
    public bool k2;
    public bool k3;
    public bool sKick;

    /// <summary>Whether the kick chain may be used.</summary>
    public bool suelo = true;

    /// <summary>A chain is under way: from its first blow to its fourth.</summary>
    public bool golpe1;
    public bool c3;

    private Animator animator = null!;
    private saludWarrior salud = null!;
    private RigidBody body = null!;

    private string Playing => warriorw.ClipName;

    protected override void OnCreate()
    {
        warriorw ??= Node.Require<warrior>();
        (animator, salud, body) = (Node.Require<Animator>(), Node.Require<saludWarrior>(), Node.Require<RigidBody>());
    }

    // A fighter starts acting a moment after it is placed.
    protected override void OnStart() => After(0.3f, activar);

    public void activar() => warriorw.Enabled = true;

    /// <summary>The fighter's frame step calls this once a frame, just after the dash's.</summary>
    public void UpdateFunction()
    {
        if (!warriorw.choque && !salud.golpeado && Playing != Clips.Spear && !warriorw.transformation && !salud.cambiadoTag)
            AttackStep();

        animator.SetBool(Params.Combo, c1);
        animator.SetBool(Params.Combo2, c2);
        animator.SetBool(Params.Combo3, c3);
        animator.SetBool(Params.Spunch, sPunch);
        if (Playing == Clips.Spear) golpear = false;
        if (salud.cambiadoTag) c1 = c2 = c3 = sPunch = false;
    }

    /// <summary>Advances a chain from a clip's event: 0 the punches, 1 the kicks.</summary>
    public void swictcombos(int nume)
    {
        if (nume == 0) NextPunch(stops: false);
        else if (nume == 1) NextKick();
    }

    private void AttackStep()
    {
        c1 = false;
        golpear = warriorw.idMovement switch
        {
            InputSource.Keyboard => Input.Pressed(Key.S),
            InputSource.Controls => Input.Pressed(Buttons.Combo),
            _ => golpear,
        };
        if (golpear && warriorw.ensuelo) NextPunch(stops: true);
        if (warriorw.idMovement == InputSource.Keyboard && Input.Pressed(Key.D) && suelo) NextKick();
    }

    private void NextPunch(bool stops)
    {
        (c1, c2, c3) = (true, false, false);
        golpeador.Tag = tagName;
        if (!golpe1)
        {
            golpe1 = true;
            if (stops) Stop();
        }

        if (Playing == hit1)
        {
            golpeador.Tag = tagName;
            (c1, c2, c3, sPunch) = (false, true, false, false);
            if (stops) Stop();
        }
        else if (Playing == hit2 && !c3)
        {
            golpeador.Tag = tagName;
            (c1, c2, c3) = (false, false, true);
            if (stops) Stop();
        }
        else if (Playing == hit3 && !sPunch)
        {
            (c1, c2, c3, sPunch) = (false, false, false, true);
            if (stops) Stop();
            golpe1 = false;
        }
    }

    // The kicks reach no animator parameter: they only keep the chain's state.
    private void NextKick()
    {
        k2 = k3 = sPunch = false;
        golpeador.Tag = tagName;
        golpe1 = true;
        if (Playing == Clips.Kick) (k2, k3, sKick) = (true, false, false);
        else if (Playing == Clips.Kick2 && !k3) (k2, k3) = (false, true);
        else if (Playing == Clips.Kick3 && !sKick) (k2, k3, sKick, golpe1) = (false, false, true, false);
    }

    private void Stop() => body.Velocity = Vector3.Zero;
}
