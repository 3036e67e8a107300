/*
 * Dresses crowds of soldiers and gang girls from their looks and checks each figure against the
 * rules of its kind, then the whole crowd for variety. Both crowd tests go through Gather, which
 * runs the figures briefly, switches them off and hands them back in their put-away state. The
 * last test needs no running game: it dresses a single soldier and counts the quad corners its
 * renderer gives out. The variety checks rest on chance over sixty figures, so a smaller crowd
 * could miss a look.
 */
namespace Ostrana.Tests;

/// <summary>The flat soldiers and gang girls: the looks that their rules draw from the painted parts, their rest poses, and how they are drawn.</summary>
public class FlatFigureTests
{
    private const int Crowd = 60;

    private static bool Shows(SpriteRenderer part, string sprite) => part.Sprite?.Name == sprite;

    /// <summary>
    /// Brings the angle into 0 to 360, because the remainder keeps the sign of a negative angle:
    /// -70 gives -70 + 360 = 290, and 650 gives 290 + 360 = 650, then 290 again.
    /// </summary>
    private static float Roll(Node pivot) => ((pivot.Angles.Z % 360) + 360) % 360;

    private static List<Node> Gather(DollLook look, Action<Node>? extra = null)
    {
        // The extra step runs on each root after it is dressed and before the first frame, so what
        // it attaches is there when the figure's scripts start to run.
        List<Node> figures = [];
        using var game = Playtest.Of(scene =>
        {
            for (var i = 0; i < Crowd; i++)
            {
                var root = scene.Add($"figure {i}", new Vector3(i, 0, 0));
                look.Dress(root, Color.White);
                extra?.Invoke(root);
                figures.Add(root);
            }
        });
        game.Wait(0.1f);
        // Switching the figures off is what sends them to rest, so the poses checked by the tests
        // are those after this loop. The nodes are still read after the game itself has been
        // disposed of on return.
        foreach (var figure in figures) figure.Active = false;
        game.Wait(0.1f);
        return figures;
    }

    [Fact]
    public void Soldiers_come_out_in_many_looks_within_their_rules_and_stand_at_rest_when_put_away()
    {
        var soldiers = Gather(SoldierLook.Look).ConvertAll(root => root.Require<randomCustom>());
        var plainColor = SoldierSheet.Colors[7];
        foreach (var soldier in soldiers)
        {
            var head = (DollPiece)soldier.cabeza.Sprite!;
            var tinted = randomCustom.TintedHeads.Contains(head.Name);
            if (head.Name == randomCustom.VisoredHead) Assert.False(soldier.gafasObj.Active);
            if (tinted) Assert.Contains(soldier.cabeza.Color, SoldierSheet.Colors);
            else Assert.Equal(Color.White, soldier.cabeza.Color);
            // Blank parts take the colour of the head when that head is one of the tinted ones,
            // and the one plain colour otherwise, so a soldier never mixes two squads.
            foreach (var part in soldier.partesToChange.Where(part => SoldierSheet.Blanks.Contains(part.Sprite)))
            {
                Assert.Equal(tinted ? soldier.cabeza.Color : plainColor, part.Color);
            }

            Assert.Same(soldier.brazo.Sprite, soldier.brazo2.Sprite);
            // Near and far pads are separate sprites in two lists of the same order, so a matching
            // pair is one with equal indexes.
            Assert.Equal(Array.IndexOf(SoldierSheet.Pads, soldier.hombrera.Sprite), Array.IndexOf(SoldierSheet.FarPads, soldier.hombrera2.Sprite));
            Assert.InRange(Roll(soldier.arm), 280, 299);
            Assert.InRange(Roll(soldier.arm2), 280, 299);
            Assert.True(Vector3.Distance(soldier.padre.Position, soldier.body.Position) < 1e-4f, "the soldier is not back at home");
        }

        // A crowd shows every head, glasses on some and not on others, and squads in their colours.
        Assert.Equal(SoldierSheet.Heads.Length, soldiers.Select(soldier => soldier.cabeza.Sprite).Distinct().Count());
        Assert.Contains(soldiers, soldier => soldier.gafasObj.Active);
        Assert.Contains(soldiers, soldier => !soldier.gafasObj.Active && soldier.cabeza.Sprite!.Name != randomCustom.VisoredHead);
        Assert.Contains(soldiers, soldier => soldier.partesToChange.Any(part => SoldierSheet.Blanks.Contains(part.Sprite)));
        // More than 30 different widths are asked of the 60 soldiers.
        Assert.True(soldiers.Select(soldier => soldier.mainTransform!.LocalScale.X).Distinct().Count() > Crowd / 2, "the soldiers are all one size");
    }

    [Fact]
    public void Gang_girls_carry_the_weapon_that_their_attacks_are_told_of_and_lower_their_arms_when_put_away()
    {
        // Each girl gets a disabled attack script to hold her weapon's number, which the checks
        // below read back from it.
        var girls = Gather(GangGirlLook.Look, root => root.Get<randomSuitGirl>()!.ataquesScript = root.Add(new Ataques { Enabled = false }))
            .ConvertAll(root => root.Require<randomSuitGirl>());
        foreach (var girl in girls)
        {
            var held = girl.weapon[0];
            var weapon = girl.ataquesScript.idWeapon;
            // A cloth torso or cloth hips rule out a weapon, so one of the two is enough to make a
            // girl not plain.
            var plain = !Shows(girl.torzo, randomSuitGirl.ClothTorso) && !Shows(girl.cadera, randomSuitGirl.ClothHips);
            if (!plain) Assert.Equal(0, weapon);
            Assert.Equal(weapon != 0, held.Active);
            // Number 0 means empty hands, so the sprites are shifted by one: weapon 1 is
            // Weapons[0] and weapon 2 is Weapons[1].
            if (weapon != 0) Assert.Same(GangGirlSheet.Weapons[weapon - 1], held.Require<SpriteRenderer>().Sprite);
            if (Shows(girl.pierna[0], randomSuitGirl.ClothThigh)) Assert.False(Shows(girl.pantorilla[0], randomSuitGirl.StockingCalf));
            Assert.All(girl.hair, lock_ => Assert.Equal(girl.hair[0].Color, lock_.Color));
            Assert.InRange(Roll(girl.brazoPos), 160, 259);
            Assert.InRange(Roll(girl.brazoPos2), 250, 309);
        }

        Assert.Contains(girls, girl => girl.ataquesScript.idWeapon == 1);
        Assert.Contains(girls, girl => girl.ataquesScript.idWeapon == 2);
        Assert.Contains(girls, girl => girl.ataquesScript.idWeapon == 0);
        Assert.Contains(girls, girl => girl.longHair.Active);
        Assert.Contains(girls, girl => !girl.longHair.Active);
    }

    [Fact]
    public void A_figure_is_drawn_back_to_front_from_its_sheet_without_its_hidden_or_faded_parts()
    {
        var root = new Node("figure");
        SoldierLook.Look.Dress(root, Color.White);
        var renderer = root.GetAllInChildren<DollRenderer>().Single();
        var parts = renderer.Parts;
        List<QuadCorner> corners = [];
        renderer.AddQuads(corners, default);
        Assert.Equal(parts.Length * 4, corners.Count);
        Assert.Null(parts[0].Picture);

        // The glasses come off and the far arm blinks out: the rest keep their order.
        var glasses = Array.FindIndex(parts, part => part.Sprite == SoldierSheet.Glasses);
        // The two parts are hidden in different ways, one by an inactive node and one by a clear
        // colour. Each must cost exactly one quad of four corners.
        parts[glasses].Node.Active = false;
        parts[0].Color = Color.Clear;
        List<QuadCorner> fewer = [];
        renderer.AddQuads(fewer, default);
        Assert.Equal((parts.Length - 2) * 4, fewer.Count);
        var chest = (DollPiece)parts[Array.FindIndex(parts, part => SoldierSheet.Chests.Contains(part.Sprite))].Sprite!;
        var sheet = SoldierSheet.Picture.Width;
        Assert.Contains(fewer, corner => corner.Uv == new Vector2(chest.Area.Left / sheet, chest.Area.Top / sheet));
        // With four corners to a quad, a chest that starts before the last eight corners has at
        // least two whole quads drawn after it, and so over it.
        Assert.True(fewer.FindIndex(corner => corner.Uv.X == chest.Area.Left / sheet) < fewer.Count - 8, "the near arm is drawn over the chest");
    }
}
