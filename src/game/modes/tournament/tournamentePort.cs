namespace Ostrana.Game;

/// <summary>One slot's portrait on the bracket: it slides on with each win, fades on a defeat, and names the player's next rival.</summary>
public sealed partial class tournamentePort : Component
{
    public bool player1;

    /// <summary>The portrait has begun to fade.</summary>
    public bool derrotado;

    /// <summary>Horizontal speed, negative on the right half.</summary>
    public float velocidad = 5;

    /// <summary>How fast it settles onto a waypoint; it settles only when positive.</summary>
    public float velocidadY = -5;
    public float distanciaMinima = 0.1f;
    public int idPOsition;

    /// <summary>0 on the left half of the bracket, 1 on the right.</summary>
    public int idLadoPlayer;
    public int idFighter;
    public int idBatalla, diBatalla2, idBatalla3;

    /// <summary>Its places after the first round, the quarter-final and the semi-final, and the champion's spot.</summary>
    [AtLeast(4)]
    public Node[] posiciones = [];
    public Vector3 nuevaPosicion;
    public float distancia;
    public SpriteRenderer? spriteRenderer;
    public Color nuevoColor = Color.Grey;
    public float duracionCambio = 2;
    public Color colorInicial = Color.White;

    private static readonly string[] Heard =
    [
        Notices.ResultadosRonda1, Notices.ResultadosRonda2, Notices.ResultadosRonda3, Notices.ResultadosRondaFinal,
        Notices.AsignarEnemigo, Notices.AsignarEnemigo2, Notices.AsignarEnemigo3, Notices.AsignarEnemigoFinal,
    ];

    private static tournamentMode Bracket => tournamentMode.tournm;

    private int Fighter => Bracket.listParticipants[idFighter];

    private bool Faded => spriteRenderer is { } sprite && sprite.Color == nuevoColor;

    public void mover1() => idPOsition = 1;

    public void mover2() => idPOsition = 4;

    public void mover3() => idPOsition = 7;

    public void mover4() => idPOsition = 10;

    protected override void OnStart()
    {
        foreach (var name in Heard) NotificationCenter.AddObserver(this, name);
        var sprite = Node.Get<SpriteRenderer>();
        var registry = Instance<instanciarObjects>.Current;
        if (sprite is not null && registry is not null && Fighter != PersonajeId.Created) sprite.Sprite = registry.ilustraciones[Fighter];
        spriteRenderer = sprite;
        if (sprite is not null) colorInicial = sprite.Color;
        if (idFighter == Bracket.player1Pos)
        {
            player1 = true;
            tournamentActionBtn.tournamentAction.asignarResplandor(Node);
            Bracket.player1ScriptPort = this;
            if (estadoApp.estApp.personajeCreatedTest && registry is not null) sprite?.Sprite = registry.createdWarriorIcon;
        }

        if (Bracket.rondas > 0) Node.Position = Bracket.portTraitPos[idFighter];
        else Bracket.portTraitPos[idFighter] = Node.Position;
    }

    /// <summary>The player is out of the tournament: his portrait fades where it stands.</summary>
    public void ShowEliminated()
    {
        if (!derrotado) StartFade();
    }
}
