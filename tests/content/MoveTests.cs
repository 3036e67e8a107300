using System.Reflection;
using System.Text.RegularExpressions;

namespace Ostrana.Tests;

public sealed partial class MoveTests
{
    /// <summary>Names that the rules test or set on a fighter's animator without any clip of these styles following them.</summary>
    private static readonly string[] NotPlayed =
    [
        // The keyboard's kick chain drives no parameter; the pains and the chase are clips of move sets still to come.
        Clips.Kick, Clips.Kick2, Clips.Kick3, Clips.GPain, Clips.GPainStrong, Clips.GLanzado, Clips.VePain, Clips.VePain2,


        // Flags that the rules keep in the animator for themselves, and the settings of created fighters.
        Params.Asestado, Params.Meteor, Params.Abrupta, Params.IdComb, Params.IdKameha, Params.IdKi, Params.IdSuperSpecial,

        // Parameters of other animators: the wings, the battle-start banner, the HUD's combo panel and the pose models.
        Params.Dashing, Params.Go, Params.Puntos, Params.CreatedW, Params.Girl, Params.Guy,
    ];

    /// <summary>What the hit reactions set, besides what the rules already do.</summary>
    private static readonly string[] ReactionParameters =
        [Params.Pain, Params.Pain2, Params.Lanzado, Params.Girar, Params.Azotado, Params.Avatido];

    /// <summary>The clips that a fighter's picks choose, which the rules find through the fighter's fields.</summary>
    private static readonly string[] Picked = [.. ComboStyles.All.SelectMany(style => new[] { style.First, style.Second, style.Third, style.Ender }),
        .. warrior.kamePowersNames];

    public static TheoryData<int> Roster => [.. Enumerable.Range(0, PersonajeId.RosterCount)];

    [Theory]
    [MemberData(nameof(Roster))]
    public void Every_clip_and_parameter_that_the_fighter_rules_name_is_in_the_controller(int fighter)
    {
        var set = MoveSets.For(fighter);
        var controller = FighterController.For(set);
        var source = string.Concat(new[] { "fighter", "fight", "modes/tutorial" }
            .Select(folder => Path.Combine(Repository, "src/game", folder))
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            .Select(File.ReadAllText));
        // Special moves are each style's own: the rules only compare against them (but see the versus tutorial's, below).
        var clips = ClipNamed().Matches(source).Select(match => Constant(typeof(Clips), match.Groups[1].Value)).OfType<string>()
            .Where(name => !SpecialMove().IsMatch(name)).Except(NotPlayed).Except(Picked).ToHashSet();
        var parameters = ParameterSet().Matches(source).Select(match => Constant(typeof(Params), match.Groups[1].Value)).OfType<string>()
            .Concat(ReactionParameters).Except(NotPlayed).ToHashSet();
        // A fighter whose special moves have no follow-up has nothing to play on a special move's hit.
        if (set.Specials.All(move => move.Follow is null)) parameters.Remove(Params.SmHit);

        Assert.True(clips.Count > 15 && parameters.Count > 15, "the rules' names were not found");
        Assert.Empty(clips.Except(controller.Clips.Select(clip => clip.Name)));
        Assert.Empty(parameters.Except(controller.Parameters));

        var rules = FighterTemplates.Build(fighter).Require<warrior>();
        string[] named = [rules.hit1, rules.hit2, rules.hit3, rules.sHit, rules.superPower, .. new[] { rules.idSMov1, rules.idSMov2, rules.idSMov3 }
            .Select(SpecialCatalogue.ClipOf)];
        Assert.Empty(named.Except(controller.Clips.Select(clip => clip.Name)));
    }

    [Fact]
    public void Fighter_zeros_special_moves_are_the_ones_the_versus_tutorial_counts()
    {
        Assert.Equal([Clips.Sm3, Clips.Sm41, Clips.Sm2], MoveSets.For(0).Specials.Select(move => move.Clip.Clip.Name));
        Assert.All(MoveSets.All, set => Assert.Equal(3, set.Specials.Select(move => move.Clip.Clip.Name).Distinct().Count()));
    }

    [GeneratedRegex(@"^sm\d+$")]
    private static partial Regex SpecialMove();

    [GeneratedRegex(@"Clips\.(\w+)")]
    private static partial Regex ClipNamed();

    [GeneratedRegex(@"\.(?:SetBool|SetTrigger|SetInt|SetFloat|GetBool|GetInt|GetFloat|ResetTrigger)\(Params\.(\w+)")]
    private static partial Regex ParameterSet();

    private static string Repository
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Ostrana.slnx"))) folder = folder.Parent!;
            return folder.FullName;
        }
    }

    /// <summary>The value of a constant; null for a name that is not one, such as a list or a method.</summary>
    private static string? Constant(Type names, string field) =>
        names.GetField(field, BindingFlags.Public | BindingFlags.Static) is { IsLiteral: true } constant ? (string?)constant.GetValue(null) : null;
}
