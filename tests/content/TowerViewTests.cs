/*
 * Checks the geometry of the tower screen in three places: the player's icon at the foot of the
 * tower, the boss while the camera closes in, and the text of the questions asked before a climb.
 * Each test sets the application's flags on the shared estadoApp before it opens the arcade scene.
 * The two camera tests click through to a tower, step frame by frame and keep the smallest margin
 * seen, so one bad frame is enough to fail. The question test shows a single panel and compares
 * boxes in screen units.
 */
namespace Ostrana.Tests;

// What the tower screen shows once the camera has come down to the foot of the chosen tower.
public class TowerViewTests
{
    [Fact]
    public void The_players_icon_stands_whole_in_the_view_from_the_moment_it_appears_at_the_foot_of_the_tower()
    {
        using var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego) = (true, true, true, GameMode.Tower);
        game.Open(SceneNames.Arcade);
        game.Wait(0.5f);
        foreach (var button in new[] { "rosterRivals", "normalTower", "flightOff", "tower1" }) game.Click(button);
        // Looked up anew on each call, since the icon appears only after the tower is chosen: null
        // means not there yet, and two matches would throw.
        SpriteRenderer? Icon() => game.World.Scenes.All<SpriteRenderer>().SingleOrDefault(sprite => sprite.Node.Name == "portrait" && sprite.Node.Parent?.Name == "player1");
        game.Until(() => Icon() is not null, 10);
        var icon = Icon()!;

        var lens = game.World.Scenes.All<Camera>().Single(camera => camera.Node.Tag == Camera.MainTag);
        // Stays at MaxValue unless a frame measures the icon, which lets the first assertion below
        // tell an unseen icon from a well placed one.
        var lowest = float.MaxValue;
        for (var frame = 0; frame < Playtest.FramesIn(2) && game.Scene == SceneNames.Arcade; frame++)
        {
            game.Frames();
            if (icon.Sprite is not { } picture || !icon.Node.ActiveInScene) continue;
            // Half the picture's height in world units, taken off the centre: 200 pixels at 100
            // per unit reach 1 below it.
            var bottom = icon.Node.Position.Y - (picture.Height / icon.PixelsPerUnit / 2);
            lowest = MathF.Min(lowest, bottom - (lens.Node.Position.Y - lens.OrthographicSize));
        }

        Assert.True(lowest < float.MaxValue, "the icon was never seen");
        Assert.True(lowest >= 0, $"the icon's foot went {-lowest:0.00} below the bottom of the view");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_chosen_towers_boss_shows_whole_under_the_header_while_the_camera_closes_in(int tower)
    {
        using var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego) = (true, true, true, GameMode.Tower);
        game.Open(SceneNames.Arcade);
        game.Wait(0.5f);
        foreach (var button in new[] { "rosterRivals", "normalTower", "flightOff", $"tower{tower}" }) game.Click(button);

        var boss = game.World.Scenes.All<SpriteRenderer>().Single(sprite => sprite.Node.Name == "boss" && sprite.Node.Parent?.Name == $"tower{tower}");
        var rule = game.World.Scenes.All<Image>().Single(image => image.Node.Name == "rule" && image.Node.Parent?.Name == "header");
        // The part of the 720-unit screen height that the header covers, with zero at the middle
        // and 360 at the top. A rule centred at 290 and 4 high ends at 288, which gives (360 -
        // 288) / 720 = 0.1.
        var headerShare = (360 - (rule.ScreenCenter.Y - (rule.Size.Y / 2))) / 720;
        var lens = game.World.Scenes.All<Camera>().Single(camera => camera.Node.Tag == Camera.MainTag);
        var glide = game.World.Scenes.All<arcadeFunctions>().Single(functions => functions.Node.Name == "glide");
        var (half, worst) = (boss.Sprite!.Height / boss.PixelsPerUnit / 2, float.MaxValue);
        for (var frame = 0; glide.idFunction == arcadeFunctions.Glide; frame++)
        {
            Assert.True(frame < Playtest.FramesIn(3), "the glide did not end");
            game.Frames();
            // The header's lower edge in world units. With a share of 0.1 and an orthographic size
            // of 5 it lies 5 * (1 - 0.2) = 4 above the camera's centre; it is worked out each
            // frame because the camera moves.
            var under = lens.Node.Position.Y + (lens.OrthographicSize * (1 - (2 * headerShare)));
            var y = boss.Node.ToWorld(Vector3.Zero).Y;
            // The smaller of the gap above the boss and the gap below it, kept if it is the worst
            // so far.
            worst = MathF.Min(worst, MathF.Min(under - (y + half), y - half - (lens.Node.Position.Y - lens.OrthographicSize)));
        }

        Assert.True(worst >= 0, $"the boss went {-worst:0.00} out of the view or under the header");
    }

    /// <summary>Each question before a climb: its explaining line keeps clear of the title, the way back and the answers.</summary>
    [Theory]
    [InlineData("tipoEnemigoPanel", Language.English)]
    [InlineData("dificultad", Language.English)]
    [InlineData("volarPanel", Language.Spanish)]
    public void A_towers_question_explains_itself_clear_of_its_title_its_way_back_and_its_answers(string question, int language)
    {
        using var game = new Playtest();
        var app = estadoApp.estApp;
        (app.idiomaSelect, app.tutorial, app.newFunctions, app.idModoDeJuego, app.idioma) = (true, true, true, GameMode.Tower, language);
        game.Open(SceneNames.Arcade);
        var functions = game.World.Scenes.All<arcadeFunctions>(includeInactive: true).First(functions => functions.tipoEnemigoPanel is not null);
        var panels = new Dictionary<string, Node> { ["tipoEnemigoPanel"] = functions.tipoEnemigoPanel!, ["dificultad"] = functions.dificultad!, ["volarPanel"] = functions.volarPanel! };
        foreach (var (name, panel) in panels) panel.Active = name == question;
        game.Wait(0.6f);

        var body = panels[question];
        var labels = body.GetAllInChildren<Label>().Where(label => label.IsRunning && label.Text.Length > 0).ToList();
        // The explaining line is picked out as the longest text on the panel, so a longer title or
        // answer would be measured in its place.
        var aside = labels.MaxBy(label => label.Text.Length)!;
        var others = labels.Where(label => label != aside && label.Node.GetInParents<Button>() is null).Cast<Widget>()
            .Concat(body.GetAllInChildren<Button>().Where(button => button.IsRunning));
        static (Vector2 Low, Vector2 High) Box(Widget widget) => (widget.ScreenCenter - (widget.Size / 2), widget.ScreenCenter + (widget.Size / 2));
        var (low, high) = Box(aside);
        foreach (var other in others)
        {
            var (otherLow, otherHigh) = Box(other);
            // The vertical gap, negative when the boxes overlap in height. A line from 100 to 140
            // and a button from 150 to 180 give max(10, -80) = 10, which passes; under 8, only
            // standing wholly to one side does.
            var apart = Math.Max(otherLow.Y - high.Y, low.Y - otherHigh.Y);
            Assert.True(apart >= 8 || otherLow.X >= high.X || low.X >= otherHigh.X, $"\"{aside.Text}\" comes within {apart:0} of {other.Node.Name}");
        }
    }
}
