namespace Ostrana.Game;

// What each shop code sells, and the portrait locks that the screen rebuilds from the flags each time it opens.
public sealed partial class multipleButton
{
    /// <summary>The shop's offers by code (`CompraPersonajeId`): the flag, the portrait and padlock, and the buy buttons.</summary>
    private static readonly ShopOffer[] Offers =
    [
        new(app => ref app.numero18lazul, shop => shop.n18, shop => shop.padlock, shop => [shop.btnsDisitions[3], shop.btnsDisitions[4]]),
        new(app => ref app.tronko, shop => shop.trunku, shop => shop.padlock2, shop => [shop.btnsDisitions[5], shop.btnsDisitions[6]]),
        new(app => ref app.brokoChar, shop => shop.brokoly, shop => shop.padlock3, shop => [shop.btnsDisitions[7]]),
        Sold(app => ref app.mimiF, 0),
        Sold(app => ref app.blakumaF, 1),
        Sold(app => ref app.napF, 2),
        Sold(app => ref app.nVegF, 9),
        Sold(app => ref app.shavonF, 3),
        Sold(app => ref app.coolF, 4),
        Sold(app => ref app.flaF, 5),
    ];

    /// <summary>The flags of the portraits 0 to 5 and 9 of <see cref="retratosToLock"/>.</summary>
    private static readonly (int Portrait, StateField<bool> Flag)[] LockedPortraits =
    [
        (0, app => ref app.mimiF), (1, app => ref app.blakumaF), (2, app => ref app.napF), (3, app => ref app.shavonF),
        (4, app => ref app.coolF), (5, app => ref app.flaF), (9, app => ref app.nVegF),
    ];

    /// <summary>The portrait pictures, by name, of the shop's fighters: the index in <see cref="retratosToLock"/>.</summary>
    private static readonly Dictionary<string, int> ShopPortraits = new()
    {
        ["mimiPort"] = 0,
        ["blakumaPort"] = 1,
        ["napPort"] = 2,
        ["shavoPort"] = 3,
        ["coolPort"] = 4,
        ["flaPort"] = 5,
        ["lazPort"] = 6,
        ["tronkoPort"] = 7,
        ["brokoPort"] = 8,
        ["noramlVePort"] = 9,
    };

    /// <summary>The portrait pictures, by name, of the fighters that the towers unlock: their roster id.</summary>
    private static readonly Dictionary<string, int> ProgressPortraits = new()
    {
        ["refriIlus_torzo"] = 10,
        ["celuPort"] = 11,
        ["bubusPort"] = 17,
        ["jijiPort"] = 18,
    };

    private static ShopOffer Sold(StateField<bool> flag, int portrait) =>
        new(flag, shop => shop.retratosToLock[portrait], shop => shop.fighterPadlocks[portrait], shop => [shop.btnsToBuyChars[portrait]]);

    private void ShowPortraitLocks()
    {
        if (hideCharacters)
        {
            for (var boss = 0; boss < estadoApp.TowerBosses.Count; boss++)
            {
                if (App.Owns(estadoApp.TowerBosses[boss])) continue;
                retratosToUnlock[boss].Color = Color.Black;
                padlocks[boss].Active = true;
            }
        }

        foreach (var (portrait, flag) in LockedPortraits.Where(locked => locked.Portrait < retratosToLock.Length && !locked.Flag(App)))
        {
            retratosToLock[portrait].Color = lockColor;
            fighterPadlocks[portrait].Active = true;
        }

        foreach (var offer in Offers[..3])
        {
            if (offer.Portrait(this) is not { } portrait || offer.Flag(App)) continue;
            portrait.Color = Color.Black;
            offer.Padlock(this)?.Active = true;
        }
    }

    private sealed record ShopOffer(
        StateField<bool> Flag, Func<multipleButton, Image?> Portrait, Func<multipleButton, Node?> Padlock, Func<multipleButton, Node[]> Buttons);
}
