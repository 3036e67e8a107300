namespace Ostrana.Game;

/// <summary>A moving checkpoint, a fall zone or a goal. The one named "detector" holds the place where player 1 comes back.</summary>
public sealed class checkPoint : PlayerZone
{
    public const int Moving = 0;
    public const int FallZone = 1;
    public const int Goal = 2;
    public const string RecordName = "detector";

    /// <summary>The places of a moving checkpoint. The first entries are not read: it starts where the scene puts it.</summary>
    public float[] posX = [];
    public float[] posY = [];
    public float posiX;
    public float posoY;
    public float posZ;
    public int veces;
    public int idEjecutor;

    /// <summary>The record that a moving checkpoint writes to.</summary>
    public checkPoint? checkPoin;
    public Node? victoryScreen;
    public bool finish;

    public static checkPoint check => Instance<checkPoint>.Required;

    public void Record(float x, float y) => (posiX, posoY) = (x, y);

    /// <summary>Puts a revived player back at the recorded place.</summary>
    public void comenzarOtrasVez()
    {
        if (Instance<caidaLibre>.Current is { } fall)
        {
            var bounds = limites.Limits;
            (bounds.minX, bounds.maxY, bounds.minZ, bounds.maxZ) = (-7.8f, 50, -6, 6);
            fall.Enabled = false;
            Node.Y = -2.1f;
        }
        else
        {
            Player.velocidadZero(0);
        }

        PutBack(new Vector3(posiX, posoY, 0));
    }

    protected override void OnCreate()
    {
        if (Node.Name == RecordName) Instance<checkPoint>.Current = this;
    }

    protected override void OnPlayerEnter()
    {
        switch (idEjecutor)
        {
            case Moving:
                MoveOn();
                break;
            case FallZone:
                Player.velocidadZero(0);
                if (!Player.salud.muerto) Player.salud.restarSalud(5);
                PutBack(new Vector3(posiX, posoY, posZ));
                Player.Node.SetParent(null);
                break;
            case Goal when !finish:
                finish = true;
                victoryScreen?.Active = true;
                break;
        }
    }

    /// <summary>
    /// Puts the player at the place, and the camera with him at once: a camera left behind to catch up would sweep its walls
    /// into him on the way and push him back along the stage.
    /// </summary>
    private static void PutBack(Vector3 place)
    {
        Player.Node.Position = place;
        if (Instance<camara>.Current is not { } camera) return;
        camera.trans.X = camera.targetY.X = place.X;
    }

    private void MoveOn()
    {
        checkPoin?.Record(Node.X, Node.Y);
        veces++;
        if (veces >= posX.Length || veces >= posY.Length) return;
        Node.Position = new Vector3(posX[veces], posY[veces], Node.Z);
        healthBar.healthB.activarCheck("checkpoint");
    }
}
