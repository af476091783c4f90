using Lumo.Rendering;

namespace Lumo.Playtest;

/// <summary>The game's own window and renderer, with no display.</summary>
sealed class Studio : IDisposable
{
    readonly Window window;
    readonly Renderer renderer;

    /// <param name="clock">Lets a frame go before all its pictures are painted, as the game's window does; with none, every
    /// frame is whole.</param>
    public Studio(WindowSize size, ILogger log, TimeProvider? clock = null)
    {
        window = Window.Open(size, offscreen: true);
        renderer = new(Window.FindFunction, new(Play.Resources, log), Play.Resources, log, clock);
    }

    /// <summary>Saves what a window of this size would show.</summary>
    public void Shoot(World world, WindowSize size, string file)
    {
        // The first drawing tells the renderer that nothing is zooming, and the second is as sharp as a scene at rest.
        renderer.Photograph(world, size.Width, size.Height);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, renderer.Photograph(world, size.Width, size.Height));
    }

    /// <summary>One drawing of the world, as a PNG file's bytes.</summary>
    public byte[] Photograph(World world, WindowSize size) => renderer.Photograph(world, size.Width, size.Height);

    /// <summary>One drawing of the world now, and its PNG file's bytes later.</summary>
    public Task<byte[]> PhotographLater(World world, WindowSize size) => renderer.PhotographLater(world, size.Width, size.Height);

    /// <summary>Draws a frame as the game does, and waits until it is finished.</summary>
    public void Draw(World world)
    {
        window.Present(renderer, world);
        renderer.Finish();
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}

/// <summary>Photographs the game in the studio, which is opened at the first photo.</summary>
/// <param name="asTheGameDoes">
/// Makes the file on another thread, as the game's window does, for timing. Otherwise the photo is ready at once, so that a script
/// plays the same however busy the machine is.
/// </param>
sealed class StudioPhotographer(Func<Studio> studio, WindowSize size, bool asTheGameDoes = false) : IPhotographer
{
    public Task<byte[]> Photograph(World world) =>
        asTheGameDoes ? studio().PhotographLater(world, size) : Task.FromResult(studio().Photograph(world, size));
}
