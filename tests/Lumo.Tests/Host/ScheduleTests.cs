/*
 * Checks that reminders survive the game that scheduled them. One game schedules them by pausing
 * and is killed; a second host over the same folder must load the same list, deliver what falls
 * due, and drop the needs' reminders once its own game takes a step.
 */
using Lumo.Host;

namespace Lumo.Tests;

public sealed class ScheduleTests
{
    [Fact]
    public void The_schedule_outlives_the_game_as_a_phones_does_and_the_next_start_cancels_it()
    {
        using var play = Play.AtHome(fun: 100, hunger: 0, cleanliness: 100, toilet: 100, sleep: 100);
        // The list is copied before the kill, to be compared with what the new host reads back.
        var scheduled = play.Pause().Session.Host.Notifications.Select(notice => (notice.Id, notice.Holiday, notice.Text)).ToList();
        play.Kill();

        var notices = new List<DueNotice>();
        var outside = new Outside(() => throw new InvalidOperationException(), _ => false, notices.Add);
        using (var host = new DesktopHost(play.Folder, new(), play.SystemLanguage, outside))
        {
            var setup = new WorldSetup(Play.Resources, new(play.Folder, play.Log), play.Clock, 1, play.Log, play.Size.Aspect);
            var game = new LumoGame(setup, play.Folder, host);
            host.Serve(game);
            Assert.Equal(scheduled, host.Notifications.Select(notice => (notice.Id, notice.Holiday, notice.Text)));
            Assert.Contains(scheduled, notice => notice is (104, false, var text) && text.Contains("tummy", StringComparison.Ordinal));

            // Two minutes are enough for the hunger reminder to fall due, and it is delivered
            // before the new game has stepped.
            play.Clock.Local += TimeSpan.FromMinutes(2);
            host.DeliverDueNotifications();
            Assert.Contains(notices, notice => notice.Text.Contains("tummy", StringComparison.Ordinal));

            game.Step();
            // Holiday notices are left out of this check.
            Assert.DoesNotContain(host.Notifications, notice => !notice.Holiday);
        }
    }
}
