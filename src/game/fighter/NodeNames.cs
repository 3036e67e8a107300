/*
 * Holds the exact strings by which nodes and sorting layers are recognised. Each must match the
 * name in the scene or template letter for letter, so an odd spelling such as "upercot" is part of
 * the data, and a change here needs the same change there.
 */
namespace Ostrana.Game;

/// <summary>The names by which the rules know the parts of a fighter and particular attacks.</summary>
public static class NodeNames
{
    /// <summary>
    /// vsPose.cambiarApariencia searches for this name and the next two as literals of its own, so
    /// they must change together.
    /// </summary>
    public const string Figure = "bodyT";
    public const string UpperBody = "cuerpo 1";
    public const string LowerBody = "cadera";
    public const string Belt = "belt";

    public const string LightBox = "poder";
    public const string StrongBox = "strong";
    public const string AirBox = "StrongAirHit";
    public const string SpearBox = "detectorSpear";
    public const string UppercutBox = "uperHit";
    public const string RisingBox = "upercot";
    public const string SlamBox = "bigHitCol";
    public const string RushBox = "detectorHit";

    /// <summary>
    /// The "(Clone)" ending belongs to the name: "power" alone is no match.
    /// </summary>
    public const string KiBlast = "power(Clone)";
    public const string BeamHead = "kamePower";
    public const string Sphere = "bangPower";
    /// <summary>
    /// Begins with the whole of Sphere's name, so a prefix test would confuse the two.
    /// </summary>
    public const string SecondSphere = "bangPower1";
    public const string GreatExplosion = "bigSpetialExplo";
    public const string GiantOrb = "coolPower(Clone)";
    public const string BlazingOrb = "jijiPower(Clone)";
    public const string Pillar = "napaAtack";
    public const string Storm = "flaaAtack";
    public const string GiantLaser = "giantLaser_10";
    public const string SecondGiantLaser = "giantLaser_9";
    public const string KillZone = "eliminador";
    public const string ClashBurst = "xplotionChoque";
}

/// <summary>The layers in which see-through things are drawn.</summary>
public static class SortingLayers
{
    public const string Warrior = "warrior";
    public const string Ki = "ki";
}
