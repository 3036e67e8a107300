namespace Ostrana.Game;

/// <summary>The horde spawner: waves of stage enemies that keep coming without a clock, more of them as the kills mount.</summary>
public sealed partial class tournament : Component
{
    private const float FirstTick = 7.5f;

    /// <summary>The kill counter that the player sees.</summary>
    public Label contadorEnemigos = null!;

    /// <summary>Seconds between ticks from the second phase on; the first phase ticks every <see cref="FirstTick"/> s.</summary>
    public float tiempo = 5;

    /// <summary>Half the width of the depth band in which enemies appear.</summary>
    public float distanciaGenZ = 1.5f;
    public float firstTime;

    /// <summary>The x positions at which enemies appear.</summary>
    [AtLeast(1)]
    public float[] distancia = [];
    public int cantidad;
    public int idCrear;

    /// <summary>The templates of tiers 1, 2 and 3, on normal and on hard.</summary>
    public Node[] enemigos = [], enemigosDos = [], enemigosTres = [];
    public Node[] enemigosHard = [], enemigosDosHard = [], enemigosTresHard = [];
    public Pool firstEnemiesList = new(null), secondEnemiesList = new(null), thirdEnemiesList = new(null);

    /// <summary>A tier whose enemies are all in play may make another.</summary>
    public bool willGrow = true;
    public int idDificul;

    private int defeated;

    public static tournament? tour => Instance<tournament>.Current;

    /// <summary>Enemies defeated in the horde, as the wave director counts them; the results show this.</summary>
    public int Defeated
    {
        get => defeated;
        set
        {
            defeated = value;
            contadorEnemigos.Text = $"enemies: {value.ToText()}";
        }
    }

    protected override void OnStart()
    {
        idDificul = estadoApp.estApp.dificultHardMode;
        Instance<tournament>.Current = this;
        firstTime = tiempo;
        tiempo = FirstTick;
        After(tiempo, test);
        enemiesAmount();
        if (Instance<healthBar>.Current is { } hud)
        {
            hud.StopClock();
            hud.cronometro.Text = "--:--:--";
        }

        if (estadoApp.estApp.dificultHardMode != Difficulty.Normal) willGrow = false;
    }
}
