using System.Globalization;
using System.Runtime.InteropServices;
using Lumo.Host;
using Lumo.Rendering;

namespace Lumo;

/// <summary>A reason why the game cannot start, in words that the player can act on.</summary>
sealed class CannotStartException(string message) : Exception(message);

/// <summary>Joins the data folder, the window, the game and the speakers, and runs them until the window is closed.</summary>
static class Launcher
{
    static readonly Drawing Icon = new("brand/icon");

    public static string UsualDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Lumo");

    /// <param name="watch">Called after every frame, for the benchmark.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string dataFolder, WindowSize? size, TimeProvider clock, Action<World>? watch = null)
    {
        try
        {
            using var claim = FolderClaim.Take(dataFolder);
            Play(claim.Folder, size, clock, watch);
            return 0;
        }
        catch (CannotStartException fault)
        {
            Console.Error.WriteLine($"Lumo: {fault.Message}");
            return 1;
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            // The folder could be claimed, and yet a file in it could not be written.
            Console.Error.WriteLine($"Lumo: the data folder \"{dataFolder}\" cannot be written. {fault.Message}");
            return 1;
        }
    }

    static void Play(DataFolder folder, WindowSize? size, TimeProvider clock, Action<World>? watch)
    {
        using var log = new FileLog(folder, clock);
        var resources = Resources.Near(AppContext.BaseDirectory);
        var painter = new Painter(resources, log);
        float aspect = size?.Aspect ?? WindowSize.UsualAspect;
        Window? shown = null;
        using var notices = new DesktopNotices(() => shown?.RequestAttention(), log);
        var outside = new Outside(() => new SocketsHttpHandler { UseCookies = false }, Browser.Open, notices.Show);

        // The drawing library and the game both take a while to wake, so they do it while the window opens.
        Task<byte[]>? icon = Task.Run(() => painter.Pixels(Icon, Window.IconSide));
        var starting = Task.Run(() =>
            new GameSession(folder, resources, clock, (int)clock.GetUtcNow().Ticks, log, aspect, CultureInfo.CurrentUICulture, outside));

        using var window = shown = Window.Open(size);
        using var renderer = new Renderer(Window.FindFunction, painter, resources, log, clock);
        using var session = starting.GetAwaiter().GetResult();
        using var speakers = new Speakers(session.Game.Mixer, resources, log);
        using PosixSignalRegistration interrupt = CloseOn(PosixSignal.SIGINT), terminate = CloseOn(PosixSignal.SIGTERM), hangUp = CloseOn(PosixSignal.SIGHUP);
        session.Host.DeliverNotifications();
        session.Game.Photographer = new WindowPhotographer(window, renderer);

        // The icon is set once it is painted, so that the first picture waits only for its own drawings.
        new GameLoop(window, renderer, speakers, session.Game, clock).Run(world =>
        {
            if (icon is { IsCompleted: true } painted)
            {
                window.SetIcon(painted.Result);
                icon = null;
            }

            watch?.Invoke(world);
        });
        session.Game.Quit();
    }

    static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        WindowEvents.RequestClose();
    });
}
