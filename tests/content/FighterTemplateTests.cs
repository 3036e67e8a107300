/*
 * Checks that each roster fighter's template is complete, that the templates land in the right
 * slots, and that the registry makes them on demand. A template is first inspected outside any
 * scene, for its nodes, its starting state and its filled fields; the same id then goes into a
 * FighterStage, where its animator and jump can be tried. Unfilled does the field check by
 * reflection, so new public fields are covered without a change here.
 */
using System.Collections;
using System.Reflection;

namespace Ostrana.Tests;

public sealed class FighterTemplateTests
{
    private static readonly string[] Children =
    [
        NodeNames.Figure, NodeNames.UpperBody, NodeNames.LowerBody, NodeNames.Belt,
        NodeNames.LightBox, NodeNames.StrongBox, NodeNames.AirBox, NodeNames.SpearBox, NodeNames.UppercutBox, NodeNames.SlamBox,
        Boxes.Muzzle, Boxes.BlastMuzzle,
    ];

    /// <summary>How far a jump must lift the feet to pass over a fighter standing at the same height.</summary>
    private const float StandingHeight = 1.2f;

    /// <summary>
    /// One run for each id from 0 to RosterCount - 1.
    /// </summary>
    public static TheoryData<int> Roster => [.. Enumerable.Range(0, PersonajeId.RosterCount)];

    [Theory]
    [MemberData(nameof(Roster))]
    public void Every_roster_template_holds_what_the_rules_look_for_and_its_clips_find_all_they_drive(int id)
    {
        var template = FighterTemplates.Build(id);
        // A template belongs to no world; only copies of it enter a scene.
        Assert.Null(template.World);
        Assert.All(Children, name => Assert.NotNull(template.FindDeep(name)));
        Assert.All(Boxes.All, hit => Assert.False(template.Find(hit.Box)!.Active));

        var fighter = template.Require<warrior>();
        // The controller, the hit boxes and the powers all have to start switched off.
        Assert.False(fighter.Enabled);
        Assert.Same(template.Find(NodeNames.LightBox), template.Require<combos>().golpeador);
        Assert.Same(fighter, template.Require<combos>().warriorw);
        Assert.Equal((Tags.Player, Clips.Stand), (template.Tag, fighter.standAnim));
        Node[] powers = [fighter.power, fighter.kamePower, fighter.kamePower2!, fighter.shadow!, fighter.superKi!];
        Assert.All(powers, power => Assert.False(power.Active));
        // Fighters who launch orbs are exempt from the beam's head.
        if (fighter.idTipoKame != BeamLaunch.Orbs) Assert.Equal(NodeNames.BeamHead, fighter.kamePower.Require<poder>().hijo!.Name);
        // The powers are searched by themselves as well, so the result does not depend on their
        // hanging in the template's own tree.
        Assert.Empty(Unfilled(template).Concat(new[] { fighter.power, fighter.kamePower, fighter.superKi! }.SelectMany(Unfilled)));

        using var stage = new FighterStage(id);
        Assert.Empty(stage.Animator.Problems());
        // The height of a jump from its impulse: speed is force over mass, and the rise is speed
        // squared over twice gravity, negated because it points down. A force of 7 on a mass of 1
        // under a gravity of -10 would rise 49 / 20 = 2.45.
        var rise = MathF.Pow(stage.Fighter.fuerzaSalto / stage.Fighter.body.Mass, 2) / (2 * -stage.Game.World.Physics.Gravity.Y);
        Assert.True(rise > StandingHeight, $"a jump rises {rise}, under a standing fighter");
        stage.Game.Frames(3);
        Assert.Equal(Clips.Stand, stage.Clip);
    }

    [Fact]
    public void Fighters_zero_to_two_have_their_own_styles_and_one_transformation_of_each_kind()
    {
        // Order matters here: the sets of ids 0, 1 and 2 must match MoveSets.All one by one.
        Assert.Equal(MoveSets.All, Enumerable.Range(0, 3).Select(MoveSets.For));
        var kinds = Enumerable.Range(0, 3).Select(FighterTemplates.Build).Select(node => node.Require<warrior>())
            .Select(fighter => (fighter.idTipoTransformation, fighter.idMantenerTrans));
        Assert.Equal([(0, 0), (0, 1), (1, 0)], kinds);
        Assert.Equal(PersonajeId.RosterCount, Enumerable.Range(0, PersonajeId.RosterCount).Select(MoveSets.For).Distinct().Count());
    }

    [Fact]
    public void Registering_fills_the_set_up_with_fighters_zero_to_four_and_the_registry_with_the_rest()
    {
        var (setup, registry) = (new caharacterCreate(), new instanciarObjects());
        FighterTemplates.Register(setup, registry);
        // Listed in id order from 0 to 4. The registry's ids follow from 5, so the names must
        // match the cast in sequence, and two swapped templates fail.
        Node[] ownTemplates = [setup.kumaWar, setup.pico, setup.vegira, setup.c18, setup.trun];
        var names = ownTemplates.Concat(Enumerable.Range(5, PersonajeId.RosterCount - 5).Select(id => registry.TemplateOf(id)!))
            .Select(node => node.Name);
        Assert.Equal(Cast.All.Select(member => member.Name), names);
    }

    [Fact]
    public void The_game_s_registry_makes_each_template_and_pose_when_first_asked_for_and_keeps_it()
    {
        using var game = Playtest.Of(Registry.Build);
        var registry = instanciarObjects.extraWarriors;
        // Has to come before any request, since TemplateOf and PoseOf fill these fields.
        Assert.True(registry.broko is null && registry.palmera is null && registry.FightEditedWar is null);
        Assert.All(registry.WarriorVs, Assert.Null);

        var garza = registry.TemplateOf(6)!;
        Assert.Equal((Cast.All[6].Name, true), (garza.Name, garza.World is null));
        Assert.Same(garza, registry.TemplateOf(6));
        // Asking for id 6 fills this field and leaves broko empty, so one request does not build
        // the others.
        Assert.Same(garza, registry.palmera);
        Assert.Null(registry.broko);
        // The created fighter shares the template of id 0.
        Assert.Same(Registry.RosterTemplate(0), registry.TemplateOf(PersonajeId.Created));
        Assert.Same(Registry.RosterTemplate(3), Registry.RosterTemplate(3));

        var pose = registry.PoseOf(3);
        Assert.Same(pose, registry.PoseOf(3));
        // Of all the pose slots only index 3 may be filled after the single request.
        Assert.Equal([3], Enumerable.Range(0, PersonajeId.RosterCount).Where(id => registry.WarriorVs[id] is not null));
    }

    /// <summary>The fields of the tree's components that must hold something and do not, or hold too short a list.</summary>
    private static IEnumerable<string> Unfilled(Node tree)
    {
        // Reads the nullable annotations, so a field declared with a question mark may stay empty.
        var nullability = new NullabilityInfoContext();
        foreach (var component in tree.GetAllInChildren<Component>(includeInactive: true))
        {
            foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var value = field.GetValue(component);
                if (!field.FieldType.IsValueType && value is null && nullability.Create(field).WriteState == NullabilityState.NotNull)
                    yield return $"{component.Node.Name}: {component.GetType().Name}.{field.Name} is empty";
                // For a null list the comparison is false, so this reports only lists that exist
                // and are short, such as two entries where three are required.
                if (field.GetCustomAttribute<AtLeastAttribute>() is { } least && (value as ICollection)?.Count < least.Count)
                    yield return $"{component.Node.Name}: {component.GetType().Name}.{field.Name} holds too few";
            }
        }
    }
}
