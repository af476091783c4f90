namespace Lumo.Host;

/// <summary>
/// The host's work with files that the game waits on, done off the game's thread and one errand after another, so that a list is
/// read after the save before it. An errand brings its answer back through the game's <see cref="World.Post"/>.
/// </summary>
sealed class Errands(ILogger log)
{
    readonly Lock gate = new();
    Task last = Task.CompletedTask;

    public void Run(Action errand)
    {
        lock (gate) last = last.ContinueWith(_ => Do(errand), TaskScheduler.Default);
    }

    /// <summary>Returns once every errand given so far is done.</summary>
    public void WaitForAll()
    {
        Task waited;
        lock (gate) waited = last;
        waited.Wait();
    }

    void Do(Action errand)
    {
        try
        {
            errand();
        }
        catch (Exception fault)
        {
            log.LogError(fault, "An errand of the host failed.");
        }
    }
}
