namespace Ostrana.Game;

// The ways in which others stop, push and launch the fighter.
public sealed partial class warrior
{
    /// <summary>Stops the body. Every caller passes 0.</summary>
    public void velocidadZero(float velo) => body.Velocity = Vector3.Zero;

    /// <summary>Keeps that share of the speed along x and y.</summary>
    public void velocidadZero2(float velo) => body.Velocity *= new Vector3(velo, velo, 0);

    /// <summary>Keeps that share of the speed along x, and all of the fall.</summary>
    public void velocidadZero3(float velo) => body.Velocity *= new Vector3(velo, 1, 0);

    public void VporCero() => velocidadZero3(0);

    /// <summary>The fighter's x minus the opponent's when its last leap began.</summary>
    public float restaShoryu { get; private set; }

    /// <summary>The opponent's x minus the fighter's when its last homing attack began.</summary>
    public float restaWars { get; private set; }

    /// <summary>Sets the vertical speed.</summary>
    public void zeroYZ(float velocidad) => body.Velocity = body.Velocity with { Y = velocidad };

    public void Push(float x, float y) => body.AddForce(new Vector3(x, y, 0), ForceKind.Impulse);

    public void agregarFuerza(float fuerzaJump) => agregarFuerza2(fuerzaJump, 0);

    public void agregarFuerzaX(float fuerzaX) => agregarFuerza2(0, fuerzaX);

    /// <summary>Stops the body, then throws it.</summary>
    public void agregarFuerza2(float fuerzaJump, float fuerzaX)
    {
        velocidadZero(0);
        Push(fuerzaX, fuerzaJump);
    }

    /// <summary>A force for this physics step; the caller repeats it.</summary>
    public void agregarVelocidad(float vx, float vy, float vz) => body.AddForce(new Vector3(vx, vy, vz));

    /// <summary>The leap of a special move, towards the opponent.</summary>
    public void shoryu(float fuerzaX, float fuerzaY, int idGravity)
    {
        if (idGravity == 0) body.UseGravity = true;
        restaShoryu = Opponent is { } opponent ? Node.X - opponent.X : -Ahead;
        agregarFuerza2(fuerzaY, restaShoryu < 0 ? fuerzaX : -fuerzaX);
    }

    /// <summary>Throws the fighter straight at the opponent, as fast as its special move says.</summary>
    public void teledirigirAtaqueCorporal()
    {
        velocidadZero(0);
        var line = Opponent is { } opponent ? opponent.Position - Node.Position : new Vector3(Ahead, 0, 0);
        restaWars = line.X;
        if (idVolar == 1) TiltAlong(line, maxDegrees: 20);
        else line = new Vector3(line.X, 0, 0);
        body.Velocity += line.Unit() * (smScript?.veloX ?? 0);
    }

    /// <summary>Stops the fighter's slide a moment from now, unless it is dashing by then.</summary>
    public void detenerBody() => this.Restart(0.3f, detenerWar);

    // The standing stop is spent first, or letting go of the stick would cut the rush short.
    private void Launch(float up, float along)
    {
        (moviendo, idDtener) = (0, 1);
        agregarFuerza2(up, along);
    }

    private void detenerWar()
    {
        if (docombo.nume == DashState.Idle) VporCero();
    }
}
