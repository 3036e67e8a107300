namespace Ostrana.Game;

// Pushes, and what they do near the stage's edges, where a pushed fighter would only press against the wall.
public sealed partial class saludWarrior
{
    private const float OpenStageFrom = -6.1f;
    private const float OpenStageTo = 6.4f;
    private const float Cornered = 9.8f;
    private const float CrowdedWithin = 1.7f;

    private enum BrakeOn
    {
        Shield,
        NormalHit,
        StrongHit,
    }

    /// <summary>How a fighter's special-move dash is slowed when its blow lands: by the clip, on the shield, a normal hit and a strong one.</summary>
    private static readonly Dictionary<string, (Brake Shield, Brake Normal, Brake Strong)> Brakes = BuildBrakes();

    /// <summary>Pushes the fighter; near the edges the opponent is pushed back as well, and out of a corner it is the attacker.</summary>
    /// <param name="esquinaRetroceso">The fighter is the attacker, being pushed out of the opponent's corner.</param>
    public void agregarFuerza(float FX, float FY, bool esquinaRetroceso)
    {
        if (esquinaRetroceso)
        {
            war.velocidadZero3(0);
            war.Push(-FX, FY);
            return;
        }

        if (Node.X > OpenStageFrom && Node.X < OpenStageTo)
        {
            if (war.ensuelo) war.velocidadZero(0);
            war.Push(FX, FY);
            return;
        }

        war.Push(FX, FY);
        var other = idPlayer2 switch
        {
            Side.Rival => Instance<warrior>.Current,
            Side.Player => Instance<player2Manipulator>.Current?.warior,
            _ => null,
        };
        if (!other.Exists() || other == war) return;
        var gap = Node.X - other.Node.X;
        if (gap == 0 || Math.Abs(gap) >= CrowdedWithin) return;
        other.retroceder = true;
        other.salud.Restart(0.5f, other.salud.desactivarRetroceso);
        other.velocidadZero(0);
        other.Push(-FX, 0);
    }

    public void desactivarRetroceso() => war.retroceder = false;

    /// <summary>A fighter driven into a corner pushes the attacker back out, instead of being pushed into the wall.</summary>
    private void CornerRule()
    {
        if (Opponent is not { } opponent) return;
        var gap = restWarriors = Node.X - opponent.Node.X;
        float FX = 0;
        if (opponent.Node.IsTurned())
        {
            if (Node.X < -Cornered && gap > -1) FX = -1;
        }
        else if (Node.X > Cornered && gap < 1)
        {
            FX = 1;
        }

        if (FX != 0)
        {
            opponent.velocidadZero3(0);
            opponent.salud.agregarFuerza(FX, 0, true);
        }

        opponent.detenerBody();
    }

    private void BrakeOpponent(BrakeOn what)
    {
        if (Opponent is not { } opponent || !Brakes.TryGetValue(opponent.ClipName, out var brakes)) return;
        var brake = what switch { BrakeOn.Shield => brakes.Shield, BrakeOn.NormalHit => brakes.Normal, _ => brakes.Strong };
        brake.Apply(opponent);
    }

    private static Dictionary<string, (Brake, Brake, Brake)> BuildBrakes()
    {
        var (none, stop) = (Brake.None, Brake.Stop);
        var table = new Dictionary<string, (Brake, Brake, Brake)>
        {
            [Clips.Sm2] = (Brake.Level(0), none, Brake.Level(0)),
            [Clips.Sm4] = (Brake.Flat(0.3f), none, Brake.Flat(0.3f)),
            [Clips.Sm7] = (Brake.Level(0.3f), Brake.Level(0.3f), Brake.Flat(0.3f)),
            [Clips.Sm14] = (Brake.Flat(0.15f), Brake.Flat(0.15f), none),
            [Clips.Sm20] = (stop, none, Brake.Flat(0.3f)),
            [Clips.Sm45] = (Brake.Flat(0.7f), Brake.Flat(0.7f), none),
            [Clips.Sm35] = (stop, stop, none),
            [Clips.Sm54] = (stop, stop, stop),
            [Clips.Sm64] = (stop, none, stop),
            [Clips.Sm65] = (stop, none, stop),
        };
        foreach (var clip in Clips.StoppedOnShield) table[clip] = (stop, none, none);
        return table;
    }

    /// <summary>One way of slowing a body: a full stop, or keeping a share of its speed.</summary>
    private readonly record struct Brake(int Kind, float Share)
    {
        public static Brake None => default;

        public static Brake Stop => new(1, 0);

        /// <summary>Keeps that share of the speed along x and y, and none in depth.</summary>
        public static Brake Flat(float share) => new(2, share);

        /// <summary>Keeps that share of the speed along x, all of the fall, and none in depth.</summary>
        public static Brake Level(float share) => new(3, share);

        public void Apply(warrior fighter)
        {
            if (Kind == 1) fighter.velocidadZero(0);
            else if (Kind == 2) fighter.velocidadZero2(Share);
            else if (Kind == 3) fighter.velocidadZero3(Share);
        }
    }
}
