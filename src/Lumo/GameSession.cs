using System.Globalization;
using Lumo.Game;
using Lumo.Host;

namespace Lumo;

/// <summary>The game and its host over one data folder: all of Lumo but the window and the speakers.</summary>
sealed class GameSession : IDisposable
{
    public GameSession(
        DataFolder folder, Resources resources, TimeProvider clock, int seed, ILogger log, float aspect,
        CultureInfo language, Outside outside)
    {
        Warmup.Start(log, typeof(LumoGame), typeof(World), typeof(DesktopHost));
        Host = new(folder, HostSettings.Read(folder, log), language, outside);
        Game = new(new(resources, new(folder, log), clock, seed, log, aspect), folder, Host);
        Host.Serve(Game);
    }

    public LumoGame Game { get; }

    public DesktopHost Host { get; }

    /// <summary>Lets go of the folder without telling the game; a write that was under way is finished.</summary>
    public void Dispose()
    {
        Game.Preferences.WaitForWrites();
        Host.Dispose();
    }
}
