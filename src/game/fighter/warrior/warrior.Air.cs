namespace Ostrana.Game;

// Ground, jumps and flight.
public sealed partial class warrior
{
    /// <summary>The layers that count as ground.</summary>
    public int layer = 1 << Layers.Ground;

    /// <summary>The length of the ground ray; 0 makes the fighter count as airborne.</summary>
    public float hitDistance = 0.35f;
    public float fuerzaSalto = 2;
    public AudioClip? pisar;

    /// <summary>The dust raised where the fighter falls at a knock-out.</summary>
    public Node? polvoDead;
    public string airHitAnim = Clips.AirHit;
    public string JumpAnim = Clips.VeJump;
    public string abatidoAnim = Clips.KumaAbatido;
    public string standAnim = "";

    /// <summary>1 in a fight with flight.</summary>
    public int idVolar;

    /// <summary>On the ground, or hovering.</summary>
    public bool ensuelo;
    public bool volando;

    /// <summary>Flying with the ground within reach.</summary>
    public bool sueloFly;
    public bool fallWhenFly;

    /// <summary>Has just jumped, and may not again yet.</summary>
    public bool saltado;

    /// <summary>In a jump, until it lands.</summary>
    public bool salti;
    public bool touchGround;

    /// <summary>What a landing does: 0 moves the camera's height, 1 nothing, 2 raises dust and shakes.</summary>
    public int idTargetY;

    /// <summary>1 when the next landing is a heavy one.</summary>
    public int idhardCahida;

    public void Hover() => (volando, body.UseGravity) = (true, false);

    public void gravedadOn() => (volando, body.UseGravity) = (false, true);

    /// <summary>Brings the fighter down again, unless this is a fight with flight.</summary>
    public void FallUnlessFlying()
    {
        if (idVolar == 0) gravedadOn();
    }

    public void denegarSaltado() => saltado = false;

    /// <summary>In a fight with flight, stops the fighter where it is in the air.</summary>
    public void aireParar()
    {
        if (idVolar != 1 || salud.muerto) return;
        if (ClipName is Clips.Pain2 or Clips.KumaAbatido or Clips.Lanzado or Clips.VePainLanzado or Clips.BigStrongHit) return;
        Hover();
        velocidadZero(0);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Tag == Tags.Suelo) Land();
    }

    // A fighter left standing on another's head would never reach the ground.
    protected override void OnCollisionStay(Collision collision)
    {
        var under = collision.Node;
        if (under.Tag is not (Tags.Player or Tags.Enemigo) || !body.UseGravity || collision.Normal.Y < 0.6f) return;
        var againstWall = Math.Min(limites.Limits.maxX - Node.X, Node.X - limites.Limits.minX) < 0.3f;
        var way = againstWall ? -Node.X : Node.X - under.X;
        Node.X += float.CopySign(3 * Time.Delta, way);
    }

    private void Land()
    {
        saltado = salti = fallWhenFly = false;
        if (!touchGround && ensuelo)
        {
            touchGround = true;
            reprod.PlayOneShot(pisar);
        }

        if (idhardCahida == 1)
        {
            LandHard();
            idhardCahida = 0;
        }

        if (idTargetY == 2) LandHard();
        else if (idTargetY == 0 && targetY.Exists() && targetY != Node) targetY.Y = Node.Y;
    }

    private void LandHard()
    {
        getHardPolvos();
        this.Shake(0.15f);
    }

    private bool GroundWithin(float distance) =>
        distance > 0 && World.Physics.Raycast(Node.Position, -Vector3.UnitY, distance, layer) is not null;

    private void FindTargetAndGround()
    {
        if (IDTipoMovimiento is Movement.Free or Movement.TaggedOut) return;
        FindTarget();
        if (volando && IDTipoMovimiento != Movement.SideScrolling)
        {
            Fly();
            return;
        }

        ensuelo = GroundWithin(hitDistance);
    }

    private void Fly()
    {
        ensuelo = !body.UseGravity || GroundWithin(hitDistance);
        if (idVolar == 1) sueloFly = GroundWithin(hitDistance + 0.5f);
        if (specialMove || !btnSaltar || choque || !LegsAreFree()) return;
        if (!sueloFly)
        {
            (fallWhenFly, ensuelo) = (true, false);
            gravedadOn();
            ConsumeJumpPress();
        }
        else if (!saltado && !salud.muerto && (IDTipoMovimiento != Movement.Versus || MayHopInVersus()))
        {
            body.UseGravity = true;
            Jump();
        }
    }

    private bool MayHopInVersus() => !transformation && !animator.GetBool(Params.ChoqueDePoder);

    private void JumpFromGround()
    {
        if (btnSaltar && ensuelo && !saltado && !volando && !fallWhenFly && !transformation && !salud.muerto && LegsAreFree()) Jump();
    }

    private bool LegsAreFree() => !specialMoving() && !InBeamClip && !bloqueando && !animator.GetBool(Params.Spear);

    private void Jump()
    {
        saltado = salti = true;
        animator.SetBool(Params.AirHit, false);
        Push(0, fuerzaSalto);
        ConsumeJumpPress();
        After(0.25f, denegarSaltado);
    }

    private void ConsumeJumpPress()
    {
        if (idPlayer2 == Side.Rival) btnSaltar = false;
    }

    private void ApplyGravityRules()
    {
        // The clip is a frame old, and a move that has just lifted the fighter must not be dropped for it.
        if (choque || specialMove || teleporting || animator.GetBool(Params.Spear)) return;
        if (ClipName == airHitAnim || ClipName == JumpAnim || ClipName == abatidoAnim) body.UseGravity = true;
        if (ClipName == standAnim) FallUnlessFlying();
    }

    /// <summary>
    /// Off the ground in a stage the body is slick: pressing into the side of a block, it would otherwise be held up there by
    /// friction. A contact takes the mean of both sides' friction, and this cancels any surface's. The other modes, which have
    /// no blocks, keep the grip that their fights are tuned to.
    /// </summary>
    private const float Slick = -4;

    private float grip = float.NaN;

    private void SlipOffWallsInTheAir()
    {
        if (coll is null) return;
        if (float.IsNaN(grip)) grip = coll.Friction;
        coll.Friction = ensuelo || App.idModoDeJuego != GameMode.Stages ? grip : Slick;
    }
}
