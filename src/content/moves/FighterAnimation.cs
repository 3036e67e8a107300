namespace Ostrana.Content;

/// <summary>
/// On a fighter, beside its animator: shows the controller what the fighter is doing that its rules keep in fields rather
/// than in the animator's parameters, such as flying, shielding or walking away from the opponent.
/// </summary>
public sealed class FighterAnimation : Component
{
    /// <summary>Slower than this along x is a walk, faster a run.</summary>
    public const float RunningSpeed = 3;

    private warrior? fighter;
    private Animator? animator;

    protected override void OnFrame()
    {
        if ((fighter ??= Node.Get<warrior>()) is not { } fighting || (animator ??= Node.Get<Animator>()) is not { } animation) return;
        var velocity = fighting.body?.Velocity ?? Vector3.Zero;
        animation.SetBool(Params.Volando, fighting.volando && fighting.body is { UseGravity: false });
        animation.SetBool(Params.Shield, fighting.bloqueando);
        animation.SetBool(Params.Transforming, fighting.transformation);
        animation.SetBool(Params.Teleporting, fighting.teleporting);
        animation.SetBool(Params.Clashing, fighting.choque);
        animation.SetFloat(Params.FallSpeed, velocity.Y);
        animation.SetFloat(Params.Speed, MathF.Abs(velocity.X));
        animation.SetFloat(Params.BackWalk, Retreating(fighting, velocity.X) ? 1 : 0);
    }

    /// <summary>Moving the way the fighter's back is turned.</summary>
    private static bool Retreating(warrior fighter, float vx)
    {
        var facing = fighter.Node.Rotation.Y != 0 ? -1 : 1;
        return vx * facing < -0.1f;
    }
}
