namespace Ostrana.Content;

// The great stair's chase: a carved ball that drops behind the player and rolls after him, and the catch that sends it back.
public static partial class TrapPieces
{
    /// <summary>The degrees a rolling trap turns each second for each unit of its raised speed.</summary>
    private const float RollDegrees = 20;

    /// <summary>
    /// A great carved ball held high, that drops once the player has passed <paramref name="lead"/> beyond it and rolls on along
    /// x at <paramref name="speed"/>, crushing whoever it catches. Its size is the one at which its turning matches its speed, so
    /// that it rolls rather than slides. <paramref name="laneDepth"/> puts it in a lane behind the player's, from where it still
    /// sees him pass.
    /// </summary>
    public static Node GreatBall(Vector3 at, float speed, float lead, float laneDepth = 0)
    {
        var radius = RollingRadius(speed);
        var ball = new Node("great ball") { LocalPosition = at + new Vector3(0, 0, laneDepth) };
        var glyphs = Shape.Many(3, i => Shapes.Hoop(radius * 1.002f, radius * 0.05f, 18, 3).Turn(0, i * 60, 90)).Paint(Danger.Darker(0.25f));
        var studs = Shape.Many(6, i => Shapes.Ball(radius * 0.13f, 6).Move(radius * 0.93f, 0, 0).Turn(0, i * 60, 35 * ((i % 2 * 2) - 1))).Paint(Glow);
        var stone = Shapes.Ball(radius, 18).Paint(point => Color.Lerp(Color.Hex(0x5a4a40), Color.Hex(0x9a8470), (point.Y / radius * 0.5f) + 0.5f));
        ball.Adopt(Scenery.Piece("stone", stone + glyphs, Scenery.Near));
        ball.Adopt(Scenery.Piece("embers", studs, Scenery.Lamp));
        ball.Add(new RigidBody { IsKinematic = true, Mass = 40, Locks = Locks.Rotation | Locks.PositionZ });
        ball.Add(new SphereCollider { Radius = radius });
        ball.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1.2f, 9, 1.6f), Center = new Vector3(lead, -3, -laneDepth) });
        ball.Add(new AudioSource());
        ball.Add(new actionTraps { bigBola = true, velocidad = speed, sonido = Sounds.Slam, idColision = TrapContact.Falls, idAction = TrapMotion.None });
        return ball;
    }

    /// <summary>The dust that a great ball raises where it meets the ground, kept with it as it drops and rolls.</summary>
    public static Node BallDust(Node ball)
    {
        var dust = new Node("ball dust") { LocalPosition = ball.LocalPosition };
        dust.Particles("dust", new ParticleSystem
        {
            Material = Scenery.Soft,
            StartColor = Color.Hex(0xc8a878, 0.55f),
            Shape = EmitterShape.Box,
            Extent = new Vector3(0.6f, 0.05f, 0.5f),
            WorldSpace = true,
            Rate = 26,
            Lifetime = (0.6f, 1.1f),
            Size = (0.35f, 0.7f),
            Speed = (0.1f, 0.4f),
            Drift = new Vector3(-0.4f, 0.5f, 0),
            ColorOverLife = EffectKit.FadeOut,
        }, new Vector3(0, -RollingRadius(ball.Require<actionTraps>().velocidad) + 0.1f, 0));
        dust.Add(new actionTraps { idAction = TrapMotion.Follow, seguirObj = ball, idColision = TrapContact.None });
        return dust;
    }

    /// <summary>The radius at which a ball of this speed turns as fast as it rolls.</summary>
    public static float RollingRadius(float speed) => float.RadiansToDegrees(Math.Abs(speed)) / (RollDegrees * (Math.Abs(speed) + 2));

    /// <summary>
    /// The catch at the end of a ball's run: the ball that meets it is sent back to where it dropped and rolls again. It holds
    /// the balls alone: the fighters pass through.
    /// </summary>
    public static Node BallCatch(Vector3 at, float height = 4)
    {
        var stop = new Node("retroceder") { LocalPosition = at, Layer = Game.Layers.Harmless };
        stop.Add(new BoxCollider { Size = new Vector3(0.4f, height, 3), Center = new Vector3(0, height / 2, 0) });
        return stop;
    }
}
