namespace Ostrana.Content;

/// <summary>The arcade run's object: four towers of rising length, the pool they are dealt from, portraits and voices.</summary>
public static class TowerRun
{
    /// <summary>Fights before each world's boss, the last being the gatekeeper.</summary>
    public static readonly int[] Lengths = [3, 4, 5, 6];

    /// <summary>The fighters every tower may be dealt from, before the bought ones join.</summary>
    private static readonly int[] Pool = [0, 1, 2, 3, 4, 6, 7, 8, 12, 13];

    public static void Build(Scene scene)
    {
        var node = scene.Add("arcadeMode");
        node.Add(new AudioSource());
        node.Add(new arcadeMode
        {
            torre1 = FirstDeal(Lengths[0]),
            torre2 = FirstDeal(Lengths[1]),
            torre3 = FirstDeal(Lengths[2]),
            torre4 = FirstDeal(Lengths[3]),
            mainTorreToRandom = [.. Pool],
            retratos = [.. Cast.All.Select(member => member.Portrait)],
            player2MirrowColor = new Material { Color = Color.Hex(0xb8a0ff) },
            defaultmaterial = Material.Default,
            sonidosBig = [Announcer.Awesome, Announcer.Nice],
        });
    }

    /// <summary>The towers before the first reset deals them: the pool in order, up to the gatekeeper.</summary>
    private static int[] FirstDeal(int length) => [.. Pool.Take(length - 1), arcadeMode.Gatekeeper];
}
