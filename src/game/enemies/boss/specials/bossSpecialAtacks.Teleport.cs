namespace Ostrana.Game;

// The teleport effect, the teleport strikes and the grab strike that may end them.
public sealed partial class bossSpecialAtacks
{
    public Node? teleport;
    public AudioClip? teleportSound;
    public bool willGrow = true;

    /// <summary>The facing rule while it teleports, like <see cref="idRotacion"/>.</summary>
    public int idEulerY;

    /// <summary>The animator's trigger of the grab strike.</summary>
    public string paramtroName = Params.Strong;
    public int vecesTeleport;
    public int timeStopTeleport;

    /// <summary>A strike has landed.</summary>
    public bool asestado;

    private Pool? PooList;

    public void crearTeleport() => PooList = Pool.Of(teleport, 4);

    public Node? GetTeleport() => PooList?.Take(willGrow);

    public void teleportFunction()
    {
        teleportSound?.PlayOnce(0.5f);
        GetTeleport()?.ShowAt(Node.Position);
    }

    /// <summary>The grab strike: it appears on top of the player with a blow that floors him.</summary>
    public void OnEnabled()
    {
        cuerpo.UseGravity = false;
        cajaColisionadora.Tag = Tags.SpecialBadHit;
        animator.SetBool(Params.FinSpecialAtack, true);
        AppearAt(Player.Node.Position + new Vector3(0, 0.3f, 0));
        animator.SetTrigger(paramtroName);
        After(1.6f, desactivar3);
    }

    private void Vanish()
    {
        Engage(striking: true);
        FaceForMode();
        cuerpo.UseGravity = false;
        GetTeleport()?.ShowAt(Node.Position);
        ShowBody(false);
        AfterAbout(0.3f, 1.6f, teletransportacion);
        if (vecesTeleport <= timeStopTeleport || Draw(posibilidadesDeAtaques) is not ((0 or 1) and var sequel)) return;

        // The sequel gets the whole time limit to itself.
        CancelAll();
        After(TimeLimit, inhabilitar);
        if (sequel == 0)
        {
            OnEnabled();
            return;
        }

        idSpecialAtacks = Dash;
        BeginDash();
    }

    private void teletransportacion()
    {
        FaceForMode();
        var player = Player.Node.Position;
        AppearAt(new Vector3(player.X + Dice.Range(-2f, 2f), Dice.Range(0.5f, 2.3f), player.Z + Dice.Range(-1f, 1f)));
        AfterAbout(0.3f, 1.5f, specialAtacks);
        vecesTeleport++;
    }

    private void AppearAt(Vector3 place)
    {
        Node.Position = place;
        teleportFunction();
        ShowBody(true);
    }

    private void TeleportTo(Vector3 place)
    {
        teleportFunction();
        AppearAt(place);
    }

    /// <summary>The teleports end here: a later one would tear the boss away from the player whom it holds.</summary>
    private void LandStrike()
    {
        asestado = true;
        Cancel(teletransportacion);
        Cancel(specialAtacks);
        After(1, atacar);
        ShowBody(true);
        Halt();
    }

    private void desactivar3()
    {
        if (!asestado) Finish();
    }
}
