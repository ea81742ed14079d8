namespace Fireteam.Engine;

/// <summary>Something the player did. Positions are on the logical screen.</summary>
public abstract record InputEvent
{
    public sealed record MouseMoved(Vector2 Position) : InputEvent;

    /// <summary>A key or mouse button went down or up.</summary>
    public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

    /// <summary>Positive notches roll away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    public sealed record Finger(long Id, Vector2 Position, TouchPhase Phase) : InputEvent;

    public sealed record Focus(bool HasFocus) : InputEvent;

    /// <summary>The window took a new shape, its width over its height. Later positions are on a screen of that shape.</summary>
    public sealed record Reshaped(float Aspect) : InputEvent;
}
