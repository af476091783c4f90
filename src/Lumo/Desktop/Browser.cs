using SDL;

namespace Lumo;

/// <summary>The system's browser and mail program. The address goes to them as one argument, and no shell reads it.</summary>
static class Browser
{
    public static bool Open(Uri address) => SDL3.SDL_OpenURL(address.AbsoluteUri);
}
