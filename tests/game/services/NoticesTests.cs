/*
 * Follows permission, scheduling and display of notices on a pretend device whose platform and API
 * level each test sets. Permission depends on the count of runs, so one test restarts the game on
 * a shared folder, and others store a session of 1 to make their only run the second. Notices are
 * observed through the title label under the "Notice" root, which is null while none is shown.
 */
using Tovrin.Desktop;

namespace Tovrin.Tests;

public class NoticesTests
{
    [Theory]
    [InlineData(DevicePlatform.Android, 33, true, false)]
    [InlineData(DevicePlatform.Android, 32, false, true)]
    [InlineData(DevicePlatform.Desktop, 0, false, false)]
    public void Only_the_second_run_asks_to_notify(DevicePlatform platform, int level, bool asks, bool granted)
    {
        // The folder outlives the three runs, so preferences written in one are found by the next.
        using var folder = new TemporaryFolder();
        for (var run = 1; run <= 3; run++)
        {
            Play.In(
                folder,
                game =>
                {
                    // On Android 33 the question is up only in run 2, with nothing granted. On
                    // Android 32 run 2 grants without asking. On both the key is absent in run 1
                    // and kept from run 2 on, which is why run 3 does not ask again. The desktop
                    // does none of this.
                    Assert.Equal(
                        (asks && run == 2, granted && run == 2, platform == DevicePlatform.Android && run > 1),
                        (Director.Find<Question>() != null,
                            AppRegistry.Registry.Resolve<NotificationsContext>().permissionGranted,
                            Preferences.Has(NotificationsContext.ANDROID_PERMISSION_KEY)));
                },
                setup => (setup.World.Device.Platform, setup.World.Device.ApiLevel) = (platform, level));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_notification_comes_at_its_time_if_it_was_allowed(bool allows) => Play.Fresh(
        game =>
        {
            var question = game.Find<Question>();
            game.SaveScreen("permission");
            game.Click(allows ? question.Yes : question.No);
            SignalBusService.Fire(new ScheduleNotificationSignal("Come back", "A level waits.", 5));
            // 4.9 and then 0.2 seconds put the checks just before and just after the five-second
            // mark.
            game.Run(4.9f);
            Assert.Null(NoticeTitle());
            game.Run(0.2f);
            Assert.Equal(allows ? "Come back" : null, NoticeTitle());
            // The channels are registered whichever answer was given.
            Assert.Equal(
                ["pellund_android", "local_channel"],
                ((LocalNotifications)Launcher.Outside.Notifications).Channels.Select(channel => channel.Id));
        },
        setup => (setup.World.Device.Platform, setup.World.Device.ApiLevel, setup.Preferences["session"]) =
            (DevicePlatform.Android, 33, 1));

    [Fact]
    public void A_notification_that_falls_due_as_summer_time_ends_comes_at_its_time() => Play.Fresh(
        game =>
        {
            game.Click(game.Find<Question>().Yes);
            // Berlin leaves summer time at 01:00 UTC, two seconds from here. The notice is due at
            // 01:00:03 UTC, which is 02:00:03 local time, while the local clock now reads
            // 02:59:58. Comparing local times would put it in the past or an hour off.
            game.Time.UtcNow = new DateTimeOffset(2027, 10, 31, 0, 59, 58, TimeSpan.Zero);
            SignalBusService.Fire(new ScheduleNotificationSignal("Come back", "A level waits.", 5));
            game.Run(5.1f);
            Assert.Equal("Come back", NoticeTitle());
        },
        setup =>
        {
            (setup.World.Device.Platform, setup.World.Device.ApiLevel, setup.Preferences["session"]) =
                (DevicePlatform.Android, 33, 1);
            setup.World.Time.Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        });

    [Fact]
    public void A_review_and_a_share_show_their_notices_in_turn_and_once_each() => Play.Fresh(game =>
    {
        KelvoManager.ShowNativeReview();
        Launcher.Outside.Sharing.Share(new ShareContent("Hi!", "Play now!", Link: null, File: null), (_, _) => { });
        KelvoManager.ShowNativeReview();

        game.Run(1);
        game.SaveScreen("notice-review");
        Assert.Equal("Thank you!", NoticeTitle());
        game.RunUntil(() => NoticeTitle() == "Copied");
        // Nothing may follow "Copied", so the second review request must not bring its notice
        // back.
        game.RunUntil(() => NoticeTitle() != "Copied");
        Assert.Null(NoticeTitle());
    });

    private static string? NoticeTitle() => Director.FindRoot("Notice")?.Find<Label>()?.Text;
}
