namespace Ostrana.Game;

/// <summary>Sends cars across the far background, on two timers that run side by side.</summary>
public sealed class carsCreate : Component
{
    private const int CarsOfEachKind = 5;

    public Node autos = null!, autos2 = null!;

    /// <summary>Drawn at each turn: 0 the first kind of car, 1 the second, anything else none.</summary>
    [AtLeast(1)] public int[] probabilidades = [];

    public bool willGrow = true;
    public float min1 = 9, max1 = 18, min2 = 5, max2 = 13;

    private Pool[] pools = [];

    protected override void OnStart()
    {
        pools = [new Pool(autos).Fill(CarsOfEachKind), new Pool(autos2).Fill(CarsOfEachKind)];
        After(Dice.Range(15, 20), generar);
        After(Dice.Range(5, 10), generar2);
    }

    private void generar()
    {
        SendCar();
        After(Dice.Range(min1, max1), generar);
    }

    private void generar2()
    {
        SendCar();
        After(Dice.Range(min2, max2), generar2);
    }

    private void SendCar() =>
        pools.ElementAtOrDefault(Dice.Pick(probabilidades))?.Take(willGrow)?.ShowAt(new Vector3(Dice.Range(-17, 17), Dice.Range(9f, 11f), 18));
}
