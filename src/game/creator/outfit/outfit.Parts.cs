namespace Ostrana.Game;

// Switching single parts, and what pieces hide of one another.
public sealed partial class outfit
{
    public int idCara, idPelo, idCejas, idBigote, idCasco, idLentes, idPolera, idJaket;
    public int idGuante, idCinturon, idPantalon, idZapato, idAccesorio;

    /// <summary>What garments may hide: the legs, the straps of belts, and the sleeves of shirts.</summary>
    public Renderer[] piernasObjs = [], correasObj = [], correasClothCompnt = [], meshMangsRasgadas = [];

    /// <summary>The elements of a part, by its <see cref="Entry"/>.</summary>
    public ref Node[] Elements(int part)
    {
        switch (part)
        {
            case Entry.Face: return ref caras;
            case Entry.Hair: return ref pelos;
            case Entry.Eyebrows: return ref cejas;
            case Entry.Beard: return ref bigotes;
            case Entry.Helmet: return ref cascos;
            case Entry.Glasses: return ref lentes;
            case Entry.Shirt: return ref poleras;
            case Entry.Jacket: return ref jakets;
            case Entry.Gloves: return ref guantes;
            case Entry.Belt: return ref cinturones;
            case Entry.Trousers: return ref pantalones;
            case Entry.Shoes: return ref zapatos;
            case Entry.Accessory: return ref accesorios;
            default: throw new ArgumentOutOfRangeException(nameof(part));
        }
    }

    /// <summary>The piece that takes the colour of a part, if one is shown.</summary>
    public outfitObj? WornPiece(int part) => Array.FindLast(Elements(part), element => element.Active)?.GetAllInChildren<outfitObj>().LastOrDefault();

    public Color PaletteColor(int index) => colores[FighterRecord.OrFirst(index, colores.Length)];

    /// <summary>Puts on one element of any part, in a palette colour if one is given.</summary>
    public void Wear(int part, int id, int? color = null)
    {
        var (paint, index) = (color.HasValue, color.GetValueOrDefault());
        switch (part)
        {
            case Entry.Face: changeCaras(id); break;
            case Entry.Hair: changePelos(id, paint, index); break;
            case Entry.Eyebrows: changeCejas(id, paint, index); break;
            case Entry.Beard: changeBigotes(id, paint, index); break;
            case Entry.Helmet: changeCascos(id, paint, index); break;
            case Entry.Glasses: changeLentes(id, paint, index); break;
            case Entry.Shirt: changePoleras(id, paint, index); break;
            case Entry.Jacket: changeJakets(id, paint, index); break;
            case Entry.Gloves: changeGuantes(id, paint, index); break;
            case Entry.Belt: changeCinturones(id, paint, index); break;
            case Entry.Trousers: changePantalones(id, paint, index); break;
            case Entry.Shoes: changeZapatos(id, paint, index); break;
            case Entry.Accessory: changeAccesorios(id, paint, index); break;
        }
    }

    /// <summary>Fits the skin and all that is worn on the head to the head under a face, by its id.</summary>
    public Action<int>? FitHead { get; set; }

    public void changeCaras(int idCambio)
    {
        idCara = Switch(Entry.Face, idCambio, paint: false, 0, showsFirst: true);
        FitHead?.Invoke(idCara);
    }

    public void changePelos(int idCambio, bool cargarColr, int idColor)
    {
        // No hair is shown too: it holds what a transformation kept in the hair shows on a shaven head.
        idPelo = Switch(Entry.Hair, idCambio, cargarColr, idColor, showsFirst: true);
        if (idPelo < pelos.Length && !charCase && Creator is null) textureChangrScript?.asignarPeloObj(pelos[idPelo]);
    }

    public void changeCejas(int idCambio, bool cargarColr, int idColor) => idCejas = Switch(Entry.Eyebrows, idCambio, cargarColr, idColor);

    public void changeBigotes(int idCambio, bool cargarColr, int idColor) => idBigote = Switch(Entry.Beard, idCambio, cargarColr, idColor);

    public void changeCascos(int idCambio, bool cargarColr, int idColor) => idCasco = Switch(Entry.Helmet, idCambio, cargarColr, idColor);

    public void changeLentes(int idCambio, bool cargarColr, int idColor) => idLentes = Switch(Entry.Glasses, idCambio, cargarColr, idColor);

    public void changePoleras(int idCambio, bool cargarColr, int idColor) =>
        idPolera = Switch(Entry.Shirt, idCambio, cargarColr, idColor, showsFirst: idSostenes == 1);

    public void changeJakets(int idCambio, bool cargarColr, int idColor) => idJaket = Switch(Entry.Jacket, idCambio, cargarColr, idColor);

    public void changeGuantes(int idCambio, bool cargarColr, int idColor) => idGuante = Switch(Entry.Gloves, idCambio, cargarColr, idColor);

    public void changeCinturones(int idCambio, bool cargarColr, int idColor) => idCinturon = Switch(Entry.Belt, idCambio, cargarColr, idColor);

    public void changePantalones(int idCambio, bool cargarColr, int idColor) =>
        idPantalon = Switch(Entry.Trousers, idCambio, cargarColr, idColor, showsFirst: idBoxers == 1);

    public void changeZapatos(int idCambio, bool cargarColr, int idColor)
    {
        idZapato = Switch(Entry.Shoes, idCambio, cargarColr, idColor);
        foreach (var foot in PataToHide) foot.Active = idZapato <= 1;
    }

    public void changeAccesorios(int idCambio, bool cargarColr, int idColor) =>
        idAccesorio = Switch(Entry.Accessory, idCambio, cargarColr, idColor);

    public void esconderCascos()
    {
        foreach (var helmet in cascos) helmet.Active = false;
    }

    /// <summary>1 shows the face and the beard; 0 hides them, for a head that takes their place.</summary>
    public void estadoHeadMeshes(int id)
    {
        if (!charCase) ShowOrHide(caras.Concat(bigotes).SelectMany(element => element.GetAllInChildren<Renderer>(includeInactive: true)), id);
    }

    /// <summary>0 hides and 1 shows the whole legs; 2 hides and 3 shows their upper meshes only.</summary>
    public void mostrarSconderPiernas(int id)
    {
        if (id < 2) ShowOrHide(piernasObjs, id);
        else ShowOrHide(piernasObjs.Where((_, index) => index is 0 or 2), id - 2);
    }

    public void mostrarSconderCorreas(int id) => ShowOrHide(correasObj.Concat(correasClothCompnt), id);

    public void mostrarSconderMangsRasgadas(int id) => ShowOrHide(meshMangsRasgadas, id);

    private static void ShowOrHide(IEnumerable<Renderer> renderers, int id)
    {
        if (id is not (0 or 1)) return;
        foreach (var renderer in renderers) renderer.Enabled = id == 1;
    }

    private int Switch(int part, int id, bool paint, int color, bool showsFirst = false)
    {
        var elements = Elements(part);
        id = FighterRecord.OrFirst(id, elements.Length);
        foreach (var element in elements) element.Active = false;
        if (elements.Length > 0 && (id != 0 || showsFirst)) elements[id].Active = true;
        if (paint) WornPiece(part)?.cargarColor(PaletteColor(color));
        return id;
    }
}
