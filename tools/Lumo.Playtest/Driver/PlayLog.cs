using System.Collections.Concurrent;

namespace Lumo.Playtest;

/// <summary>Something that a play expected was not so, or the game logged an error.</summary>
sealed class PlayFailure(string message) : Exception(message);

/// <summary>Keeps the game's warnings to be looked at, and its errors to fail the play.</summary>
sealed class PlayLog : ILogger
{
    readonly ConcurrentQueue<string> errors = [];

    public ConcurrentQueue<string> Warnings { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel)) (logLevel == LogLevel.Warning ? Warnings : errors).Enqueue($"{formatter(state, exception)} {exception}".Trim());
    }

    public void FailOnError()
    {
        if (errors.TryDequeue(out string? error)) throw new PlayFailure($"expected no error, found: {error}");
    }
}
