namespace Ostrana.Game;

/// <summary>The camera stop: it holds the camera, calls the wave, and leaps ahead to be the next stop. The fourth brings the boss.</summary>
public sealed class detectorCam : PlayerZone
{
    public const int LastStop = 3;

    public int idAction;

    /// <summary>1: meteors fall from the second stop on.</summary>
    public int idActivarMeteoros;

    /// <summary>Where the zone goes after each stop.</summary>
    [AtLeast(4)]
    public float[] posX = [];

    [AtLeast(4)]
    public float[] posY = [];

    private static scennariosToDo Director => scennariosToDo.scenario;

    protected override void OnPlayerEnter()
    {
        camara.cama.idPositionTarget = 1;
        checkPoint.check.posiX = Node.X;
        MoveTo(0);
        if (idAction is < 0 or > LastStop || !MoveTo(idAction)) return;
        if (idAction == LastStop)
        {
            Node.X += 100;
            healthBar.healthB.goArrow?.Active = false;
            Director.generarSpecialEnemies();
            After(15, activarBossM);
            return;
        }

        Director.activarEnemigos();
        if (idAction > 0) Director.enemigosDerrotados = 0;
        if (idAction == 1 && idActivarMeteoros == 1) After(3, activarMeteoros);
        idAction++;
    }

    private static void genMeteor()
    {
        if (poolObjectEnemies.poolEnemies.GetMeteo() is not { } meteor || Camera.Main is not { } view) return;
        meteor.ShowAt(new Vector3(view.Node.X + Dice.Range(-2.5f, 2.5f), view.Node.Y + Dice.Range(6, 9), Dice.Range(-0.8f, 0.8f)));
    }

    private bool MoveTo(int place)
    {
        if (place >= posX.Length || place >= posY.Length) return false;
        Node.Position = new Vector3(posX[place], posY[place], Node.Z);
        return true;
    }

    private void activarMeteoros()
    {
        for (var i = 0; i < 3; i++) genMeteor();
        After(Dice.Range(6, 9), activarMeteoros);
    }

    private void activarBossM() => Director.mediumBoss?.Require<saludMediumBosses>().Enter();
}
