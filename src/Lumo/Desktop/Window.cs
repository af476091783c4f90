using Lumo.Rendering;
using SDL;
using static SDL.SDL3;

namespace Lumo;

/// <summary>The game's window, with its OpenGL context current on the thread that opened it.</summary>
sealed unsafe class Window : IDisposable
{
    public const int IconSide = 128;

    /// <summary>How much of the display's usable height a window takes unless told.</summary>
    const float UsualShare = 0.9f;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    bool showsHand, acceptsText;
    volatile bool attentionWanted;

    Window(WindowSize size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        handle = SDL_CreateWindow(
            "Lumo", size.Width, size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null) throw new CannotStartException($"OpenGL 3.3 is needed, and this display has none ({SDL_GetError()}).");

        SDL_SetWindowAspectRatio(handle, size.Aspect, size.Aspect);
        SDL_SetWindowMinimumSize(handle, (int)(200 * size.Aspect), 200);
        SDL_GL_SetSwapInterval(1);
    }

    static bool HasWaylandSession => Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 };

    /// <param name="offscreen">Draws with no display, for pictures and measurements.</param>
    public static Window Open(WindowSize? size, bool offscreen = false)
    {
        NativeHeap.Settle();
        SDL_SetAppMetadata("Lumo", null, "lumo");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (offscreen) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

        // With no display SDL would fall back to a window that nobody can see.
        bool askedFor = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;

        // Looking for Wayland where there is no session prints complaints that are of no use to the player.
        if (!askedFor && OperatingSystem.IsLinux() && !HasWaylandSession) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!askedFor && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw new CannotStartException("there is no display to open a window on.");
        }

        return new(size ?? FitToDisplay());
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>A point in the window's own coordinates, as shares of the picture from its top left.</summary>
    public Vector2 ToShares(float x, float y, float aspect)
    {
        int width, height;
        SDL_GetWindowSize(handle, &width, &height);
        var view = Viewport.Fitting(aspect, width, height);
        return new Vector2(x - view.X, y - view.Y) / view.Size;
    }

    public void Present(Renderer renderer, World world)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        renderer.DrawToWindow(world, width, height);
        SDL_GL_SwapWindow(handle);
    }

    /// <summary>What the window shows, at its own pixels, as a PNG file's bytes.</summary>
    public Task<byte[]> Photograph(Renderer renderer, World world)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        var view = Viewport.Fitting(world.Screen.Aspect, width, height);
        return renderer.PhotographLater(world, view.Width, view.Height);
    }

    public void SetIcon(byte[] premultipliedPixels)
    {
        fixed (byte* pixels = premultipliedPixels)
        {
            var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSide * 4);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void ShowHand(bool wanted)
    {
        if (wanted != showsHand) SDL_SetCursor(wanted ? hand : SDL_GetDefaultCursor());
        showsHand = wanted;
    }

    /// <summary>Asks for the player's attention at the next look at the window. Any thread may ask.</summary>
    public void RequestAttention() => attentionWanted = true;

    /// <summary>Flashes the window in the task bar until it has the focus, if that was asked for.</summary>
    public void Attend()
    {
        if (!attentionWanted) return;
        attentionWanted = false;
        SDL_FlashWindow(handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    public void AcceptText(bool wanted)
    {
        if (wanted != acceptsText) _ = wanted ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        acceptsText = wanted;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static WindowSize FitToDisplay()
    {
        SDL_Rect room;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? (int)(Math.Min(room.h, room.w * 16 / 9) * UsualShare) : 960;
        return new(height / 16 * 9, height / 16 * 16);
    }
}
