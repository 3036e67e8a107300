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
        SpriteRenderer? Icon() => game.World.Scenes.All<SpriteRenderer>().SingleOrDefault(sprite => sprite.Node.Name == "portrait" && sprite.Node.Parent?.Name == "player1");
        game.Until(() => Icon() is not null, 10);
        var icon = Icon()!;

        var lens = game.World.Scenes.All<Camera>().Single(camera => camera.Node.Tag == Camera.MainTag);
        var lowest = float.MaxValue;
        for (var frame = 0; frame < Playtest.FramesIn(2) && game.Scene == SceneNames.Arcade; frame++)
        {
            game.Frames();
            if (icon.Sprite is not { } picture || !icon.Node.ActiveInScene) continue;
            var bottom = icon.Node.Position.Y - (picture.Height / icon.PixelsPerUnit / 2);
            lowest = MathF.Min(lowest, bottom - (lens.Node.Position.Y - lens.OrthographicSize));
        }

        Assert.True(lowest < float.MaxValue, "the icon was never seen");
        Assert.True(lowest >= 0, $"the icon's foot went {-lowest:0.00} below the bottom of the view");
    }
}
