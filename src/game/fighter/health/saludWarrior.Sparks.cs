namespace Ostrana.Game;

// The sparks and explosions of hits.
public sealed partial class saludWarrior
{
    /// <summary>The sizes of <see cref="genPlotions"/>: large, small with a bang, or as the template has it.</summary>
    public const int Large = 0;
    public const int Small = 1;
    public const int KeepSize = 2;

    private static poolObjectEnemies? Effects => Instance<poolObjectEnemies>.Current;

    /// <summary>Hit sparks; being hit also gives ki and meter, but only when a spark was free to show it.</summary>
    public void genHits()
    {
        activarSameCollision1();
        war.saltado = false;
        if (Effects?.GetHits() is not { } spark) return;
        spark.ShowAt(Node.Position);
        cargarTransFunction();
    }

    public void genBigHits()
    {
        activarSameCollision1();
        Effects?.GetBigHits()?.ShowAt(Node.Position);
    }

    public void genPlotions(Node trans, int idScala)
    {
        if (Effects?.GetXplotions() is not { } blast) return;
        blast.Position = trans.Position;
        if (idScala == Large)
        {
            blast.LocalScale = new Vector3(1.2f);
        }
        else if (idScala == Small)
        {
            blast.LocalScale = new Vector3(0.7f);
            Hub.reproducirSonidoNormal(superPoderGolpeado);
            this.Shake(0.1f);
        }

        blast.Active = true;
    }
}
