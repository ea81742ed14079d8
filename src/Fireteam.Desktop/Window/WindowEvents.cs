using System.Diagnostics;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Fireteam.Desktop;

/// <summary>Passes what happens to the window on to the game, with positions on the logical screen.</summary>
/// <param name="touchDevices">What kind of device a finger is on; SDL's own answer if not given.</param>
public sealed unsafe class WindowEvents(
    GameWindow window, InputState input, Func<SDL_TouchID, SDL_TouchDeviceType>? touchDevices = null)
{
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_AC_BACK] = Key.Escape,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_D] = Key.D,
        [SDL_Keycode.SDLK_E] = Key.E,
        [SDL_Keycode.SDLK_Q] = Key.Q,
        [SDL_Keycode.SDLK_S] = Key.S,
        [SDL_Keycode.SDLK_W] = Key.W,
    };

    /// <summary>
    /// A window that is being dragged to a new size changes many times a second. The game takes its shape once it keeps
    /// still this long, and meanwhile draws the picture that it has with bars.
    /// </summary>
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(0.15);

    /// <summary>The logical screen's shape, as the game will see it once it has read what was posted so far.</summary>
    private float screenAspect = Screen.Aspect;

    /// <summary>The size is watched, not heard of: a window system may say nothing of a change that it made itself.</summary>
    private WindowSize size = window.Pixels;

    private long? lastResize;

    public bool IsCloseRequested { get; private set; }

    public void Pump()
    {
        window.AllowTyping(input.WantsText);
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
        if (window.Pixels is var now && now != size)
            (size, lastResize) = (now, Stopwatch.GetTimestamp());
        else if (lastResize is { } resized && Stopwatch.GetElapsedTime(resized) >= SettlingTime)
            Reshape();
    }

    /// <summary>The game takes the window's new shape, within the logical screen's limits, and so do later positions.</summary>
    private void Reshape()
    {
        lastResize = null;
        var (width, height) = size;
        if (width <= 0 || height <= 0)
            return;

        float aspect = (float)width / height;
        input.Post(new InputEvent.Reshaped(aspect));
        screenAspect = (float)Screen.WidthFor(aspect) / Screen.Height;

        // The pointer has not moved, but the point of the screen under it has.
        if (window.Pointer is { } pointer)
            MoveMouse(pointer.X, pointer.Y);
    }

    private void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                IsCloseRequested = true;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(happening.motion.x, happening.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happening.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Post(new InputEvent.Wheel(happening.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happening.key.repeat:
                HandleKey(happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Post(new InputEvent.Typed(happening.text.GetText() ?? ""));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happening.tfinger);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                input.Post(new InputEvent.Focus(false));
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                input.Post(new InputEvent.Focus(true));
                break;
        }
    }

    private void HandleButton(SDL_MouseButtonEvent button)
    {
        if (button.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        // On a display without a window manager, a click is the only sign that the player is back.
        if (button.down)
            input.Post(new InputEvent.Focus(true));
        MoveMouse(button.x, button.y);
        input.Post(
            new InputEvent.KeyChanged(button.Button == SDLButton.SDL_BUTTON_LEFT ? Key.MouseLeft : Key.MouseRight, button.down));
    }

    private void HandleKey(SDL_KeyboardEvent key)
    {
        if (key.down && key.key == SDL_Keycode.SDLK_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
            window.ToggleFullscreen();
        else
            input.Post(new InputEvent.KeyChanged(Keys.GetValueOrDefault(key.key, Key.Other), key.down));
    }

    private void HandleFinger(SDL_TouchFingerEvent finger)
    {
        // A trackpad's fingers move the pointer as a mouse does, and a resting one would fire the squad. Only the screen is touched.
        if ((touchDevices ?? SDL_GetTouchDeviceType)(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            _ => TouchPhase.Cancelled,
        };
        var (width, height) = window.Pixels;
        input.Post(
            new InputEvent.Finger((long)finger.fingerID, ToScreen(new Vector2(finger.x * width, finger.y * height)), phase));
    }

    private void MoveMouse(float x, float y) =>
        input.Post(new InputEvent.MouseMoved(ToScreen(new Vector2(x, y) * window.PixelDensity)));

    private Vector2 ToScreen(Vector2 pixel)
    {
        var (width, height) = window.Pixels;
        var area = PixelArea.Fit(width, height, screenAspect);
        var screen = new Vector2(Screen.WidthFor(screenAspect), Screen.Height);
        return new Vector2((pixel.X - area.X) / area.Width, (height - pixel.Y - area.Y) / area.Height) * screen;
    }
}
