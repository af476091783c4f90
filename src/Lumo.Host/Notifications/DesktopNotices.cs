using Tmds.DBus.Protocol;

namespace Lumo.Host;

/// <summary>
/// Shows a due notification through the desktop's notification service on its session bus, where there is one, and otherwise asks for
/// the player's attention by flashing the game's window.
/// </summary>
/// <param name="flash">Flashes the window; any thread may call it.</param>
/// <param name="busAddress">The session bus; by default the one that the environment names.</param>
public sealed class DesktopNotices(Action flash, ILogger log, string? busAddress = null) : IDisposable
{
    const string Service = "org.freedesktop.Notifications", ObjectPath = "/org/freedesktop/Notifications";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly string? address =
        busAddress ?? (OperatingSystem.IsLinux() ? Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") : null);
    readonly Lock gate = new();
    DBusConnection? bus;
    bool toldOfNoBus;

    /// <summary>Blocks until the service has answered, so call it off the game's thread. Notices are shown one at a time.</summary>
    public void Show(DueNotice notice)
    {
        lock (gate)
        {
            if (!ShowOnBus(notice)) flash();
        }
    }

    public void Dispose()
    {
        lock (gate) bus?.Dispose();
    }

    bool ShowOnBus(DueNotice notice)
    {
        if (address is not { Length: > 0 })
        {
            NoBus("no session bus is named");
            return false;
        }

        try
        {
            // On the thread pool, so that no caller's context is waited on by the very thread that holds it.
            bool answered = Task.Run(() => Notify(notice)).Wait(Patience);
            return answered ? true : throw new TimeoutException("The notification service did not answer.");
        }
        catch (Exception fault) when (fault is AggregateException or TimeoutException)
        {
            bus?.Dispose();
            bus = null;
            NoBus(fault.GetBaseException().Message);
            return false;
        }
    }

    async Task Notify(DueNotice notice)
    {
        if (bus is null)
        {
            var connection = new DBusConnection(address!);
            await connection.ConnectAsync().AsTask().WaitAsync(Patience);
            bus = connection;
        }

        await bus.CallMethodAsync(NotifyCall(bus, notice)).WaitAsync(Patience);
    }

    /// <summary>The standard call of a desktop notification service, with no actions and no hints, shown for as long as it likes.</summary>
    static MessageBuffer NotifyCall(DBusConnection bus, DueNotice notice)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(
            destination: Service, path: ObjectPath, @interface: Service, member: "Notify", signature: "susssasa{sv}i");
        writer.WriteString("Lumo");
        writer.WriteUInt32(0);
        writer.WriteString(notice.Icon);
        writer.WriteString(notice.Title);
        writer.WriteString(notice.Text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }

    /// <summary>Said once: a desktop without the service is no fault, and the window's flashing stands in.</summary>
    void NoBus(string reason)
    {
        if (toldOfNoBus) return;
        toldOfNoBus = true;
        log.LogWarning("Notifications flash the window, as the desktop's notification service cannot be reached: {Reason}", reason);
    }
}
