/*
 * Checks desktop notices at both ends: a reminder that crosses a real D-Bus session bus, and the
 * window flash that replaces it when there is no bus. InitializeAsync starts a private daemon,
 * connects to it and registers NotificationService, whose handler puts what it receives into the
 * collection that the test reads. The handler runs on another thread, so the test blocks on that
 * collection with a time limit. DisposeAsync closes the connection before it kills the daemon.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Lumo.Host;
using Tmds.DBus.Protocol;

namespace Lumo.Tests;

/// <summary>A session bus of the test's own, with a notification service on it that keeps what it is asked to show.</summary>
/// <remarks>Alone, because the bus's answers come on pool threads that a crowd of other tests could keep waiting past its patience.</remarks>
[Collection(nameof(DesktopNoticeTests))]
public sealed class DesktopNoticeTests : IAsyncLifetime
{
    readonly BlockingCollection<(string App, string Icon, string Title, string Body)> shown = [];
    Process? daemon;
    DBusConnection? service;
    string address = "";

    public async Task InitializeAsync()
    {
        // With --nofork the process held here is the daemon itself, so killing it later ends the
        // bus. The address is the first line it prints.
        daemon = Process.Start(new ProcessStartInfo("dbus-daemon", "--session --nofork --print-address") { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("dbus-daemon did not start.");
        address = await daemon.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30)) ?? "";
        service = new DBusConnection(address);
        await service.ConnectAsync();
        // The handler is in place before the name is claimed, so whoever finds the name also finds
        // an answer at its path.
        service.AddMethodHandler(new NotificationService(shown));
        await service.RequestNameAsync("org.freedesktop.Notifications");

        // The bus's answer goes on here on the thread that reads the service's messages, and the test must not go on holding it.
        await Task.Yield();
    }

    public Task DisposeAsync()
    {
        service?.Dispose();
        daemon?.Kill();
        daemon?.Dispose();
        return Task.CompletedTask;
    }

    [Fact]
    public void A_reminder_that_falls_due_while_minimised_arrives_over_the_session_bus_with_its_emoji_decoded()
    {
        int flashes = 0;
        var log = new PlayLog();
        using var notices = new DesktopNotices(() => flashes++, log, address);
        var hungry = new Play { Notify = notices.Show };
        // Hunger is empty and the other needs are full, so the reminder that falls due is the one
        // about food.
        using var play = Play.AtHome(fun: 100, hunger: 0, cleanliness: 100, toilet: 100, sleep: 100, on: hungry);
        play.Pause().Away(61).Wait(0.1);

        // The warnings serve as the failure message, because a notice that could not be sent
        // leaves its reason there.
        Assert.True(shown.TryTake(out var notice, TimeSpan.FromSeconds(30)), string.Join(" ", log.Warnings));
        Assert.Equal(("Lumo", "Lumo", ""), (notice.App, notice.Title, notice.Icon));
        string[] either =
        [
            "\U0001F374 My tummy is rumbling! Is it snack time yet?\U0001F431 ",
            "\U0001F41F Something smells yummy, and my tummy wants some! Will you feed me?\U0001F63A ",
        ];
        // The reminder has two wordings, and either will do.
        Assert.Contains(notice.Body, either);
        Assert.Equal(0, flashes);
    }

    [Fact]
    public void Without_a_session_bus_the_window_flashes_and_that_is_said_once()
    {
        var log = new PlayLog();
        int flashes = 0;
        // No socket exists at this path, so connecting fails. Both notices flash the window, but
        // only the first adds the warning.
        using var notices = new DesktopNotices(() => flashes++, log, "unix:path=/nonexistent/bus");
        notices.Show(new("Lumo", "Meow", ""));
        notices.Show(new("Lumo", "Meow", ""));
        Assert.Equal(2, flashes);
        Assert.Single(log.Warnings, line => line.Contains("flash the window", StringComparison.Ordinal));
    }

    sealed class NotificationService(BlockingCollection<(string, string, string, string)> shown) : IPathMethodHandler
    {
        public string Path => "/org/freedesktop/Notifications";

        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var request = context.Request;
            if (request.InterfaceAsString != "org.freedesktop.Notifications" || request.MemberAsString != "Notify")
            {
                // An unexpected call still gets a reply, so its caller is not left waiting.
                context.ReplyUnknownMethodError();
                return ValueTask.CompletedTask;
            }

            var reader = request.GetBodyReader();
            string app = reader.ReadString();
            // Arguments must be read in the order of the signature, so the id of the notice to
            // replace is read and dropped to reach the icon.
            reader.ReadUInt32();
            string icon = reader.ReadString(), title = reader.ReadString(), body = reader.ReadString();
            shown.Add((app, icon, title, body));
            using var writer = context.CreateReplyWriter("u");
            writer.WriteUInt32(1);
            context.Reply(writer.CreateMessage());
            return ValueTask.CompletedTask;
        }
    }
}

/// <summary>
/// xunit matches this definition to the test class by its name, and it keeps the collection from
/// running beside others.
/// </summary>
[CollectionDefinition(nameof(DesktopNoticeTests), DisableParallelization = true)]
public sealed class SessionBusCollection;
