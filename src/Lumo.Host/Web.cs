namespace Lumo.Host;

/// <summary>Web requests on the thread pool, each with a time-out and a limit to its size.</summary>
/// <param name="post">Runs an action on the game's thread.</param>
public sealed class Web(HostSettings settings, Func<HttpMessageHandler> network, Action<Action> post) : IWeb, IDisposable
{
    public const int MostBytes = 1024 * 1024;

    HttpClient? client;

    /// <summary>For the whole of an answer, its body included.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(10);

    public string VersionUrl => settings.VersionUrl;

    public string HolidayIconsUrl => settings.HolidayIcons;

    public void Get(string url, Action<WebAnswer> answered)
    {
        void Answer(WebAnswer answer) => post(() => answered(answer));

        if (settings.Offline)
        {
            Answer(WebAnswer.Failure("The game is offline."));
        }
        else if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            var http = client ??= new(network()) { Timeout = Patience, MaxResponseContentBufferSize = MostBytes };
            Task.Run(async () => Answer(await Fetch(http, address)));
        }
        else
        {
            Answer(WebAnswer.Failure($"\"{url}\" is not a web address."));
        }
    }

    public void Probe(Action<bool> answered)
    {
        if (settings.ProbeUrl == "") post(() => answered(!settings.Offline));
        else Get(settings.ProbeUrl, answer => answered(answer.Error is null));
    }

    public void Dispose() => client?.Dispose();

    static async Task<WebAnswer> Fetch(HttpClient http, Uri address)
    {
        try
        {
            return new(await http.GetByteArrayAsync(address));
        }
        catch (Exception fault)
        {
            // Whatever a server does, the caller is owed an answer.
            return WebAnswer.Failure(fault.Message);
        }
    }
}
