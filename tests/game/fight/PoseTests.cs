/*
 * Switches on a rival's pose model in the ring and checks its mirroring and the delayed start of
 * its second colours.
 */
namespace Ostrana.Tests;

public class PoseTests
{
    /// <summary>
    /// The recoloured row has x 236, the player's own id 3 and no created player; each other row
    /// changes one of these.
    /// </summary>
    [Theory]
    [InlineData(236f, 3, false, -15f, true)]
    [InlineData(236f, 3, true, -15f, false)]
    [InlineData(236f, 5, false, -15f, false)]
    [InlineData(220f, 3, false, 1f, false)]
    public void A_rival_pose_is_mirrored_and_takes_its_second_colours_half_a_second_later_when_player_1_is_the_same_roster_fighter(
        float x, int rival, bool playerCreated, float scaleX, bool recoloured)
    {
        using var ring = new Ring();
        (ring.App.idCharacter, ring.App.personajeCreatedTest, arcadeMode.arcade.idEnemie) = (3, playerCreated, rival);
        if (playerCreated) ring.App.warrior1EditSelected = [];
        var changer = new MaterialColorChanger { Enabled = false };
        var model = ring.Keep(new Node("pose") { Position = new Vector3(x, 100, 0), Active = false }.With(changer, new vsPose()));

        // Activation starts the delay, checked on both sides of half a second: at 0.45 and 0.55.
        model.Active = true;
        Assert.Equal(scaleX, model.LocalScale.X);
        ring.Wait(0.45f);
        Assert.False(changer.Enabled);
        ring.Wait(0.1f);
        Assert.Equal(recoloured, changer.Enabled);
    }
}
