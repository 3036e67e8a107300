namespace Ostrana.Content;

/// <summary>The column at the main menu's right: the fight's controls, sharing the game, rating it and its social pages.</summary>
public static class MenuLinks
{
    private const float Width = 230, Height = 48, Step = 58;

    public static void Build(Node panel, setButton editor)
    {
        var column = panel.Group("links", 512, 236).SlidesIn(100, 0, 0.3f);
        var share = column.Add(new ShareAndRate());
        column.Button("controls", ("Controls", "Controles"), Row(0), () => editor.ActivarSetButon(0), icon: Icons.Sliders);
        column.Button("share", ("Share", "Compartir"), Row(1), share.OnAndroidTextSharingClick, icon: Icons.Share);
        share.rateButton = column.Button("rate", ("Rate us", "Valóranos"), Row(2), share.RateUs, icon: Icons.Star).Node;
        share.facebookButton = column.Button("facebook", ("Facebook", "Facebook"), Row(3), share.OpenFacebook, icon: Icons.Globe).Node;
        share.instagramButton = column.Button("instagram", ("Instagram", "Instagram"), Row(4), share.OpenInstagram, icon: Icons.Globe).Node;
        share.twitterButton = column.Button("twitter", ("X", "X"), Row(5), share.OpenTwitter, icon: Icons.Globe).Node;

        // Told on a plate beside the share button, above the fighter's head, for a few seconds.
        var notice = column.Group("copied", -300, -Step).With(new Fade(), new Notice());
        notice.Add(new Image { Sprite = Plates.Panel(340, 66, Theme.Cyan), Size = new Vector2(340, 66) });
        share.aviso = notice.Add(new Label { Text = "", Size = new Vector2(300, 56), FontSize = 19, Style = Theme.Strong, Color = Color.White });
        notice.Add<Untranslated>();
        notice.Active = false;
    }

    private static Area Row(int row) => (0, -row * Step, Width, Height);
}
