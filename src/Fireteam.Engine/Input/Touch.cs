namespace Fireteam.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
    Cancelled,
}

/// <summary>A finger, or the held left mouse button, on the logical screen.</summary>
/// <param name="Id">The same for as long as the touch lasts.</param>
/// <param name="Position">Where it is now.</param>
/// <param name="Movement">How far it went in this frame.</param>
/// <param name="Phase">What it did in this frame.</param>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Movement, TouchPhase Phase)
{
    public const long MouseId = -1;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
