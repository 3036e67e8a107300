/*
 * Holds the created fighters as separate pairs of fields, parts and colours, and lets other code
 * reach them by slot number. SlotParts and SlotColours look the slot up in the static Slots table,
 * whose entries return a reference to the field on the given instance, so assigning to the result
 * replaces the stored array. The loader repairs records through those same references, and nothing
 * is written to disk until GuardarCreatedWarrior is called. The lock lists and the current
 * selections are plain arrays beside them.
 */
namespace Ostrana.Game;

// The twenty created fighters, and the creator's locks. An empty slot holds empty arrays and the name "".
public sealed partial class estadoApp
{
    /// <summary>
    /// Slots must have this many rows, because the loader walks every slot up to this count. Cargar
    /// also uses it as the limit for champion ids, so a created champion is 100 to 119.
    /// </summary>
    public const int SlotCount = 20;

    /// <summary>Room for every item of one kind in the creator's catalogue.</summary>
    public const int LockListLength = 64;

    /// <summary>
    /// The row number is the slot, so the order must not change: row 0 is testyChar with
    /// colrsPerEdit1, and row n after it is charEdit(n+1), so slot 4 is charEdit5. Each row must
    /// pair parts and colours of the same fighter. The lambdas take the instance as an argument,
    /// which lets one static table serve any estadoApp.
    /// </summary>
    private static readonly (StateField<int[]> Parts, StateField<int[]> Colours)[] Slots =
    [
        (app => ref app.testyChar, app => ref app.colrsPerEdit1),
        (app => ref app.charEdit2, app => ref app.colrsEdit2),
        (app => ref app.charEdit3, app => ref app.colrsEdit3),
        (app => ref app.charEdit4, app => ref app.colrsEdit4),
        (app => ref app.charEdit5, app => ref app.colrsEdit5),
        (app => ref app.charEdit6, app => ref app.colrsEdit6),
        (app => ref app.charEdit7, app => ref app.colrsEdit7),
        (app => ref app.charEdit8, app => ref app.colrsEdit8),
        (app => ref app.charEdit9, app => ref app.colrsEdit9),
        (app => ref app.charEdit10, app => ref app.colrsEdit10),
        (app => ref app.charEdit11, app => ref app.colrsEdit11),
        (app => ref app.charEdit12, app => ref app.colrsEdit12),
        (app => ref app.charEdit13, app => ref app.colrsEdit13),
        (app => ref app.charEdit14, app => ref app.colrsEdit14),
        (app => ref app.charEdit15, app => ref app.colrsEdit15),
        (app => ref app.charEdit16, app => ref app.colrsEdit16),
        (app => ref app.charEdit17, app => ref app.colrsEdit17),
        (app => ref app.charEdit18, app => ref app.colrsEdit18),
        (app => ref app.charEdit19, app => ref app.colrsEdit19),
        (app => ref app.charEdit20, app => ref app.colrsEdit20),
    ];

    /// <summary>
    /// Filled with "" because a new string array would hold nulls, and an empty slot's name is "".
    /// </summary>
    public string[] nameCharsEidt = [.. Enumerable.Repeat("", SlotCount)];
    /// <summary>
    /// Slot 0, the one pair whose names do not follow the numbered pattern.
    /// </summary>
    public int[] testyChar = [], colrsPerEdit1 = [];
    public int[] charEdit2 = [], colrsEdit2 = [];
    public int[] charEdit3 = [], colrsEdit3 = [];
    public int[] charEdit4 = [], colrsEdit4 = [];
    public int[] charEdit5 = [], colrsEdit5 = [];
    public int[] charEdit6 = [], colrsEdit6 = [];
    public int[] charEdit7 = [], colrsEdit7 = [];
    public int[] charEdit8 = [], colrsEdit8 = [];
    public int[] charEdit9 = [], colrsEdit9 = [];
    public int[] charEdit10 = [], colrsEdit10 = [];
    public int[] charEdit11 = [], colrsEdit11 = [];
    public int[] charEdit12 = [], colrsEdit12 = [];
    public int[] charEdit13 = [], colrsEdit13 = [];
    public int[] charEdit14 = [], colrsEdit14 = [];
    public int[] charEdit15 = [], colrsEdit15 = [];
    public int[] charEdit16 = [], colrsEdit16 = [];
    public int[] charEdit17 = [], colrsEdit17 = [];
    public int[] charEdit18 = [], colrsEdit18 = [];
    public int[] charEdit19 = [], colrsEdit19 = [];
    public int[] charEdit20 = [], colrsEdit20 = [];

    /// <summary>Per slot, 1 when it uses its own energy colours.</summary>
    public int[] KiPowersColorEstado = new int[SlotCount];

    /// <summary>The slots of the created main fighter (also the one being edited) and of the created partner.</summary>
    public int[] player1Edit = new int[2];
    /// <summary>
    /// Starts on two different slots, 0 and 1, while player1Edit starts with slot 0 twice.
    /// </summary>
    public int[] player2Edit = [0, 1];
    /// <summary>
    /// These start empty rather than null; FighterRecord.OrNew turns an empty record into a new
    /// fighter's parts.
    /// </summary>
    public int[] warrior1EditSelected = [], warrior2EditSelected = [];
    public int[] enemie1EditSelected = [], coloresEnemie1 = [];
    public int[] enemie2EditSelected = [], coloresEnemie2 = [];

    public int[] cascosBloqueados = new int[LockListLength], cascosBloqueados2 = new int[LockListLength];
    public int[] lentesBloqueados = new int[LockListLength], lentesBloqueados2 = new int[LockListLength];
    public int[] polersLocks = new int[LockListLength], polersLocks2 = new int[LockListLength];
    public int[] jacketLocks = new int[LockListLength], jacketLocks2 = new int[LockListLength];
    public int[] guantsLocks = new int[LockListLength], guantsLocks2 = new int[LockListLength];
    public int[] correasLocks = new int[LockListLength], correasLocks2 = new int[LockListLength];
    public int[] PantsLocks = new int[LockListLength], PantsLocks2 = new int[LockListLength];
    public int[] ShoesLocks = new int[LockListLength], ShoesLocks2 = new int[LockListLength];
    /// <summary>
    /// Sized by SlotCount, unlike the clothing lists around it, so valid indices end at 19 and not
    /// 63.
    /// </summary>
    public int[] casesLocks = new int[SlotCount], casesLocks2 = new int[SlotCount];
    public int[] accesLocks = new int[LockListLength];
    public int[] specialClothes = new int[5];

    /// <summary>The parts and style of a slot, 0 to 19; assign to it to store a fighter.</summary>
    public ref int[] SlotParts(int slot) => ref Slots[slot].Parts(this);

    /// <summary>
    /// Shares its slot numbers with SlotParts, so slot 3 gives colrsEdit4 beside charEdit4. A slot
    /// outside 0 to 19 throws IndexOutOfRangeException. When storing a fighter, assign both arrays,
    /// since the colours run parallel to the parts.
    /// </summary>
    public ref int[] SlotColours(int slot) => ref Slots[slot].Colours(this);
}
