namespace Fireteam.Engine;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    /// <summary>The fingers, and the left mouse button as one more. A touch still counts in the frame it ends.</summary>
    public static ListView<Touch> Touches => new(State.Touches);

    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>The wheel's notches in this frame; positive rolls away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The text typed in this frame.</summary>
    public static string Typed => State.Typed;

    /// <summary>Whether any key or mouse button went down in this frame.</summary>
    public static bool AnyPressed => State.Pressed.Count > 0;

    /// <summary>-1, 0 or 1, from the left and right arrows or A and D.</summary>
    public static float Horizontal => Either(Key.Right, Key.D) - Either(Key.Left, Key.A);

    /// <summary>-1, 0 or 1, from the down and up arrows or S and W.</summary>
    public static float Vertical => Either(Key.Up, Key.W) - Either(Key.Down, Key.S);

    private static InputState State => World.Current.Input;

    public static bool IsHeld(Key key) => State.Held.Contains(key);

    public static bool WasPressed(Key key) => State.Pressed.Contains(key);

    public static bool WasReleased(Key key) => State.Released.Contains(key);

    private static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;
}
