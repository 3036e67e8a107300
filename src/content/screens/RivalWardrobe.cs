namespace Ostrana.Content;

/// <summary>
/// Hangs up the hidden model whose wardrobe generated rivals are drawn from, a moment after launch, so that the first menu does
/// not wait for it. It is never shown, so nothing of it is modelled.
/// </summary>
public sealed class RivalWardrobe : Component
{
    private const float AfterLaunch = 1;

    protected override void OnStart() => After(AfterLaunch, HangUp);

    private void HangUp()
    {
        if (Instance<estadoApp>.Current is not { outfitEnemieToScipt: null } app) return;
        var wardrobe = Node.Child("reference");
        Mannequin.Build(wardrobe, FighterRecord.Male);
        wardrobe.Active = false;
        app.outfitEnemieToScipt = wardrobe;
    }
}
