namespace Ostrana.Game;

/// <summary>Keeps a wing or cape animator in step with its fighter's dash and walk.</summary>
public sealed class wings : Component
{
    /// <summary>Above this speed along x the wings show a dash.</summary>
    private const float DashSpeed = 2.45f;

    public Animator anim = null!;

    private warrior? war;

    protected override void OnCreate() => war = Node.GetInParents<warrior>();

    protected override void OnStep()
    {
        if (war is null) return;
        anim.SetBool(Params.Dashing, Math.Abs(war.body.Velocity.X) > DashSpeed);
        anim.SetFloat(Params.Walk, war.moviendo);
    }
}
