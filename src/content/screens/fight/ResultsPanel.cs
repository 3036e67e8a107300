namespace Ostrana.Content;

/// <summary>The results panel, at the left while the camera frames the winner at the right: the outcome, the count into points, the lives and the ways on.</summary>
internal static class ResultsPanel
{
    private const float Width = 580;
    /// <summary>Low enough to end above the banner that may come up with the results, high enough to stay under the meters.</summary>
    private const float Height = 520;

    /// <summary>Where the captions end and the values that the count writes begin.</summary>
    private const float Column = 30;

    public static victoryOrLoose Build(Node canvas, Node controls)
    {
        var root = canvas.Group("results", -330, -20);
        root.Active = false;
        var results = new victoryOrLoose { controls = controls, winerSound = Music.Win, looseSound = Music.Loss, segundoSound = Sounds.Tick };
        var loader = new cargarEscenna { loadScene = SceneNames.BversusFightScene };
        root.With(results, loader);

        results.sombra = root.Image("backdrop", Band, (Width / 2 + 10, 0, 110 / 1.4f, 640 / 3.6f));
        results.sombra.Node.LocalScale = new Vector3(1.4f, 3.6f, 1);
        var panel = root.Group("panel").SlidesIn(-80, 0);
        panel.Panel("plate", (0, 0, Width, Height), Theme.Amber);
        results.winnerPose = panel.Image("emblem", Icons.Trophy, (-Width / 2 + 62, 200, 56 / 1.4f, 56 / 3.6f), Theme.Amber);
        results.winnerPose.Node.LocalScale = new Vector3(1.4f, 3.6f, 1);
        root.Add(new ResultEmblem { Results = results });
        results.textTitulo = panel.Value("title", "winner", (24, 200, Width - 170, 80), 62, Theme.Gold);

        var (timeCaption, time) = Row(panel, FightWords.Time, 118, 34);
        (results.txtTiempo, results.txtCombos) = (time, Row(panel, FightWords.ComboPoints, 70, 30).Value);
        var (_, points) = Row(panel, FightWords.Points, 12, 44, Theme.Gold);
        points.Node.Add(new Animator { Controller = FightClips.PointsThrob, Enabled = false });
        (results.txtPuntos, results.puntosAnimator) = (points, points.Node.Require<Animator>());
        results.record = Badge(panel);
        (results.imagenes, results.txtVidas) = Lives(panel);

        var win = panel.Group("after a win", 0, -136);
        var select = win.Choice("character select", FightWords.Select, (-130, 0, 250, 58), () => loader.cargarEscena(SceneNames.CharacterSelect), icon: Icons.Person);
        // A tower's way on is the tower, where the run climbs on (or, after its boss, its top); a tournament's is its
        // bracket, to which the menu's road to the towers leads in that mode. Both keep the run that the result left.
        Action onwards = Instance<estadoApp>.Current?.idModoDeJuego is GameMode.Tower or GameMode.Tournament
            ? () => loader.cargarEscena(SceneNames.Arcade)
            : loader.recargarEscena;
        var next = win.Choice("next", FightWords.Next, (130, 0, 250, 58), onwards, Tone.Main, Icons.Next);
        var defeat = panel.Group("after a defeat", 0, -136);
        var again = defeat.Choice(victoryOrLoose.ContinueButtonName, FightWords.Continue, (-130, 0, 250, 58), results.video, Tone.Main, Icons.Heart);
        again.Node.Add<desactivarImgsBotones>();
        var retry = defeat.Choice("retry", FightWords.Retry, (130, 0, 250, 58), loader.cargarEscs, icon: Icons.Retry);
        var menu = panel.Choice("menu", FightWords.Menu, (-130, -212, 250, 54), () => loader.cargarEscena(SceneNames.MainScene), icon: Icons.Home);
        results.botones = [win, defeat, timeCaption];
        results.btnsImgTxts = [menu.Node, select.Node, retry.Node, again.Node, next.Node];
        results.btnXtraPoints = ExtraPoints(panel, results);
        return results;
    }

    /// <summary>A caption and the value that a rule writes after it, which starts with a colon.</summary>
    private static (Node Caption, Label Value) Row(Node panel, Phrase caption, float y, float size, TextStyle? style = null)
    {
        var label = panel.Say(caption, (Column - 137, y, 250, size * 1.3f), size * 0.78f, Theme.Display, TextAlign.Right, Theme.Muted);
        var value = panel.Value($"{caption.English} value", ":0", (Column + 137, y, 250, size * 1.3f), size, style ?? Theme.Display, TextAlign.Left);
        return (label.Node, value);
    }

    private static Node Badge(Node panel)
    {
        var badge = panel.Group("record", 196, 56).With(new Throb { Amount = 0.08f });
        badge.Image("plate", Plates.Button(150, 40, Theme.Red), (0, 0, 150, 40));
        badge.Say(FightWords.Record, (0, 1, 130, 32), 20, Theme.Display);
        badge.LocalRotation = Rotations.FromAngles(0, 0, 12);
        badge.Active = false;
        return badge;
    }

    private static (Node[] Pictures, Label Text) Lives(Node panel)
    {
        var row = panel.Group("lives", 0, -50);
        row.Say(FightWords.Lives, (Column - 137, 0, 250, 36), 24, Theme.Display, TextAlign.Right, Theme.Muted);
        var text = row.Value("count", ":3 |", (Column + 57, 0, 90, 36), 28, Theme.Display, TextAlign.Left);
        // No life left is an empty heart beside the count, not a warning: it is how every new save begins.
        var none = row.Group("none", Column + 104, 0);
        none.Icon(Icons.Heart, 0, 0, 28, Theme.Muted);
        var some = row.Group("some", Column + 104, 0);
        some.Icon(Icons.Heart, 0, 0, 28, Theme.Red);
        return ([none, some], text);
    }

    /// <summary>The extra points for watching an ad: the button, its label's and its picture's holders, and two lights.</summary>
    private static Node[] ExtraPoints(Node panel, victoryOrLoose results)
    {
        var button = panel.Choice("extra points", FightWords.ExtraPoints, (130, -212, 250, 54), results.videoXtraPoints, icon: Icons.Gift).Node;
        button.Active = false;
        var lights = Enumerable.Range(0, 2).Select(k =>
        {
            var light = panel.Group($"light {k.ToText()}", 20 + (220 * k), -186).With(new Throb { Amount = 0.25f, BeatsPerSecond = 2 });
            light.Icon(Icons.Star, 0, 0, 22, Theme.Amber);
            light.Active = false;
            return light;
        });
        return [button, button, button, .. lights];
    }

    /// <summary>A slanted band of light behind the panel, white to be tinted by the result.</summary>
    private static Picture Band { get; } = new PaintedPicture(110, 640, canvas =>
    {
        using var band = new SkiaSharp.SKPath();
        band.AddPoly([new(70, 0), new(110, 0), new(40, 640), new(0, 640)]);
        canvas.FillDown(band, Color.White.WithAlpha(0), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0));
    });
}

/// <summary>The emblem beside the outcome: a trophy for a win and the survival results, a skull for a defeat.</summary>
public sealed class ResultEmblem : Component
{
    public victoryOrLoose Results = null!;

    protected override void OnFrameEnd()
    {
        var lost = Results.idResultado == victoryOrLoose.Lost;
        (Results.winnerPose.Sprite, Results.winnerPose.Color) = (lost ? Icons.Skull : Icons.Trophy, lost ? Theme.Red : Theme.Amber);
    }
}
