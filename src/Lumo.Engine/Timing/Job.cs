namespace Lumo.Engine;

/// <summary>Work that goes on over several steps: a routine, a timer or a tween.</summary>
public abstract class Job
{
    bool stopped;

    public bool Running => !stopped && OwnerIsThere;

    private protected abstract bool OwnerIsThere { get; }

    public void Stop() => stopped = true;

    internal abstract void Advance();
}

/// <summary>A world's jobs, advanced in the order that they began.</summary>
sealed class Jobs(ILogger log)
{
    readonly List<Job> jobs = [];

    public T Start<T>(T job) where T : Job
    {
        jobs.Add(job);
        return job;
    }

    public void Advance()
    {
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            try
            {
                if (jobs[i].Running) jobs[i].Advance();
            }
            catch (Exception fault)
            {
                log.LogError(fault, "A {Job} failed.", jobs[i].GetType().Name);
            }
        }

        jobs.RemoveAll(static job => !job.Running);
    }

    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            log.LogError(fault, "A posted action failed.");
        }
    }
}
