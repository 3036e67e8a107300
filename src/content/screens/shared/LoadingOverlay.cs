namespace Ostrana.Content;

/// <summary>The small "loading" card that covers the moment after an ad opens outside the loading screen.</summary>
public static class LoadingOverlay
{
    public static void Build(Scene scene)
    {
        var root = scene.Add("specialLoadingScript").With(new Canvas { Order = 900 });
        var card = root.Group("card", 500, -300);
        card.Image("plate", Plates.Panel(260, 70, Theme.Cyan), (0, 0, 260, 70));
        var text = card.Value("text", "loading", (0, 0, 220, 44), 30, Theme.Ice);
        root.Add(new specialLoadingScript { loadObj = card, textoLoading = text });
    }
}
