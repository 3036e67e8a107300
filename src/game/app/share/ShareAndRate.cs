namespace Ostrana.Game;

/// <summary>
/// Shares the game's promotional text, opens its store page to rate it, and opens its social pages. A desktop has no share
/// sheet: sharing copies the subject and the text to the clipboard and says so.
/// </summary>
public sealed class ShareAndRate : Component
{
    public string subject = "Subject text";
    public string body = "Actual text (Link)";

    /// <summary>Where the player is told that the text was copied (optional).</summary>
    public Label? aviso;

    /// <summary>The buttons that open the store page and the three social pages; each is hidden while its page has no link.</summary>
    public Node? rateButton, facebookButton, instagramButton, twitterButton;

    private static GameSettings Settings => Instance<estadoApp>.Current?.Settings ?? new GameSettings();

    public void OnAndroidTextSharingClick() => StartRoutine(Share());

    /// <summary>There is no such platform here.</summary>
    public void OniOSTextSharingClick() { }

    /// <summary>The store page on the web: an app link cannot be opened from a desktop.</summary>
    public void RateUs() => Open(Settings.Store);

    public void OpenFacebook() => Open(Settings.Facebook);

    public void OpenInstagram() => Open(Settings.Instagram);

    public void OpenTwitter() => Open(Settings.Twitter);

    protected override void OnStart()
    {
        subject = Language.Pick(
            "Use your ki energy to defeat all enemies in this great battle. Get it on Google Play",
            "Usa tu ki para derrotar a todos los enemigos en esta gran batalla. Descargalo gratis en Google Play Store",
            otherwise: subject);
        body = Settings.Store.Web;
        foreach (var (button, page) in new[] { (rateButton, Settings.Store), (facebookButton, Settings.Facebook), (instagramButton, Settings.Instagram), (twitterButton, Settings.Twitter) })
            button?.Active = Links.CanOpen(page.Best());
    }

    private static void Open(PageLinks page)
    {
        var link = page.Best();
        if (link == "") Log.Info("No link is set for this page.");
        else World.Service<Links>().Open(link);
    }

    private IEnumerable<Wait> Share()
    {
        yield return Wait.EndOfFrame;
        World.Service<Clipboard>().Copy(body == "" ? subject : $"{subject}\n{body}");
        aviso?.Text = Language.Pick("Copied to the clipboard: paste it wherever you like.", "Copiado al portapapeles: pégalo donde quieras.");
        aviso?.Node.Active = true;
    }
}
