/*
 * Moves the trap each frame by the pattern in idAction. OnFrame measures how far Move shifted the
 * node and gives that to CarryRiders. Shuttle serves the back-and-forth patterns and keeps the
 * current leg in listo; the others push the body, copy seguirObj or turn the node. A falling
 * platform passes from Tremble to Drop through idAction, then from normalidad through desactivar
 * and activar by timers.
 */
namespace Ostrana.Game;

// The movement patterns, and the fall and return of a platform.
public sealed partial class actionTraps
{
    private const float BlinkSeconds = 0.15f;
    private const int Blinks = 6;

    /// <summary>Triggered: most back-and-forth patterns stand still meanwhile.</summary>
    public bool encontrado;

    /// <summary>On the way back to <see cref="topeMin"/>.</summary>
    public bool listo;

    /// <summary>The speed along the second axis of a slanting pattern.</summary>
    public float velocidadCondicionada;

    /// <summary>Half the range in depth, or the height at which sinking ends.</summary>
    public float limiteZ = 1;

    /// <summary>The yaw held while following, and those of a patrol's two legs.</summary>
    public float eulerY;

    public int euler, euler2 = 180;
    public float fuerzaRotation = 900;

    /// <summary>
    /// In order: the seconds of shaking left, the seconds temblar loads, the reach of one jitter
    /// and the speed of the countdown.
    /// </summary>
    public float shake = 0.5f, timeShake = 1.3f, shakeAmount = 0.7f, decreaseFactor = 1;

    /// <summary>A shake keeps x and jitters in depth, not the other way round.</summary>
    public bool posXFijo;

    /// <summary>
    /// The leg of the frame before, back and out. Both start false, so the cable car's first frame
    /// counts as a turn and it sets off slowly.
    /// </summary>
    private bool changeVelocity, changeVelocity2;

    /// <summary>Counts a returning platform's blinks, or the rocks that have fallen.</summary>
    private int veces;

    protected override void OnFrame()
    {
        // Read before Move, because the last step of Tremble sets idAction to Drop while it puts
        // the plank back at start, and riders must not get that jump.
        var (before, shaking) = (Node.Position, idAction == TrapMotion.Shake);
        Move();

        // A plank's shake is a warning, not a ride.
        CarryRiders(shaking ? Vector3.Zero : Node.Position - before);
    }

    private void Move()
    {
        var slant = velocidadCondicionada;
        switch (idAction)
        {
            case TrapMotion.Shake: Tremble(); break;
            case TrapMotion.Drop: Drop(); break;
            case TrapMotion.SpinBeside when seguirObj is not null:
                Node.Y = seguirObj.Y;
                Node.Angles = new Vector3(0, eulerY, Node.Angles.Z + 2.5f);
                break;
            case TrapMotion.Follow when seguirObj is not null:
                Node.Position = seguirObj.Position;
                Node.Angles = new Vector3(Node.LocalAngles.X, eulerY, Node.Angles.Z);
                break;
            case TrapMotion.Roll:
                Push(velocidad2, 0);
                Turn(roll: -velocidad * 20 * Time.Delta);
                // Here the trap leads seguirObj; in SpinBeside and Follow it is led by it.
                seguirObj?.Position = Node.Position;
                break;
            case TrapMotion.PushAlong: Push(velocidad2, 0); break;
            case TrapMotion.PushInDepth: Push(0, velocidad2); break;
            case TrapMotion.Sink: Sink(); break;
            case TrapMotion.Spin: Turn(roll: velocidad2 * 0.5f); break;
            case TrapMotion.CableCar: RideCable(); break;
            case TrapMotion.WhirlLeft:
                Node.X -= 2 * Time.Delta;
                Turn(yaw: fuerzaRotation * Time.Delta);
                break;
            case TrapMotion.Drift: Node.X += velocidad2 * Time.Delta; break;
            // The order of the cases matters: patterns above this one run on after a trigger,
            // those below stand still while encontrado is set.
            case var _ when encontrado: break;
            case TrapMotion.LiftFast: Shuttle(Axis.Y, new Vector3(0, velocidad, 0)); break;
            case TrapMotion.Patrol:
                Shuttle(Axis.X, new Vector3(velocidad * 0.5f, 0, 0));
                Node.Angles = new Vector3(0, listo ? euler2 : euler, Node.Angles.Z);
                break;
            case TrapMotion.ShuttleFast: Shuttle(Axis.X, new Vector3(velocidad, 0, 0)); break;
            case TrapMotion.ShuttleInDepth: Shuttle(Axis.Z, new Vector3(0, 0, velocidad * 0.5f)); break;
            case TrapMotion.LiftAtPlayerDepth:
                Shuttle(Axis.Y, new Vector3(slant, velocidad2, 0));
                KeepPlayerDepth();
                break;
            case TrapMotion.ShuttleAtPlayerDepth:
                Shuttle(Axis.X, new Vector3(velocidad2 + 0.5f, 0, 0));
                KeepPlayerDepth();
                break;
            case TrapMotion.Shuttle: Shuttle(Axis.X, new Vector3(velocidad2, 0, 0)); break;
            case TrapMotion.Lift: Shuttle(Axis.Y, new Vector3(slant, velocidad2, 0)); break;
        }
    }

    /// <summary>
    /// The order must match the vector's index, to which Shuttle casts: x is 0, y is 1, z is 2.
    /// </summary>
    private enum Axis
    {
        X,
        Y,
        Z,
    }

    /// <summary>
    /// Tests the bounds on one axis only; the rest of outward goes along there and back. With a
    /// topeMax of 4 and steps of 0.1, a trap at 3.95 moves to 4.05, and the next frame sets listo
    /// and returns it to 3.95. So it may pass a bound by up to a step.
    /// </summary>
    private void Shuttle(Axis axis, Vector3 outward)
    {
        var (min, max) = axis == Axis.Z ? (-limiteZ, limiteZ) : (topeMin, topeMax);
        if (!listo && Node.Position[(int)axis] < max) Node.Position += outward * Time.Delta;
        else listo = true;

        if (listo && Node.Position[(int)axis] > min) Node.Position -= outward * Time.Delta;
        else listo = false;
    }

    /// <summary>
    /// With a velocidad2 of 3, the car goes at 1 for 3 seconds after the far turn, or 2 seconds
    /// after the near one, then at 3 again.
    /// </summary>
    private void RideCable()
    {
        Shuttle(Axis.X, new Vector3(velocidad2, velocidadCondicionada, 0));
        if (listo && !changeVelocity) SlowDown(3);
        else if (!listo && !changeVelocity2) SlowDown(2);
        (changeVelocity, changeVelocity2) = (listo, !listo);
    }

    private void SlowDown(float seconds)
    {
        velocidad2 /= 3;
        After(seconds, velocidadNormal);
    }

    /// <summary>
    /// Undoes one SlowDown, so the factor must equal its divisor.
    /// </summary>
    private void velocidadNormal() => velocidad2 *= 3;

    /// <summary>
    /// Keeps the vertical velocity, so that a push does not cancel a fall.
    /// </summary>
    private void Push(float x, float z) => cuerpo?.Velocity = new Vector3(x, cuerpo.Velocity.Y, z);

    private void Turn(float yaw = 0, float roll = 0) => Node.Angles += new Vector3(0, yaw, roll);

    private void KeepPlayerDepth()
    {
        if (Instance<warrior>.Current is { } player) Node.Z = player.Node.Z;
    }

    private void Sink()
    {
        if (Node.Y > limiteZ)
        {
            Node.Y -= velocidad * Time.Delta;
            return;
        }

        alipsoid?.Play();
        // valor is the next TrapMotion here: 16, for example, makes the sunken trap whirl left.
        idAction = valor;
    }

    private void Tremble()
    {
        if (shake > 0 && Time.Scale != 0)
        {
            var moved = Node.Position + (Dice.Rules.InUnitBall() * shakeAmount);
            shake -= Time.Delta * decreaseFactor;
            // One axis jitters and the other two are held at start. Each jitter builds on the last
            // position, so the offset can add up until start is restored below.
            Node.Position = posXFijo ? start with { Z = moved.Z } : start with { X = moved.X };
            return;
        }

        shake = 0;
        Node.Position = start;
        idAction = TrapMotion.Drop;
    }

    private void Drop()
    {
        cuerpo?.IsKinematic = false;
        After(3, normalidad);
        Node.Get<BoxCollider>()?.Enabled = false;
        // Leaves the pattern after one frame, so that the return is scheduled once.
        idAction = TrapMotion.None;
    }

    private void normalidad()
    {
        encontrado = false;
        Node.Position = start;
        cuerpo?.Velocity = Vector3.Zero;
        cuerpo?.IsKinematic = true;
        idAction = TrapMotion.None;
        desactivar();
    }

    /// <summary>
    /// Hides the platform and lets activar show it again. From a veces of 0, six hidden and five
    /// visible spells of 0.15 seconds make 1.65 seconds before the box is solid again.
    /// </summary>
    private void desactivar()
    {
        veces++;
        Node.Active = false;
        After(BlinkSeconds, activar);
    }

    private void activar()
    {
        Node.Active = true;
        if (veces >= Blinks) Node.Get<BoxCollider>()?.Enabled = true;
        else After(BlinkSeconds, desactivar);
    }
}
