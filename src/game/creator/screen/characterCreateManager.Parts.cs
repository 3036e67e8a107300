/*
 * Edits the clothes, body and colours of the fighter on the creator screen, writing each choice to
 * the record arrays and showing it on the model. Everything about colour hangs on idSeccion: a
 * piece that was put on is registered under the present section, and a palette choice paints the
 * piece found there. The section must therefore be set before a part is changed.
 */
namespace Ostrana.Game;

// Sections, parts and their colours.
public sealed partial class characterCreateManager
{
    /// <summary>For each section, the piece that its palette colours.</summary>
    private readonly outfitObj?[] outfitObjScripts = new outfitObj?[FighterRecord.Length];

    /// <summary>The <see cref="Entry"/> of the part being edited.</summary>
    public int idSeccion;

    /// <summary>The model wears an underwear top.</summary>
    public bool sosten;

    /// <summary>
    /// Set at the first visit to the section, whether or not an item was put on then.
    /// </summary>
    private bool pantsFirsTime, shirtFirstTime;

    public void asignarSeccion(int id)
    {
        idSeccion = id;
        Play(SectionSound);
        if (personajeExistente) return;

        // The first visit replaces the underwear top with shirt 0, and the next line does the same
        // for trousers without a condition on what is worn. Later visits leave the player's choice
        // alone.
        if (id == Entry.Shirt && sosten && !shirtFirstTime) cambiarPoleras(0);
        if (id == Entry.Trousers && !pantsFirsTime) cambiarPantalones(0);
        shirtFirstTime |= id == Entry.Shirt;
        pantsFirsTime |= id == Entry.Trousers;
    }

    public void verificarSeccion()
    {
        // A section without a registered piece, or outside the array, has nothing to colour, so
        // the panel stays as it is.
        if (outfitObjScripts.ElementAtOrDefault(idSeccion) is not null) panelsColrs[1].Active = true;
    }

    public void cambiarCaras(int id) => ChangePart(Entry.Face, id);

    public void cambiarPelos(int id) => ChangePart(Entry.Hair, id);

    public void cambiarCejas(int id) => ChangePart(Entry.Eyebrows, id);

    public void cambiarBarba(int id) => ChangePart(Entry.Beard, id);

    public void cambiarCasco(int id) => ChangePart(Entry.Helmet, id);

    public void cambiarLentes(int id) => ChangePart(Entry.Glasses, id);

    public void cambiarPoleras(int id) => ChangePart(Entry.Shirt, id);

    public void cambiarJakets(int id) => ChangePart(Entry.Jacket, id);

    public void cambiarguantes(int id) => ChangePart(Entry.Gloves, id);

    public void cambiarCinturones(int id) => ChangePart(Entry.Belt, id);

    public void cambiarPantalones(int id) => ChangePart(Entry.Trousers, id);

    public void cambiarZapatos(int id) => ChangePart(Entry.Shoes, id);

    public void cambiarAccesorios(int id) => ChangePart(Entry.Accessory, id);

    /// <summary>Puts an item on, or offers it for sale if it is locked.</summary>
    public void ChangePart(int part, int id)
    {
        // A locked item leaves record and model untouched. Helmet 8, for example, is third in the
        // first set, so it counts as bought only when entry 2 of that list is 1.
        if (ItemLock.Of(part, id) is { } padlock && !padlock.IsOpen(App))
        {
            idDesbloqueador = padlock.Family;
            activarPanelUnlock(OpenOffer);
        }
        else
        {
            idPartesOutfit[part] = id;
            outfitScript?.Wear(part, id);
        }

        Play(PickSound);
        if (personajeExistente && part != Entry.Face) panelsColrs[1].Active = true;
    }

    public void cambiarCuerpos(int id)
    {
        idPartesOutfit[Entry.BodyType] = id;
        outfitScript?.cambiarCuerpo(id);
        Play(PickSound);
    }

    public void tamanhoCuerpos(int id)
    {
        idPartesOutfit[Entry.Size] = id;
        outfitScript?.tamanhoCuerpo(id);
        Play(SectionSound);
    }

    public void cambiarColorPiel(int id)
    {
        // Skin has its own colour entry and goes straight to the model, independent of the present
        // section.
        idColorsOutfit[Entry.Skin] = id;
        outfitScript?.colorChangeEditScript.asignarColoresTipoCuerpo(id);
        Play(PickSound);
    }

    public void asignarColor(int id)
    {
        Recolor(id);
        Play(PickSound);
    }

    /// <summary>Makes a piece that was just put on the one of the present section, in its first colour.</summary>
    internal void Register(outfitObj piece)
    {
        // Replaces the section's previous piece, so later palette choices reach the new one.
        outfitObjScripts[idSeccion] = piece;
        Recolor(piece.colorInicial);
    }

    private void Recolor(int id)
    {
        // With no piece in the section the record keeps its colour too, so record and model change
        // together.
        if (outfitObjScripts[idSeccion] is not { } piece) return;
        piece.asignarColor(piece.outfitScript.PaletteColor(id));
        idColorsOutfit[idSeccion] = id;
    }
}
