namespace Ostrana.Game;

/// <summary>Rains copies of a power while it is enabled. When it ends, the player gets up.</summary>
public sealed class vegiraSuperAtacks : Component
{
    public Node specialPowers = null!;
    public float timeMin = 0.2f;
    public float timemax = 0.5f;

    /// <summary>Only 0 rains.</summary>
    public int idAtaque;

    public void TipoAtaques()
    {
        if (idAtaque == 0) Generar();
    }

    protected override void OnEnable() => TipoAtaques();

    protected override void OnDisable()
    {
        CancelAll();
        if (Instance<warrior>.Current is { IsRunning: true, salud.muerto: false } player) player.salud.levantar();
    }

    private void Generar()
    {
        specialPowers.Spawn(Node.Position, Quaternion.Identity).Active = true;
        After(Dice.Range(timeMin, timemax), Generar);
    }
}

/// <summary>Fires one of the boss's special shots each time it is enabled.</summary>
public sealed class specialPowerGen : Component
{
    public float velocidadZ;

    protected override void OnEnable() => alejarBoss.alejarBossScript.genSpecialBasicPower(velocidadZ);
}
