namespace Ostrana.Game;

/// <summary>The state machine of a world's boss. That it exists tells the rest of the game that a boss stage runs.</summary>
public sealed class stateMachineBoss : EnemyMachine
{
    private const float LowestY = -6;

    public Component volar = null!;
    public Component superAtack = null!;
    public Component specialAtack = null!;
    public bool willGrow = true;
    public Node kamePower = null!;

    /// <summary>The boss has taken to the air, and from then on always returns there.</summary>
    public bool volando;

    /// <summary>Its beam is locked with the player's.</summary>
    public bool luchaPoderes;
    public float scalaZ1 = 1;
    public float scalaZ2 = -1;

    private Pool? kamehas;

    public static stateMachineBoss bossMachine => Instance<stateMachineBoss>.Required;

    public override Component? Resumed => volando ? volar : inicialState;

    /// <summary>The state in which it goes after the player.</summary>
    public Component? Pursuit => volando ? volar : enemieFollow;

    public void crearPoderes() => kamehas = Pool.Of(kamePower, 2);

    public Node? getKamehas() => kamehas?.Take(willGrow);

    protected override void OnCreate() => Instance<stateMachineBoss>.Current = this;

    protected override void OnStart()
    {
        base.OnStart();
        poolObject.Current.poderesAmount();
        crearPoderes();
        Fight.sonido.Volume = 0.5f;
    }

    protected override void OnFrame()
    {
        (specialAtack as bossSpecialAtacks)?.specialAnimatorTest();
        if (Input.DeveloperPressed(Key.G))
        {
            for (var depth = -1; depth <= 1; depth++) alejarBoss.alejarBossScript.genSpecialBasicPower(depth);
        }

        var place = limites.Limits.Clamp(Node.Position, LowestY);
        if (place != Node.Position) Node.Position = place;
        base.OnFrame();
        Mirror(scalaZ1, scalaZ2);
    }
}

/// <summary>A state of a world's boss.</summary>
public abstract class BossState : EnemyState<stateMachineBoss>
{
    public saludBoss salud => field ??= Node.Require<saludBoss>();
}
