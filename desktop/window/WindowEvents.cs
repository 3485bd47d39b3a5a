using SDL;
using static SDL.SDL3;

namespace Honkville.Desktop;

/// <summary>Passes on what happens in a window to the current game. The mouse is the finger.</summary>
public sealed unsafe class WindowEvents(GameWindow window)
{
    bool typing;

    /// <summary>Asks the game to quit as closing the window would. Any thread may call it.</summary>
    public static void PostQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until something happens, or for a second at most.</summary>
    public static void Await() => SDL_WaitEventTimeout(null, 1000);

    public void Deliver()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Deliver(happened);

        // Text input brings up the system's input method, so it is on only while a field has the focus.
        if (typing == Keyboard.Focus is not null) return;
        typing = !typing;
        if (typing) SDL_StartTextInput(window.Handle);
        else SDL_StopTextInput(window.Handle);
    }

    void Deliver(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Device.Quit();
                break;

            // The window's size is known anew only as its events are read, so a frame must not be laid out, nor the
            // pointer placed, for the size it had before.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Screen.WindowSize = window.Pixels;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveTo(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Click(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                Keyboard.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                Keyboard.Press(key);
                break;
        }
    }

    void Click(SDL_MouseButtonEvent mouse)
    {
        MoveTo(mouse.x, mouse.y);
        switch (mouse.Button, Down: (bool)mouse.down)
        {
            case (SDLButton.SDL_BUTTON_LEFT, Down: true): Pointer.Press(); break;
            case (SDLButton.SDL_BUTTON_LEFT, Down: false): Pointer.Release(); break;
            case (SDLButton.SDL_BUTTON_RIGHT, Down: true): Pointer.PressSecondary(); break;
        }
    }

    // The mouse is reported in points, and on a fine display a point is several pixels.
    void MoveTo(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window.Handle);
        Pointer.Move(Pointer.FromWindow(x * density, y * density));
    }

    static Key? KeyOf(SDL_KeyboardEvent pressed) => pressed.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_V when (pressed.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (pressed.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        _ => null,
    };
}
