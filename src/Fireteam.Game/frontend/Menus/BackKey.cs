namespace Fireteam.Game;

/// <summary>The back key of one screen: Escape or Space, heard at most once in half a second.</summary>
public sealed class BackKey
{
    public float _delay = 0.5f;
    public float _currentDelay;

    /// <summary>Whether a key went down that is a command, not a letter typed into a text field.</summary>
    public static bool IsCommand(Key key) => Input.WasPressed(key) && Scene.FindComponent<TextField>() is not { IsRunning: true };

    /// <summary>Ignores the key for a moment, so that one press never goes back two screens.</summary>
    public void Lock() => _currentDelay = Clock.RealTime + _delay;

    /// <summary>Whether the key went down in this frame. Hearing it locks it.</summary>
    public bool WasPressed()
    {
        if (Clock.RealTime < _currentDelay || !(Input.WasPressed(Key.Escape) || IsCommand(Key.Space)))
            return false;
        Lock();
        return true;
    }
}
