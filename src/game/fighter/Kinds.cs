namespace Ostrana.Game;

/// <summary>The values of <see cref="warrior.IDTipoMovimiento"/>.</summary>
public static class Movement
{
    public const int SideScrolling = 0;
    public const int Versus = 1;
    public const int Free = 2;
    public const int Flight = 3;
    public const int TaggedOut = 4;
}

/// <summary>The values of <see cref="warrior.idMovement"/>.</summary>
public static class InputSource
{
    public const int Keyboard = 0;
    public const int Controls = 1;
    public const int Flags = 2;
    public const int Frozen = 3;
    public const int Cleared = 4;
}

/// <summary>The values of <see cref="doCombo.nume"/>.</summary>
public static class DashState
{
    public const int Idle = 0;
    public const int Dashing = 1;
    public const int SpecialMove = 2;
    public const int Rushing = 3;
}

/// <summary>The values of <see cref="warrior.idTipoKame"/>: what leaves the fighter when its beam is released.</summary>
public static class BeamLaunch
{
    public const int Beam = 0;
    public const int Orbs = 1;
    public const int BodyRush = 2;
}

/// <summary>The values of <see cref="warrior.idAsignacionTipoPoderVS"/>: how a beam hurts another fighter.</summary>
public static class BeamTagging
{
    public const int BigPower = 0;
    public const int Orbs = 1;
    public const int AfterRush = 2;
    public const int Blow = 3;
}
