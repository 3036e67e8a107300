namespace Ostrana.Game;

// What the model hands to the fighter that wears it.
public sealed partial class outfit
{
    public const int Sabre = 0;
    public const int LightBlade = 1;
    public const int QuietLightBlade = 2;
    public const int Claws = 3;
    public const int LongSword = 4;

    /// <summary>The sabre, the blade of light, the two claws and the long sword, hidden until asked for.</summary>
    [AtLeast(5)] public Node[] specialWeapons = [];

    public Node cabezaDeamon = null!;
    public Trail[] extremidadesTrails = [];

    public void activarSpecialWeapon(int id)
    {
        int[] shown = id switch
        {
            Sabre => [0],
            LightBlade or QuietLightBlade => [1],
            Claws => [2, 3],
            LongSword => [4],
            _ => [],
        };
        foreach (var index in shown) specialWeapons[index].Active = true;
        if (id != QuietLightBlade) return;

        foreach (var node in specialWeapons[1].Tree(includeInactive: false))
        {
            if (node.Name is "Trails" or "DistortionSparks") node.Active = false;
        }
    }

    public void asignarCabezaDeamon(warrior fighter) => fighter.deamonHead = cabezaDeamon;

    public void establecerTrailsExtremidades(warrior fighter) => fighter.extremidadesTrails = extremidadesTrails;

    /// <summary>The teleport flash takes the colours of the outermost top and of the trousers.</summary>
    public void asignarColoresTransportAura(warrior fighter)
    {
        fighter.docombo.telColor1 = (WornPiece(Entry.Jacket) ?? WornPiece(Entry.Shirt))?.color1 ?? colorChangeEditScript.SkinColor;
        if (WornPiece(Entry.Trousers) is { } trousers) fighter.docombo.telColor2 = trousers.color1;
    }
}
