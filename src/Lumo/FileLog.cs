using Lumo.Host;

namespace Lumo;

/// <summary>The log: everything goes to a file of bounded size in the data folder, and warnings to the terminal as well.</summary>
sealed class FileLog(DataFolder folder, TimeProvider clock) : ILogger, IDisposable
{
    const int MostBytes = 512 * 1024;

    readonly BoundedFile file = new(folder, "lumo.log", MostBytes);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        string message = formatter(state, exception);
        file.Append($"{clock.GetLocalNow():s} {logLevel}: {message}{(exception is null ? "" : "\n")}{exception}");
        if (logLevel >= LogLevel.Warning) Console.Error.WriteLine($"Lumo: {message}");
    }

    public void Dispose() => file.Dispose();
}
