namespace Ostrana.Game;

/// <summary>A component of an enemy, with the enemy's other parts and the movements that all of its states share.</summary>
public abstract class EnemyPart : Component
{
    /// <summary>Half the width of stage that the camera shows.</summary>
    public const float ViewReach = 2.8f;

    public RigidBody cuerpo => field ??= Node.Require<RigidBody>();

    public Animator animator => field ??= Node.GetInChildren<Animator>(includeInactive: true) ?? Node.Require<Animator>();

    protected static warrior Player => warrior.Twarrior;

    protected static estadoJuego Fight => estadoJuego.estJuego;

    protected static Node View => Camera.Main?.Node ?? throw new MissingInstanceException(typeof(Camera));

    protected Avatido Down => field ??= Node.Require<Avatido>();

    protected Vector3 ToPlayer => Player.Node.Position - Node.Position;

    protected bool IsInView => Math.Abs(View.X - Node.X) < ViewReach;

    /// <summary>One entry of a draw table; an empty table gives a value that nothing acts on.</summary>
    protected static int Draw(int[] table) => table.Length == 0 ? -1 : Dice.Pick(table);

    protected static AudioClip? AnyOf(AudioClip[] clips) => clips.Length == 0 ? null : Dice.Looks.Pick(clips);

    protected static float LengthOf(Clip[] clips, int index) => index < clips.Length ? clips[index].Length : 0;

    protected void SetVelocity(float? x = null, float? y = null, float? z = null)
    {
        var now = cuerpo.Velocity;
        cuerpo.Velocity = new Vector3(x ?? now.X, y ?? now.Y, z ?? now.Z);
    }

    protected void Halt() => cuerpo.Velocity = Vector3.Zero;

    protected void Impulse(float x, float y, float z = 0) => cuerpo.AddForce(new Vector3(x, y, z), ForceKind.Impulse);

    /// <summary>A pull that grows with the distance. Frames go on while the game is paused, and must not pile it up.</summary>
    protected void PullToPlayer(float strength)
    {
        if (Time.Delta > 0) cuerpo.AddForce(ToPlayer * strength);
    }

    /// <summary>Faces along x. Rule 0 is for models that face +x at rest, rule 1 for those that face −x; others do not turn.</summary>
    protected void Face(int rule, float direction)
    {
        if (rule is 0 or 1) Node.SetYaw(direction < 0 == (rule == 0) ? 180 : 0);
    }

    protected void AfterAbout(float min, float max, Action method) => After(Dice.Range(min, max), method);

    protected void Reschedule(float seconds, Action method)
    {
        Cancel(method);
        After(seconds, method);
    }
}

/// <summary>A behaviour of an enemy. It runs while its machine keeps it enabled, and its timers end with it.</summary>
public abstract class EnemyState<TMachine> : EnemyPart where TMachine : EnemyMachine
{
    public TMachine machine => field ??= Node.Require<TMachine>();

    protected override void OnDisable() => CancelAll();
}

internal static class EnemyPoses
{

    public static void SetYaw(this Node node, float yaw) => node.Angles = node.Angles with { Y = yaw };

    public static void SetRoll(this Node node, float roll) => node.Angles = node.Angles with { Z = roll };

    public static void StandUpright(this Node node) => node.Rotation = Rotations.Yaw(node.Angles.Y);
}
