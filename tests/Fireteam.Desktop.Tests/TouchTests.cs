/*
 * Pushes finger events into SDL's queue and checks which of them reach the game as touches. Each
 * round keeps one order: Put queues the events, Pump hands them to the game's input, and Step runs
 * the game before Input.Touches is read.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_TouchDeviceType;

namespace Fireteam.Desktop.Tests;

/// <summary>Fingers as the system reports them, through the window's own events.</summary>
public sealed unsafe class TouchTests : IDisposable
{
    private readonly OwnDisplay own = new();

    public void Dispose() => own.Dispose();

    [Fact]
    public void Only_a_finger_on_the_screen_itself_touches_the_game_and_not_one_on_a_trackpad_or_tablet()
    {
        SDL_TouchDeviceType[] devices = [SDL_TOUCH_DEVICE_DIRECT, SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE, SDL_TOUCH_DEVICE_INDIRECT_RELATIVE];
        using var run = new GameRun();
        using var window = new GameWindow(new WindowSize(320, 180), hidden: true);
        // Device ids here are 1 to 3, one more than the index into devices, so id 1 is the direct
        // touch screen.
        var events = new WindowEvents(window, run.World.Input, device => devices[(int)(ulong)device - 1]);

        for (var i = 0; i < devices.Length; i++)
            Put((SDL_TouchID)(ulong)(i + 1), finger: 10 + i, SDL_EventType.SDL_EVENT_FINGER_DOWN);
        events.Pump();
        run.Step();

        var touch = Assert.Single(Input.Touches.ToList());
        Assert.Equal((10, TouchPhase.Began), (touch.Id, touch.Phase));
        // SDL measures y from the top and the game from the bottom, so 0.75 becomes 0.25. One
        // pixel of rounding is allowed.
        Assert.InRange(Vector2.Distance(new Vector2(0.5f, 0.25f) * Screen.Size, touch.Position), 0, 1);

        Put((SDL_TouchID)1, finger: 10, SDL_EventType.SDL_EVENT_FINGER_UP);
        // Finger 12 was never taken in, so its lifting must not add a second ended touch.
        Put((SDL_TouchID)3, finger: 12, SDL_EventType.SDL_EVENT_FINGER_UP);
        events.Pump();
        run.Step();
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches.ToList()).Phase);
    }

    /// <summary>A finger at the middle of the window, a quarter of the way up.</summary>
    private static void Put(SDL_TouchID device, int finger, SDL_EventType type)
    {
        SDL_Event happening = default;
        happening.tfinger.type = type;
        happening.tfinger.touchID = device;
        happening.tfinger.fingerID = (SDL_FingerID)(ulong)finger;
        happening.tfinger.x = 0.5f;
        happening.tfinger.y = 0.75f;
        Assert.True(SDL_PushEvent(&happening));
    }
}
