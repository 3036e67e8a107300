/*
 * Runs a whole catalogue through a real fight, entry by entry, and collects what goes wrong in one
 * list, so a single failure does not hide the rest. `Entries` gives the number of entries and a
 * way to put one into a fighter's picks. For each round `CatalogueFight.Ready` hands over those
 * picks and resets both fighters, `Play` starts the move, and the boxes and health are checked
 * once the owner is free or the wait has run out.
 */
namespace Ostrana.Tests;

/// <summary>
/// Every entry of the move catalogues, played by one fighter of a real versus fight at the other, from either side: it hurts the
/// opponent and never its owner, and the owner is free to act again afterwards, also when a hit cuts the move short.
/// </summary>
[Collection(nameof(CatalogueFightTests))]
public sealed class CatalogueFightTests
{
    public static TheoryData<string, int> Catalogues => new()
    {
        { "combo", Side.Player }, { "combo", Side.Rival }, { "special", Side.Player }, { "special", Side.Rival },
        { "beam", Side.Player }, { "beam", Side.Rival }, { "super", Side.Player }, { "super", Side.Rival },
    };

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void Every_entry_hurts_the_opponent_never_its_owner_and_gives_control_back_also_when_cut_short(string catalogue, int side)
    {
        var (count, picked) = Entries(catalogue);
        var fight = CatalogueFight.Open();
        List<string> faults = [];
        for (var id = 0; id < count; id++)
        {
            // What a beam leaves behind (orbs that wait to fall, a fighter knocked across the ring) would play into the next one.
            if (catalogue == "beam" && id > 0)
            {
                fight.Dispose();
                fight = CatalogueFight.Open();
            }

            // Read anew for each entry, since the beam catalogue replaces the fight, and its
            // fighters with it.
            var (owner, opponent) = side == Side.Player ? (fight.Player, fight.Rival) : (fight.Rival, fight.Player);
            var picks = picked(MovesRoster.All[0], id);
            foreach (var cutShort in new[] { false, true })
            {
                var what = $"{catalogue} {id}{(cutShort ? " cut short" : "")}";
                // `Ready` returns an empty text when both fighters are set; the pattern matches a
                // text of one character or more. The round is then skipped, as its results would
                // mean nothing.
                if (fight.Ready(owner, picks) is [_, ..] held)
                {
                    faults.Add($"before {what}, still held: {held}");
                    continue;
                }

                // Health is read after `Ready`, which refills it, and before the move starts.
                var (own, theirs) = (fight.Health(owner), fight.Health(opponent));
                Play(fight, owner, catalogue);
                if (cutShort)
                {
                    // The hit comes six frames after `Play` returns, which for a combo is after
                    // all its presses.
                    fight.Game.Frames(6);
                    owner.salud.TestGOlpe();
                }

                var free = fight.Game.Within(8, () => fight.Free(owner));
                if (!free) faults.Add($"{what} keeps its owner busy in {owner.ClipName}: {string.Join(", ", fight.Holding(owner))}");
                if (fight.LiveBoxes(owner) is [_, ..] live) faults.Add($"{what} leaves {string.Join(", ", live)} live");
                if (fight.Health(owner) < own) faults.Add($"{what} hurts its owner");
                // A move cut short may not have landed yet, so only full rounds must lower the
                // opponent's health; unchanged health is a fault.
                if (!cutShort && fight.Health(opponent) >= theirs) faults.Add($"{what} never hurts the opponent, {opponent.ClipName} at {(opponent.Node.X - owner.Node.X).ToText("0.00")}");
            }
        }

        fight.Dispose();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Each choice changes a copy of the picks. A special goes into the first slot because `Play`
    /// presses `specialMov1`, and a super also needs the `Attack` transformation, which `Ready`
    /// turns into the fighter's transformation type.
    /// </summary>
    private static (int Count, Func<MovePicks, int, MovePicks> Picked) Entries(string catalogue) => catalogue switch
    {
        "combo" => (ComboCatalogue.Count, (picks, id) => picks with { Combo = id }),
        "special" => (SpecialCatalogue.Count, (picks, id) => picks with { Specials = [id, picks.Specials[1], picks.Specials[2]] }),
        "beam" => (BeamCatalogue.Count, (picks, id) => picks with { Beam = id }),
        _ => (SuperCatalogue.Count, (picks, id) => picks with { Super = id, Transformation = TransformationKind.Attack }),
    };

    /// <summary>Presses what starts the entry, as the rival's AI presses its flags.</summary>
    private static void Play(CatalogueFight fight, warrior owner, string catalogue)
    {
        switch (catalogue)
        {
            case "combo":
                for (var frame = 0; frame < Playtest.FramesIn(1.6f); frame++)
                {
                    // Held for two frames in every twelve: 0 and 1, then 12 and 13, and so on,
                    // which makes separate presses.
                    owner.comboScript.golpear = frame % 12 < 2;
                    fight.Game.Frames();
                }

                // `CatalogueFight.LetGo` clears the other flags after a frame but not this one, so
                // it must be released here.
                owner.comboScript.golpear = false;
                break;
            case "special":
                owner.specialMov1 = true;
                fight.Game.Frames();
                owner.specialMov1 = false;
                break;
            case "beam":
                owner.btnKame = true;
                fight.Game.Frames();
                owner.btnKame = false;
                break;
            default:
                // Called directly, because `Ready` has just emptied the transformation meter.
                owner.Transformar();
                fight.Game.Frames();
                break;
        }
    }
}

/// <summary>
/// The fights work through static fighters and meters, so no other test may run beside them.
/// </summary>
[CollectionDefinition(nameof(CatalogueFightTests), DisableParallelization = true)]
public sealed class CatalogueFightCollection;
