using Lumo.Rendering;

namespace Lumo;

/// <summary>Photographs the world as the window shows it, on the thread that draws it.</summary>
sealed class WindowPhotographer(Window window, Renderer renderer) : IPhotographer
{
    public Task<byte[]> Photograph(World world) => window.Photograph(renderer, world);
}
