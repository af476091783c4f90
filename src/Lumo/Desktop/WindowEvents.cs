/*
 * Drains SDL's event queue once in each pass of the game loop and hands what it finds to the
 * world. The static requests only push events into that queue, so a call from another thread takes
 * effect on the loop's thread, at its next Take. Handle deals with closing, pausing and resuming
 * itself, and leaves the rest to HandleInput while the world is running.
 */
using SDL;
using static SDL.SDL3;

namespace Lumo;

/// <summary>Turns what happens to the window into a world's input, pauses and resumes.</summary>
sealed unsafe class WindowEvents(Window window, World world)
{
    /// <summary>
    /// Once set it stays set; the loop reads it after Take and returns.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Closes the window as its button would. Any thread may ask.</summary>
    public static void RequestClose() => Push(SDL_EventType.SDL_EVENT_QUIT);

    /// <summary>Tells the game that its window was minimised, where there is no desktop to do it.</summary>
    public static void ReportMinimised() => Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);

    public void Take()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Handle(happened);
    }

    static void Push(SDL_EventType type)
    {
        // Only the type is filled in, which is all that Handle reads of these events.
        var made = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&made);
    }

    void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED: CloseRequested = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: world.Pause(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED: world.Resume(); break;
            default:
                // Input that arrives during a pause is dropped, not kept for later.
                if (!world.IsPaused) HandleInput(happened, world.Input);
                break;
        }
    }

    void HandleInput(SDL_Event happened, Input input)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION: input.Move(Point(happened.motion.x, happened.motion.y)); break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                input.Press(Point(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                input.Release(Point(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL: input.TurnWheel(happened.wheel.y); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: input.LetGo(); break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT: input.Type(happened.text.GetText() ?? ""); break;
            // Acting on release gives one step back however long the key is held, while Backspace
            // below repeats with the key.
            case SDL_EventType.SDL_EVENT_KEY_UP when happened.key.key == SDL_Keycode.SDLK_ESCAPE: input.PressBack(); break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_BACKSPACE: input.Type($"{Input.Backspace}"); break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                input.Type($"{Input.Return}");
                break;
        }
    }

    /// <summary>
    /// In a window of 1000 by 960 with a 9:16 world, the picture is 540 wide and starts at x = 230,
    /// so x = 500 becomes the share 0.5.
    /// </summary>
    Vector2 Point(float x, float y) => world.Screen.FromShares(window.ToShares(x, y, world.Screen.Aspect));
}
