using System.Globalization;
using Timer = System.Threading.Timer;

namespace Lumo.Host;

/// <summary>A notification that has fallen due, as the player is to see it.</summary>
/// <param name="Icon">The path of a picture to show with it; empty for none.</param>
public sealed record DueNotice(string Title, string Text, string Icon);

/// <summary>
/// The notifications that the game has scheduled, kept in a file of the data folder as a phone's scheduler keeps them across a restart.
/// Each falls due by the wall clock, and is then shown once, while the game is minimised or running.
/// </summary>
sealed class Reminders(Desk desk, Action<DueNotice> show)
{
    public const string FileName = "notifications.json";
    const string Title = "Lumo";

    static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    readonly Lock gate = new(), writing = new();
    readonly JsonFile<Schedule> file = new(desk.Folder, FileName, desk.Game.Log);
    Schedule? schedule;
    Timer? clock;
    bool unsaved, stopped;

    /// <summary>The notifications that are still to come.</summary>
    public IReadOnlyList<ScheduledNotice> Waiting
    {
        get
        {
            lock (gate) return [.. Loaded().Waiting];
        }
    }

    /// <summary>Schedules a notification, in place of any of the same kind and id.</summary>
    /// <param name="seconds">From now, as the game sent it.</param>
    public void Add(bool holiday, string id, string text, string seconds, string icon = "")
    {
        if (!int.TryParse(id, CultureInfo.InvariantCulture, out int number) ||
            !long.TryParse(seconds, CultureInfo.InvariantCulture, out long delay) || delay < 0)
        {
            desk.Game.Log.LogWarning("A notification with the id \"{Id}\" in \"{Seconds}\" seconds is left out.", id, seconds);
            return;
        }

        var due = desk.Game.Clock.GetUtcNow().AddSeconds(Math.Min(delay, TimeSpan.FromDays(3650).TotalSeconds));
        Change(waiting =>
        {
            waiting.RemoveAll(pending => pending.Holiday == holiday && pending.Id == number);
            waiting.Add(new() { Id = number, Holiday = holiday, Text = Uri.UnescapeDataString(text), Icon = icon, Due = due });
        });
    }

    public void Cancel(bool holiday) => Change(waiting => waiting.RemoveAll(pending => pending.Holiday == holiday));

    /// <summary>Shows whatever has fallen due, and forgets it.</summary>
    public void DeliverDue()
    {
        var now = desk.Game.Clock.GetUtcNow();
        List<ScheduledNotice> due;
        lock (gate)
        {
            due = [.. Loaded().Waiting.Where(pending => pending.Due <= now).OrderBy(pending => pending.Due)];
            if (due.Count > 0) Change(waiting => waiting.RemoveAll(due.Contains));
        }

        foreach (var pending in due) show(new(Title, pending.Text, pending.Icon));
    }

    /// <summary>Looks for what has fallen due every second, off the game's thread, as a minimised game takes no steps.</summary>
    public void Start() => clock ??= new(_ => DeliverDue(), null, Tick, Tick);

    /// <summary>Stops looking, and returns once the schedule is on disk.</summary>
    public void Stop()
    {
        clock?.Dispose();
        Save();
        stopped = true;
    }

    /// <summary>The file is written off the game's thread, as a pause schedules many at once.</summary>
    void Change(Action<List<ScheduledNotice>> change)
    {
        lock (gate)
        {
            var before = Loaded().Waiting.Count;
            change(schedule!.Waiting);

            // A cancellation of nothing, as at every resume, costs no write.
            if (unsaved || (before == 0 && schedule.Waiting.Count == 0)) return;
            unsaved = true;
        }

        Task.Run(Save);
    }

    void Save()
    {
        lock (writing)
        {
            Schedule copy;
            lock (gate)
            {
                if (!unsaved || stopped) return;
                (copy, unsaved) = (new() { Waiting = [.. schedule!.Waiting] }, false);
            }

            desk.TryFiles(() => file.Write(copy));
        }
    }

    Schedule Loaded() => schedule ??= file.Read();

    sealed class Schedule
    {
        public List<ScheduledNotice> Waiting { get; init; } = [];
    }
}

/// <summary>A notification that is still to come.</summary>
public sealed class ScheduledNotice
{
    public required int Id { get; init; }

    /// <summary>Holiday notifications are cancelled apart from the rest.</summary>
    public required bool Holiday { get; init; }

    public required string Text { get; init; }

    public required string Icon { get; init; }

    public required DateTimeOffset Due { get; init; }
}
