namespace Lumo.Host;

/// <summary>The ways out of the program. They are handed in, so that a test reaches neither the network nor a browser.</summary>
/// <param name="Network">Called at the first request, so a game that makes none never wakes the network's code.</param>
/// <param name="OpenLink">Hands an address to the system, and says whether it was taken.</param>
/// <param name="Notify">Shows a notification that has fallen due, off the game's thread; without it, none is shown.</param>
public sealed record Outside(Func<HttpMessageHandler> Network, Func<Uri, bool> OpenLink, Action<DueNotice>? Notify = null);
