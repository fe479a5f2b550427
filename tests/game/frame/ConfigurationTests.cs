/*
 * Loads the shipped levels, ranks, unlocks and sounds through FrameRig and checks mostly how
 * entries relate to each other, so single values can be tuned as long as the order and the counts
 * hold.
 */
using System.Text.Json;

namespace Tovrin.Tests;

/// <summary>What the game relies on in the shipped configuration.</summary>
public class ConfigurationTests
{
    /// <summary>
    /// Both readings are compared as JSON text, which covers nested content where comparing the
    /// objects might compare only references.
    /// </summary>
    [Fact]
    public void The_quick_reader_gives_the_levels_that_the_file_holds() => FrameRig.Run(_ => Assert.Equal(
        JsonSerializer.Serialize(JsonSerializer.Deserialize<ChapterData[]>(ContentFiles.ReadText("levels.json"))),
        JsonSerializer.Serialize(DataPrimary.instance.levels.Array)));

    [Fact]
    public void Every_rank_takes_longer_than_the_last_and_the_tutorials_do_not_reach_the_first() => FrameRig.Run(_ =>
    {
        const int tutorialXp = 2 * 3;
        var limits = DataGame.instance.rankLimits;
        var costs = limits.Zip(limits.Skip(1), (low, high) => high - low).ToList();

        Assert.True(limits[0] == 0 && limits[1] > tutorialXp && limits.Length >= PlayerData.MaxRank);
        // Distinct and Order leave only a strictly rising list unchanged: costs of 10, 10, 12
        // would become 10, 12 and fail.
        Assert.Equal(costs.Distinct().Order(), costs);
    });

    [Fact]
    public void Every_background_and_cap_has_a_level_of_its_own_in_rising_order() => FrameRig.Run(_ =>
    {
        var data = DataSpecific.instance;
        // Index 0 of each kind is left out, and the rest stay in file order, which is the order
        // under test.
        var goals = data.th_unlock.Where(item => item.index > 0).Select(item => item.level).ToList();

        Assert.Equal((BackgroundArt.Count, CapArt.Count), (data.th_unlock_background.Count, data.th_unlock_cap.Count));
        Assert.Equal(goals.Distinct().Order(), goals);
        Assert.InRange(goals[0], 3, 10);
        // Within a kind the indexes must run 0, 1, 2 and so on as listed, without a gap or a
        // repeat.
        Assert.All(
            data.th_unlock.GroupBy(item => item.type),
            kind => Assert.Equal(Enumerable.Range(0, kind.Count()), kind.Select(item => item.index)));
    });

    [Fact]
    public void Every_sound_has_a_clip() =>
        Assert.Equal(Enum.GetValues<SoundId>().Skip(1), AudioObject.Clips().soundConfig.Keys.Order());
}
