/*
 * Follows the choice of experience on a first start, from the popup into the game and on to the
 * next start. Remote values switch the popup on and set the expert's level. A choice becomes the
 * furthest level, unless the stored progress is already higher.
 */
namespace Tovrin.Tests;

/// <summary>The question about experience on the very first start.</summary>
public sealed class ProfileTests
{
    /// <summary>
    /// The expert's value counts from one, so "64" gives level 63. Values outside the list are
    /// brought to its ends: "20000" gives 9999 and "-3" gives 0.
    /// </summary>
    [Theory]
    [InlineData(UiProfile.Beginner, "64", 0)]
    [InlineData(UiProfile.Intermediate, "64", 19)]
    [InlineData(UiProfile.Expert, "64", 63)]
    [InlineData(UiProfile.Expert, "20000", 9999)]
    [InlineData(UiProfile.Expert, "-3", 0)]
    public void A_choice_starts_the_game_inside_the_list_and_is_not_asked_again(int profile, string expert, int level)
    {
        // Both starts share this folder, so the second one finds what the first has saved.
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                game.RunUntil(() => UiProfile.instance.interactable);
                game.Click(UiProfile.instance.details[profile]);
                game.Run(1);
                Assert.Equal(WindowId.Game, Primary.instance.uiFactory.CurrentWindow);
            },
            setup => setup.WithRemoteValues(("ProfilePopup", "1"), ("ExpertLevel", expert)));

        Play.In(folder, _ =>
        {
            var (windows, progress) = (Primary.instance.uiFactory, Primary.instance.progressService.Progress);
            Assert.Equal((level, level), (progress.MaxLevel, progress.CurrentLevel));
            // The window depends on the choice and not on the level: an expert at level 0 lands in
            // the menu, a beginner at level 0 in the game.
            Assert.Equal(profile == UiProfile.Beginner ? WindowId.Game : WindowId.Menu, windows.CurrentWindow);
        });
    }

    [Fact]
    public void Back_chooses_the_beginner() => Play.Fresh(
        game =>
        {
            game.RunUntil(() => UiProfile.instance.interactable);
            game.SaveScreen("profile");
            // The label's number is taken from level 19, the one on which an intermediate player
            // begins.
            var tubes = DataPrimary.instance.levels.Array[19].Tubes.Length;
            Assert.Equal($"Start with {tubes} tubes", UiProfile.instance.details[UiProfile.Intermediate].Text);

            // Going back counts as an answer: the popup closes and the game starts at level 0.
            game.Back();
            game.Run(1);
            Assert.False(UiProfile.instance.isShown);
            Assert.Equal(WindowId.Game, Primary.instance.uiFactory.CurrentWindow);
            Assert.Equal(0, Primary.instance.progressService.Progress.MaxLevel);
        },
        setup => setup.WithRemoteValues(("ProfilePopup", "1")));

    [Fact]
    public void Progress_that_outlived_the_player_record_is_not_lowered() => Play.Fresh(
        game =>
        {
            game.Click(UiProfile.instance.details[UiProfile.Intermediate]);
            Assert.Equal(WindowId.Game, Primary.instance.uiFactory.CurrentWindow);
            // The intermediate choice would give 19, which must not replace the 300 already
            // reached.
            Assert.Equal(300, Primary.instance.progressService.Progress.MaxLevel);
        },
        setup => setup.AtLevel(300).WithRemoteValues(("ProfilePopup", "1")));
}
