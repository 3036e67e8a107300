/*
 * Takes over the fighter's body while enabled: OnEnable stops it and turns gravity off, OnFrame
 * sets its sinking speed, and OnDisable gives gravity back. A timed fall changes idAction to
 * Landing when its time is up, after which OnFrame leaves the body to gravity. The enemies' pooled
 * shots are turned with the fall and back again if cambiarDireccionBalas is set.
 */
namespace Ostrana.Game;

/// <summary>The free fall: while it is enabled, player 1 sinks at a steady speed and a marker keeps up with him.</summary>
public sealed class caidaLibre : Component
{
    public const int Endless = 0;
    public const int Timed = 1;
    public const int Landing = 2;

    public float velocidad = -0.5f;
    public float timeToFinish = 10;
    public Node? positionY;
    public int idAction;

    /// <summary>The enemies' shots fly upwards during the fall.</summary>
    public bool cambiarDireccionBalas;

    private RigidBody? warriorZ;

    public static caidaLibre cahida => Instance<caidaLibre>.Required;

    protected override void OnEnable()
    {
        Instance<caidaLibre>.Current = this;
        warriorZ = warrior.Twarrior.body;
        warriorZ.UseGravity = false;
        warriorZ.Velocity = Vector3.Zero;
        TurnShots(basicEnemiePoder.Vertical);
        if (idAction == Timed) After(timeToFinish, terminarCaida);
    }

    protected override void OnFrame()
    {
        // Only the endless fall is held back while the time scale is 0.
        if (warriorZ is null || idAction is < Endless or > Landing || (idAction == Endless && Time.Scale == 0)) return;
        if (idAction == Landing) warriorZ.UseGravity = true;
        else warrior.Twarrior.zeroYZ(velocidad);
        // In a timed fall the marker is level with the body; otherwise it is 3 below, so a body at
        // y 10 puts it at 7.
        positionY?.Y = warriorZ.Node.Y - (idAction == Timed ? 0 : 3);
    }

    protected override void OnDisable()
    {
        warriorZ?.UseGravity = true;
        TurnShots(basicEnemiePoder.Horizontal);
    }

    private void terminarCaida() => idAction = Landing;

    private void TurnShots(int direction)
    {
        // Without a pool there are no shots to turn, and the fall goes on regardless.
        if (!cambiarDireccionBalas || Instance<poolObjectEnemies>.Current is not { } pool) return;
        foreach (var shot in pool.basicPowerList) shot.Get<basicEnemiePoder>()?.idTipoDireccion = direction;
    }
}
