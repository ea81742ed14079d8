using SDL;
using static SDL.SDL3;

namespace Fireteam.Desktop;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfLargeDisplay = 2 / 3f;

    /// <summary>How many threads Mesa's software renderer fills pixels on; as many as there are cores, if not set.</summary>
    private const string SoftwareThreads = "LP_NUM_THREADS";
    private static readonly WindowSize Usual = new(1280, 720);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool isFrameWaiting;
    private SDL_Rect? placeBeforeStretching;

    /// <summary>The window's own place while it fills the screen.</summary>
    private SDL_Rect? placeBeforeFullscreen;

    /// <summary>
    /// Opens the window at the place it was left in, brought onto a display that is there now. Without one, and where a
    /// size is given, it takes that size, or else one that suits the display.
    /// </summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize? size, bool fullscreen = false, bool hidden = false, WindowPlace? kept = null)
    {
        SDL_SetAppMetadata("Fireteam", null, "fireteam");

        DisplayDrivers.Choose();
        LeaveACoreToTheGame();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Fireteam needs a display, and found none ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        kept = size is null ? kept?.Within(Displays()) : null;
        (int width, int height) = size ?? (kept is { } place ? new WindowSize(place.Width, place.Height) : SuitableSize());
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        window = CreateWindow(width, height, flags, kept);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            // An empty window would stand behind the message box that tells why.
            var reason = $"Fireteam needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).";
            SDL_DestroyWindow(window);
            SDL_Quit();
            throw new StartupException(reason);
        }

        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        DrawsInSoftware = Graphics.IsSoftware(Gl);
        if (fullscreen || kept is { Fullscreen: true })
            ToggleFullscreen();
    }

    public GL Gl { get; }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool DrawsInSoftware { get; }

    /// <summary>
    /// The size in real pixels, which on a high-density display is more than the size that the pointer moves in.
    /// </summary>
    public WindowSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new WindowSize(width, height);
        }
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Where the pointer is over the window, in the units that it moves in; nothing while it is elsewhere.</summary>
    public Vector2? Pointer
    {
        get
        {
            if (SDL_GetMouseFocus() != window)
                return null;

            float x, y;
            SDL_GetMouseState(&x, &y);
            return new Vector2(x, y);
        }
    }

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    private bool IsFullscreen => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    /// <summary>
    /// Where the window stands, or would stand once it no longer fills the screen, and whether it fills it. The window
    /// system's news is taken in first: a move that came during the last frame, before the game was told to end, still counts.
    /// </summary>
    public WindowPlace LastPlace()
    {
        SDL_PumpEvents();
        bool fills = IsFullscreen || placeBeforeStretching is not null;
        var place = fills && placeBeforeFullscreen is { } own ? own : CurrentPlace();
        return new WindowPlace(place.x, place.y, place.w, place.h, fills);
    }

    public void ToggleFullscreen()
    {
        SDL_Rect place;
        if (placeBeforeStretching is { } before)
        {
            placeBeforeStretching = placeBeforeFullscreen = null;
            MoveTo(before);
            return;
        }

        var isWanted = !IsFullscreen;
        placeBeforeFullscreen = isWanted ? CurrentPlace() : null;
        SDL_SetWindowFullscreen(window, isWanted);
        SDL_SyncWindow(window);
        SDL_GetWindowPosition(window, &place.x, &place.y);
        SDL_GetWindowSize(window, &place.w, &place.h);

        // On X11 it is the window manager that grants full screen. Without one, the window covers the display by itself.
        SDL_Rect display;
        if (isWanted && SDL_GetCurrentVideoDriver() == "x11" && SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &display)
            && (place.w, place.h) != (display.w, display.h))
        {
            SDL_SetWindowFullscreen(window, false);
            placeBeforeStretching = placeBeforeFullscreen ?? place;
            MoveTo(display);
        }
    }

    /// <summary>Puts the window in front of the others, and back from the task bar if it was down there.</summary>
    public void BringForward()
    {
        if (IsMinimised)
            SDL_RestoreWindow(window);
        SDL_RaiseWindow(window);
    }

    /// <summary>Typing is on only while it is needed, since it can bring up a keyboard or an input method.</summary>
    public void AllowTyping(bool isAllowed)
    {
        if (isAllowed != SDL_TextInputActive(window))
            _ = isAllowed ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void SetIcon(PixelTexture icon)
    {
        fixed (byte* pixels = icon.Bytes)
        {
            SDL_Surface* surface =
                SDL_CreateSurfaceFrom(
                    icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Puts the frame drawn on the screen.</summary>
    /// <param name="later">
    /// Whether it may wait until the next frame is drawn into the window, or the game sleeps. A software renderer fills a
    /// frame's last pixels on threads of its own, which this one would wait for; meanwhile it can go on with the next frame, as
    /// a graphics card's driver lets it anyway. <see cref="ShowWaitingFrame"/> puts the frame up.
    /// </param>
    public void Present(bool later = false)
    {
        if (later && DrawsInSoftware)
        {
            Gl.Flush();
            isFrameWaiting = true;
            return;
        }

        SDL_GL_SwapWindow(window);
        isFrameWaiting = false;
    }

    /// <summary>Puts the frame on the screen that <see cref="Present"/> left waiting, if any.</summary>
    public void ShowWaitingFrame()
    {
        if (isFrameWaiting)
            Present();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// A software renderer's threads would take every core while they fill a frame, and the game's own thread sends the next
    /// frame and steps the world meanwhile. A number that the player has set holds.
    /// </summary>
    private static void LeaveACoreToTheGame()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(SoftwareThreads)))
            SDL_setenv_unsafe(SoftwareThreads, $"{Math.Max(1, Environment.ProcessorCount - 1)}", 1);
    }

    private SDL_Rect CurrentPlace()
    {
        SDL_Rect place;
        SDL_GetWindowPosition(window, &place.x, &place.y);
        SDL_GetWindowSize(window, &place.w, &place.h);
        return place;
    }

    /// <summary>The part of each display that a window may take, the main display first.</summary>
    private static List<(int X, int Y, int Width, int Height)> Displays()
    {
        var primary = SDL_GetPrimaryDisplay();
        List<(int, int, int, int)> usable = [];
        using var displays = SDL_GetDisplays();
        for (int i = 0; displays is not null && i < displays.Count; i++)
        {
            SDL_Rect bounds;
            if (SDL_GetDisplayUsableBounds(displays[i], &bounds))
                usable.Insert(displays[i] == primary ? 0 : usable.Count, (bounds.x, bounds.y, bounds.w, bounds.h));
        }

        return usable;
    }

    /// <summary>
    /// A window opened where it is to stand, rather than moved there once it is shown: on a busy X server the move could
    /// lose the race with the window's first placing.
    /// </summary>
    private static SDL_Window* CreateWindow(int width, int height, SDL_WindowFlags flags, WindowPlace? kept)
    {
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_WINDOW_CREATE_TITLE_STRING, "Fireteam");
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_WIDTH_NUMBER, width);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_HEIGHT_NUMBER, height);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_FLAGS_NUMBER, (long)flags);
        if (kept is not null)
        {
            SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_X_NUMBER, kept.X);
            SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_Y_NUMBER, kept.Y);
        }

        var window = SDL_CreateWindowWithProperties(properties);
        SDL_DestroyProperties(properties);
        return window;
    }

    private void MoveTo(SDL_Rect place)
    {
        SDL_SetWindowPosition(window, place.x, place.y);
        SDL_SetWindowSize(window, place.w, place.h);
        SDL_SyncWindow(window);
    }

    private static WindowSize SuitableSize()
    {
        SDL_Rect display;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display))
            return Usual;

        float fit = Math.Min(display.w / (float)Usual.Width, display.h / (float)Usual.Height);
        float scale = Math.Max(fit * ShareOfLargeDisplay, Math.Min(1, fit));
        return new WindowSize((int)(Usual.Width * scale), (int)(Usual.Height * scale));
    }
}
