/*
 * Rolls random rivals into two fixed pairs of arrays, one pair for rival 1 and one for its tag
 * partner, and passes them to the application state. Generate draws in a fixed order: sex and
 * outfit type, then the look, the moves and last the colours, because each step reads entries that
 * an earlier one wrote. The outfit type also sets the limits for colour mode and size, which are
 * kept in fields between calls. OnStart has to run first, since it registers the model that the
 * item counts and the palette are read from.
 */
namespace Ostrana.Game;

/// <summary>Generates rivals that nobody made: a look and a move set, as the record of a created fighter.</summary>
public sealed class randomEnemies : Component
{
    private const int RecordLength = 40;
    private const int CopyLimit = 2000;
    private const int CommonMoves = 12;
    private const int Skirt = 11;
    private const int ArmourMode = 1;
    private const int SuitMode = 3;
    private const int AlwaysShared = 2;

    private static readonly int[] poseGirls = [3, 4, 5, 6, 9, 10, 12];

    /// <summary>
    /// The arrays themselves are handed over and then reused, so generating the same slot again
    /// overwrites the earlier record in place.
    /// </summary>
    private readonly int[] arrayEnemigo = new int[RecordLength], arrayEnemigoColr = new int[RecordLength];
    private readonly int[] arrayEnemigo2 = new int[RecordLength], arrayEnemigoColr2 = new int[RecordLength];

    /// <summary>Holds the model whose wardrobe the looks are drawn from.</summary>
    public Node? wardrobe;

    /// <summary>The outfit type of the last rival.</summary>
    public int idTipoTrajeRandom;

    /// <summary>
    /// Lower bounds are inclusive and the mode limit exclusive: 0 and 2 give mode 0 or 1. An outfit
    /// type that leaves one null inherits the value of the rival generated before it, in either
    /// slot.
    /// </summary>
    private int idColorArmorZeroVal, idColorArmorMaxVal = 2, tamanhoMinimi = 2;
    private RivalColours? harmony;
    private Color[]? harmonyOf;

    /// <summary>
    /// Searched anew on each access, inactive nodes included, so a replaced wardrobe counts from
    /// the next draw.
    /// </summary>
    private static outfit Reference => estadoApp.estApp.outfitEnemieToScipt!.GetInChildren<outfit>(includeInactive: true)!;

    /// <summary>Generates rival 1 (0) or its tag partner (1) and hands its record to the application state.</summary>
    public void agragarRandomEnemie(int idTipoTag)
    {
        var app = estadoApp.estApp;
        if (idTipoTag == 0)
        {
            Generate(arrayEnemigo, arrayEnemigoColr, FighterRecord.Combos);
            (app.enemie1EditSelected, app.coloresEnemie1) = (arrayEnemigo, arrayEnemigoColr);
        }
        else if (idTipoTag == 1)
        {
            // The partner picks among the first 12 combos only, while rival 1 has the full range.
            Generate(arrayEnemigo2, arrayEnemigoColr2, CommonMoves);
            (app.enemie2EditSelected, app.coloresEnemie2) = (arrayEnemigo2, arrayEnemigoColr2);
        }
    }

    /// <summary>Between fights: lets go of the repainted meshes if there are very many. Those in use live on.</summary>
    public void eliminarMaterialsUnuse()
    {
        var copies = ColorMap.Copies;
        Log.Info($"La Cantidad de materials en Memoria es: {copies.ToText()}");
        if (copies <= CopyLimit) return;
        ColorMap.ReleaseCopies();
        Log.Info("Materiales han sido destruidos!!!");
    }

    /// <summary>Between fights: a good moment to collect what the last one left behind, pictures included.</summary>
    public void ClearGeneratedTextures() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized);

    protected override void OnStart()
    {
        var app = estadoApp.estApp;
        app.randomEnemyScript = this;
        // Without a wardrobe of its own, the component keeps the model already registered.
        app.outfitEnemieToScipt = wardrobe ?? app.outfitEnemieToScipt;
    }

    /// <summary>
    /// A null table means any item the model has for that part; otherwise only the listed ids can
    /// come up.
    /// </summary>
    private static int Draw(int part, int[]? table = null) => table is null ? Dice.Range(0, Reference.Elements(part).Length) : Dice.Pick(table);

    private void Generate(int[] parts, int[] colors, int combos)
    {
        var firstFight = arcadeMode.arcade.times == 0;
        parts[Entry.Sex] = Dice.Range(0, 2);
        idTipoTrajeRandom = firstFight ? OutfitType.Opening : Dice.Range(0, OutfitType.All.Count);

        var type = OutfitType.All[idTipoTrajeRandom];
        idColorArmorZeroVal = type.LowestMode ?? idColorArmorZeroVal;
        idColorArmorMaxVal = type.ModeLimit ?? idColorArmorMaxVal;
        tamanhoMinimi = type.SmallestSize ?? tamanhoMinimi;

        // The with expression changes a copy, so the shared entry in OutfitType.All keeps its
        // accessories.
        DrawLook(parts, firstFight ? type with { Accessories = [0] } : type);
        DrawMoves(parts, combos);
        // Must follow DrawLook, because Paint checks whether a jacket is worn to decide which part
        // is the top.
        DrawColors(parts, colors);

        // The first three skins come with the body type of the same number, the others with the neutral body.
        colors[Entry.Skin] = parts[Entry.BodyType];
    }

    private void DrawLook(int[] parts, OutfitType type)
    {
        var female = parts[Entry.Sex] == FighterRecord.Female;
        parts[Entry.Beard] = female ? 0 : Dice.Pick(type.Beards);
        // Women fall back to the general table when the type has none for them, and to any
        // trousers of the model when that is null too.
        parts[Entry.Trousers] = Draw(Entry.Trousers, (female ? type.FemaleTrousers : null) ?? type.Trousers);
        // Needs the trousers drawn first: a woman in item 11 gets a listed pose, one of which, 12,
        // lies outside the usual 0 to 11.
        parts[Entry.Stance] = female && parts[Entry.Trousers] == Skirt ? Dice.Pick(poseGirls) : Dice.Range(0, CommonMoves);

        (int Part, int[]? Table)[] tables =
        [
            (Entry.Shirt, type.Shirts), (Entry.Face, type.Faces), (Entry.Hair, null), (Entry.Eyebrows, null),
            (Entry.Helmet, type.Helmets), (Entry.Glasses, type.Glasses), (Entry.Jacket, type.Jackets), (Entry.Gloves, null),
            (Entry.Belt, type.Belts), (Entry.Shoes, type.Shoes), (Entry.BodyType, type.Skins),
        ];
        foreach (var (part, table) in tables) parts[part] = Draw(part, table);
        // The upper bound is exclusive, so a minimum of 2 gives size 2 or 3.
        parts[Entry.Size] = Dice.Range(tamanhoMinimi, 4);
        parts[Entry.Accessory] = Dice.Pick(type.Accessories);
    }

    private static void DrawMoves(int[] parts, int combos)
    {
        parts[Entry.Style] = FighterRecord.OwnStyle;
        parts[Entry.Combo] = Dice.Range(0, combos);
        parts[Entry.Beam] = Dice.Range(0, CommonMoves);
        parts[Entry.SuperSpecial] = Dice.Range(0, FighterRecord.SuperSpecials);
        parts[Entry.KiPose] = Dice.Range(0, CommonMoves);
        // The three special moves come from separate bands, 0 to 21, 22 to 43 and 44 upwards, so
        // one rival never has the same move twice.
        parts[Entry.Move1] = Dice.Range(0, 22);
        parts[Entry.Move2] = Dice.Range(22, 44);
        parts[Entry.Move3] = Dice.Range(44, FighterRecord.SpecialMoves);
    }

    private void DrawColors(int[] parts, int[] colors)
    {
        var palette = Reference.colores;
        // The palette is sorted into neutrals, hues and hair shades once per array, and again only
        // when the model supplies a different array.
        if (!ReferenceEquals(palette, harmonyOf)) (harmony, harmonyOf) = (new RivalColours(palette), palette);
        var mode = Dice.Range(idColorArmorZeroVal, idColorArmorMaxVal);
        // Drawn even when no part will wear it, because its hue also sets the key of the whole
        // costume. Colour 2 puts jacket and shoes in the shared colour whatever the mode.
        var shared = Dice.Range(0, palette.Length);
        harmony!.Paint(parts, colors, shared, part => part switch
        {
            Entry.Helmet or Entry.Gloves or Entry.Belt => mode == ArmourMode,
            Entry.Jacket => mode is ArmourMode or SuitMode || shared == AlwaysShared,
            Entry.Trousers => mode == SuitMode,
            Entry.Shoes => mode == ArmourMode || shared == AlwaysShared,
            _ => false,
        });
    }
}
