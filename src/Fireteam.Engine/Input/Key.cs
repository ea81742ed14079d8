namespace Fireteam.Engine;

/// <summary>The keys and mouse buttons that the game tells apart.</summary>
public enum Key
{
    MouseLeft,
    MouseRight,
    Escape,
    Space,
    Enter,
    Backspace,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    E,
    Q,
    S,
    W,

    /// <summary>Any key that has no name here.</summary>
    Other,
}
