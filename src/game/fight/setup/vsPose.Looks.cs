/*
 * Replaces a posing fighter's upper and lower body with those of a created fighter's model.
 * WearCreatedLook uses the scene, the node's position and the app's flags to find which record
 * applies. The activarChange methods turn that record into a model index, and Graft passes the
 * model's parts to cambiarApariencia, which hangs them under this node. The animator is off from
 * Graft until activarAnimatorQlo runs, so the model is loaded before the pose moves.
 */
namespace Ostrana.Game;

// A created fighter borrows a roster fighter's pose: its own body is grafted on in place of the model's.
public sealed partial class vsPose
{
    private const int PresentationSizeRule = 4;

    public bool creado;

    /// <summary>The model that supplies the look: 1 is added for a partner, 2 for a woman and 4 for the rival's side.</summary>
    public int idTipoPerso;

    /// <summary>The roster id behind the graft.</summary>
    public int idCharToGuy;

    public outfit? outfitScript;

    private outfit[] Models =>
        InBracket ? tournamentActionBtn.tournamentAction.personajesCreated
        : InLoading ? loadingScript.loadingScp.personajesCreated
        : InTowerEnding ? orbita.orbi.personajesCreated
        : estadoJuego.estJuego.personajesCreated;

    public void activarChangeApariencia(int[] warriorEditStected, bool mainWarrior, int idTagpos, int idWarriorToBlade)
    {
        warriorEditStected = FighterRecord.OrNew(warriorEditStected);
        ChooseModel(warriorEditStected, firstOfSide: 0, mainWarrior, idWarriorToBlade);
        // In these two scenes a woman's main model is taken from index 1, which is why RestartPose
        // tests for 1 in the tower ending.
        if ((InBracket || InTowerEnding) && idTipoPerso == 2) idTipoPerso = 1;
        var model = Models[idTipoPerso];
        if (InBracket && idWarriorToBlade is 4 or 16) model.activarSpecialWeapon(idWarriorToBlade == 4 ? 0 : 1);
        Graft(model, idTagpos);
        model.cargarWarriorSegunCasilla(idTagpos, InLoading ? PresentationSizeRule : 0);

        outfitScript ??= Node.GetInChildren<outfit>(includeInactive: true);
        // Combo 12 gives weapon 0, 13 gives 3 and 14 gives 4; with another combo no weapon is
        // switched on here.
        var weapon = warriorEditStected[Entry.Combo] switch { 12 => 0, 13 => 3, 14 => 4, _ => (int?)null };
        if (idWarriorToBlade == PersonajeId.Created && weapon is { } held) outfitScript?.activarSpecialWeapon(held);
    }

    public void activarChangeAparienciaEnemy(int[] warriorEditStected, bool mainWarrior, int idTagpos, int idWarriorToBlade, int idPositionTag)
    {
        warriorEditStected = FighterRecord.OrNew(warriorEditStected);
        ChooseModel(warriorEditStected, firstOfSide: 4, mainWarrior, idWarriorToBlade);
        // Outside the loading scene only the index and the roster id change.
        if (!InLoading) return;
        Graft(Models[idTipoPerso], idTagpos);
        Models[idTipoPerso].cargarEnemieRandom(PresentationSizeRule, idPositionTag);
    }

    public void cambiarApariencia(Node torzo, Node piernas, Node mainTransCreates)
    {
        creado = true;
        // Listed before the new parts join the tree, so the searches below find the fighter's own
        // parts and not grafted ones of the same name.
        var own = Node.Tree();
        var body = own.FindLast(node => node.Name == "bodyT") ?? Node;
        mainTransCreates.SetParent(Node);
        Discard(own.FindLast(node => node.Name == "cuerpo 1"), "oldUp");
        Discard(own.FindLast(node => node.Name == "cadera"), "oldDown");
        (mainTransCreates.Position, mainTransCreates.Rotation, mainTransCreates.LocalScale) = (body.Position, body.Rotation, new Vector3(0.3f));
        torzo.SetParent(body);
        piernas.SetParent(body);
        // Whatever is still under this node is hidden with it, so the torso and legs move to the
        // body first.
        Discard(mainTransCreates, "oldDown");
        if (animator is not null) RestartPose(animator);
        After(0.02f, activarAnimatorQlo);
    }

    public void activarAnimatorQlo() => animator?.Enabled = true;

    public void activarDeamonFace() => outfitScript?.cabezaDeamon?.Active = true;

    /// <summary>Hides a part under another name, so that no clip binds to it.</summary>
    private static void Discard(Node? part, string name)
    {
        part?.Name = name;
        part?.Active = false;
    }

    private void WearCreatedLook()
    {
        var (x, y) = (Node.X, Node.Y);
        var playerSide = InLoading && x < PlayersLeftOf;
        var generated = InLoading && App.randomEnemyCretor;
        var beside = Instance<victoryOrLoose>.Current is not null || InFight;
        // In the loading scene, x = 220 with y = 105 is player 1's first fighter and y = 108 his
        // partner; x = 239.5 with y = 105 is the first rival, and x = 241 with y = 108 the second.
        // A place outside these ranges keeps its own body.
        if (App.personajeCreatedTest && (beside || InBracket || InTowerEnding || (playerSide && y < PartnersAbove)))
            activarChangeApariencia(App.warrior1EditSelected, !beside, App.player1Edit[0], App.idCharacter);
        else if (App.personajeCreatedTest2 && playerSide && y > PartnersAbove)
            activarChangeApariencia(App.warrior2EditSelected, false, App.player1Edit[1], App.idChar2);
        else if (generated && x is > 239 and < SecondRivalRightOf && y < 106)
            activarChangeAparienciaEnemy(App.enemie1EditSelected, true, App.player2Edit[0], FighterRecord.OrNew(App.enemie1EditSelected)[Entry.Style], 0);
        else if (generated && x > SecondRivalRightOf && y > PartnersAbove)
            activarChangeAparienciaEnemy(App.enemie2EditSelected, false, App.player2Edit[1], FighterRecord.OrNew(App.enemie2EditSelected)[Entry.Style], 1);
    }

    private void ChooseModel(int[] record, int firstOfSide, bool main, int rosterId)
    {
        idCharToGuy = rosterId;
        // A woman as the rival's partner gets 4 + 2 + 1 = 7. A sex other than 0 or 1 leaves the
        // former index in place.
        if (record[Entry.Sex] is 0 or 1) idTipoPerso = firstOfSide + (record[Entry.Sex] * 2) + (main ? 0 : 1);
    }

    private void Graft(outfit model, int slot)
    {
        animator?.Enabled = false;
        model.warriorTag = slot;
        cambiarApariencia(model.partesToReplace[0], model.partesToReplace[1], model.partesToReplace[2]);
    }

    private void RestartPose(Animator posing)
    {
        // OnCreate may already have started the pose on the old body, so once the new parts are
        // bound the flags are set and the trigger is fired again.
        posing.Rebind();
        posing.Advance(0);
        var woman = InTowerEnding ? idTipoPerso == 1 : !InBracket && idTipoPerso is 2 or 3 or 6 or 7;
        if (woman) posing.SetBool(Params.Girl, true);
        if (idTipoPerso < 2 && ((idCharToGuy == PersonajeId.Created && Node.Name == "flaW(Clone)") || Node.Name == "veVs")) posing.SetBool(Params.Guy, true);
        posing.SetBool(Params.CreatedW, true);
        StartPose();
    }
}
