namespace Ostrana.Game;

// The faces on the HUD and on the arena's screens. Each list has player 1's side first.
public sealed partial class estadoJuego
{
    /// <summary>By roster id.</summary>
    [AtLeast(22)] public Picture[] portraits = [];

    /// <summary>By roster id, in the second colouring that a rival wears against its own double.</summary>
    public Picture[] mirrorPortraits = [];

    public SpriteRenderer[] tvPorts = [];
    [AtLeast(2)] public Image[] mainImgsP = [];
    [AtLeast(2)] public Image[] secondImgPorts = [];

    public void asignarPortraits(int id)
    {
        if (id is 0 or 1) ShowPortraits(side: id, activeSlot: 0);
    }

    public void asignarPOrtraitTagP1(int id) => ShowPortraits(side: 0, id);

    public void asignarPOrtraitTagP2(int id) => ShowPortraits(side: 1, id);

    private void ShowPortraits(int side, int activeSlot)
    {
        if (activeSlot is not (0 or 1)) return;
        mainImgsP[side].Sprite = PortraitOf(side, activeSlot);
        if (side < tvPorts.Length) tvPorts[side].Sprite = mainImgsP[side].Sprite;
        if (estadoApp.estApp.tagBattle) secondImgPorts[side].Sprite = PortraitOf(side, 1 - activeSlot);
    }

    /// <summary>Whether a rival of roster id <paramref name="id"/> meets its double on player 1's side, and so wears its second colouring.</summary>
    private static bool MirrorsPlayer(int id)
    {
        var app = estadoApp.estApp;
        return (id == app.idCharacter && !app.personajeCreatedTest) || (app.tagBattle && id == app.idChar2 && !app.personajeCreatedTest2);
    }

    private Picture PortraitOf(int side, int slot)
    {
        var app = estadoApp.estApp;
        var (created, id) = (side, slot) switch
        {
            (0, 0) => (app.personajeCreatedTest, app.idCharacter),
            (0, _) => (app.personajeCreatedTest2, app.idChar2),
            (_, 0) => (app.randomEnemyCretor, arcadeMode.arcade.idEnemie),
            _ => (app.randomEnemyCretor, arcadeMode.arcade.idEnemie2),
        };
        if (!created && side == 1 && MirrorsPlayer(id) && id < mirrorPortraits.Length) return mirrorPortraits[id];
        if (!created && id < portraits.Length) return portraits[id];

        // The created fighters' pictures are the player's own faces; a rival that nobody made is a stranger.
        if (side == 1) return instanciarObjects.extraWarriors.randomIcon;
        return slot == 0 ? instanciarObjects.extraWarriors.createdWarriorIcon : instanciarObjects.extraWarriors.createdWarriorIcon2;
    }
}
