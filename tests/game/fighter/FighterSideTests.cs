/*
 * Checks what a fighter settles about itself when it is put into a ring: its side, its facing, and
 * the layer its parts are drawn on.
 */
namespace Ostrana.Tests;

public class FighterSideTests
{
    /// <summary>
    /// The three places straddle two limits: player 1's side ends between 1.0 and 1.6, and an
    /// arrival as a rival begins between 1.6 and 3.0.
    /// </summary>
    [Theory]
    [InlineData(1.0f, true, false)]
    [InlineData(1.6f, false, false)]
    [InlineData(3.0f, false, true)]
    public void Where_a_fighter_is_set_down_decides_its_side_and_whether_it_arrives_as_a_rival(float x, bool player1, bool arrives)
    {
        using var ring = new Ring();
        ring.App.idModoDeJuego = GameMode.Survival;
        ring.Hub.firstEnemyAppear = false;
        // Twarrior is static and only a player 1 fighter replaces it, so the earlier value is kept
        // to prove that a rival leaves it alone.
        var before = warrior.Twarrior;

        var fighter = ring.Keep(Ring.Fighter("newcomer", x)).Require<warrior>();

        Assert.Equal(player1, fighter.player1);
        Assert.Same(player1 ? fighter : before, warrior.Twarrior);
        Assert.Equal(arrives, ring.Hub.firstEnemyAppear);
        Assert.Equal(!player1, fighter.FacesLeft);
    }

    [Fact]
    public void A_fighter_draws_its_see_through_parts_with_the_fighters()
    {
        using var ring = new Ring();
        var model = Ring.Fighter("newcomer", 0);
        var aura = model.Child("aura").Add(new MeshRenderer());
        // Two levels down, so the search for renderers has to go deeper than direct children.
        var deep = model.Child(NodeNames.Figure).Child("hand").Add(new MeshRenderer());

        ring.Keep(model);

        Assert.All(new[] { aura, deep }, part => Assert.Equal(SortingLayers.Warrior, part.SortingLayer));
    }
}
