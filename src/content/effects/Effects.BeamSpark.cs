namespace Ostrana.Content;

// Where a beam's head breaks on a fighter.
public static partial class Effects
{
    /// <summary>A big burst where a beam's head strikes a fighter; the one it strikes gives it the beam's colour.</summary>
    public static Node BeamSpark()
    {
        var spark = HitSpark(HitWeight.Big, Color.White, scale: 1.4f);
        spark.Name = "beam spark";
        spark.Add(new rebotar { idRebote = rebotar.Burst });
        return spark;
    }
}
