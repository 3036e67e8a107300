/*
 * OnStep first turns the requests from upDown and mGirar into wanted salvos, then starts one if
 * none plays, and last moves the pack after its owner. The wanted flags stay up until arribaDown
 * clears them at the end of the clip. Each salvo, once requested, sets its own timer again, so one
 * request makes it recur every min to max seconds.
 */
namespace Ostrana.Game;

/// <summary>The last boss's floating pack: it trails its owner and now and then plays one of two salvos.</summary>
public sealed class mochila : Component
{
    public const string OwnerName = "realBody";

    /// <summary>The pack itself.</summary>
    public Node trans = null!;
    public Vector3 offset;
    public float velocidadSeguimiento;

    /// <summary>The up-down salvo, and the spinning one, is wanted.</summary>
    public bool shotsMiniShots;
    public bool miniShotsGirar;
    public Clip upDownc = null!;
    public Clip girar = null!;
    public float min = 40;
    public float max = 50;

    /// <summary>That salvo plays.</summary>
    public bool uping;
    public bool giring;

    /// <summary>That salvo's timer starts at the next step.</summary>
    public bool activarUD;
    public bool activarGR;

    private Node? finalBoss;

    private Animator animator => field ??= Node.Require<Animator>();

    public void upQl() => After(Dice.Range(min, max), dispararUpDown);

    public void upDown() => activarUD = true;

    public void mGirar() => activarGR = true;

    protected override void OnStart() => finalBoss = World.Scenes.Find(OwnerName);

    protected override void OnStep()
    {
        if (activarUD) dispararUpDown();
        if (activarGR) dispararGirar();
        activarUD = activarGR = false;
        // With both wanted the up-down salvo plays, and arribaDown then drops both, so the
        // spinning one waits for its next timer.
        if (!uping && !giring && (shotsMiniShots || miniShotsGirar))
        {
            (uping, giring) = (shotsMiniShots, !shotsMiniShots);
            animator.SetBool(uping ? Params.UpDown : Params.Girar, true);
            After((uping ? upDownc : girar).Length, arribaDown);
        }

        if (finalBoss.Exists()) Trail(finalBoss);
    }

    private void Trail(Node owner)
    {
        trans.SetYaw(owner.Angles.Y != 0 ? 180 : 0);
        var way = (owner.Position - trans.Position) with { Z = 0 };
        // The offset is added to the step, not to the owner's place, so the pack rests where the
        // two cancel out: with a step time of 0.02 and an offset of 0.1 in Y, it hangs 1 above its
        // owner. Depth has no such pull, so an offset in Z would add up.
        var targetPos = trans.Position + (way * 5 * Time.Delta);
        trans.Position = Numbers.Lerp(trans.Position, targetPos + offset, velocidadSeguimiento);
    }

    private void dispararUpDown()
    {
        shotsMiniShots = true;
        upQl();
    }

    private void dispararGirar()
    {
        miniShotsGirar = true;
        After(Dice.Range(min, max), dispararGirar);
    }

    private void arribaDown()
    {
        animator.SetBool(Params.UpDown, false);
        animator.SetBool(Params.Girar, false);
        shotsMiniShots = miniShotsGirar = uping = giring = false;
    }
}
