namespace Ostrana.Content;

/// <summary>
/// Keeps the registry's pictures of the player's created fighters true to the fighters chosen: whenever a choice changes,
/// a new portrait is taken of a model dressed in that record, so that huds, brackets and towers show the fighter's own face.
/// </summary>
public sealed class CreatedPortraits : Component
{
    private int[]? main, partner;

    protected override void OnFrameEnd()
    {
        // A scene of fighters alone (a sheet, a test) has no application state, and so no choice to follow.
        if (Instance<estadoApp>.Current is not { } app) return;
        var registry = Node.Require<instanciarObjects>();
        if (!ReferenceEquals(app.warrior1EditSelected, main))
        {
            main = app.warrior1EditSelected;
            registry.createdWarriorIcon = Of(main, app.SlotColours(Math.Clamp(app.player1Edit[0], 0, FighterRecord.Slots - 1)));
        }

        if (!ReferenceEquals(app.warrior2EditSelected, partner))
        {
            partner = app.warrior2EditSelected;
            registry.createdWarriorIcon2 = Of(partner, app.SlotColours(Math.Clamp(app.player1Edit[1], 0, FighterRecord.Slots - 1)));
        }
    }

    /// <summary>A head-and-shoulders picture of the record, or the plain figure for none.</summary>
    public static Picture Of(int[] stored, int[] storedColours)
    {
        if (FighterRecord.Repaired(stored) is not { Length: > 0 } parts) return Icons.Person;
        var colours = FighterRecord.Padded(storedColours);
        return new ModelPicture(256, 256, () =>
        {
            CreatedModel? model = null;
            var figure = Photoshoot.Posed(
                owner =>
                {
                    model = Mannequin.Build(owner, parts[Entry.Sex]);
                    return new CastModel(model.Figure, model.Figure.Upper, model.Figure.Lower);
                },
                Photoshoot.ThreeQuarters);
            model!.Look.Dress(parts, colours);
            model.Look.colorChangeEditScript.cambiCol();
            ShowHair(model.Look);
            return Photoshoot.Framed(figure, figure[Bone.Head].ToWorld(new Vector3(0, 0.1f, 0)), 0.78f * figure.Body.Scale.Y);
        })
        { Name = "created portrait" };
    }

    /// <summary>What a hat's switcher would do on a live model: the hair beneath it pressed down, or hidden.</summary>
    private static void ShowHair(outfit look)
    {
        var hat = look.cascos.FirstOrDefault(helmet => helmet.Active)?.Get<tipoPelo>()?.idTipoGorro ?? tipoPelo.Normal;
        foreach (var hair in look.pelos)
        {
            foreach (var variant in hair.Children.Where(child => child.Name is "normal" or "corto"))
                variant.Active = hat != tipoPelo.Hidden && (variant.Name == "corto") == (hat == tipoPelo.Short);
        }
    }
}
