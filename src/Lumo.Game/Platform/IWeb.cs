namespace Lumo.Game;

/// <summary>The outcome of a request: a body, or else what went wrong.</summary>
public sealed record WebAnswer(byte[] Body, string? Error = null)
{
    public static WebAnswer Failure(string error) => new([], error);
}

/// <summary>Plain web requests. None holds up a frame: each is answered exactly once, at the start of a later step.</summary>
public interface IWeb
{
    /// <summary>The address of the document that names the newest version; empty when there is none.</summary>
    string VersionUrl { get; }

    /// <summary>The address of the folder that holds the holidays' icons; empty when they are not fetched.</summary>
    string HolidayIconsUrl { get; }

    void Get(string url, Action<WebAnswer> answered);

    /// <summary>Finds out whether the internet can really be reached.</summary>
    void Probe(Action<bool> answered);
}
