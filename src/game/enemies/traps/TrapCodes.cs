namespace Ostrana.Game;

/// <summary>The values of <see cref="actionTraps.idAction"/>. "Fast" patterns move 2 faster than the scene's speed.</summary>
public static class TrapMotion
{
    public const int None = 0;
    public const int Shake = 1;
    public const int Drop = 2;
    public const int SpinBeside = 3;
    public const int Follow = 4;
    public const int Roll = 5;
    public const int LiftFast = 6;
    public const int PushAlong = 7;
    public const int Patrol = 8;
    public const int ShuttleFast = 9;
    public const int ShuttleInDepth = 10;
    public const int PushInDepth = 11;
    public const int Sink = 12;
    public const int Spin = 13;
    public const int CableCar = 14;
    public const int LiftAtPlayerDepth = 15;
    public const int WhirlLeft = 16;
    public const int Drift = 17;
    public const int ShuttleAtPlayerDepth = 18;
    public const int Shuttle = 19;
    public const int Lift = 20;
}

/// <summary>The values of <see cref="actionTraps.idColision"/>.</summary>
public static class TrapContact
{
    /// <summary>A falling platform, unless the trap is a big ball or a rock fall.</summary>
    public const int Falls = 0;
    public const int Bounces = 1;
    public const int None = 2;
    public const int Carries = 3;
    public const int Crashes = 4;
}

/// <summary>The values of <see cref="actionTraps.idCollisionStay"/>.</summary>
public static class TrapStay
{
    public const int GroundsRider = 0;
    public const int GroundsAndAimsCamera = 1;
    public const int GroundsRiderAndStarts = 2;
}
