namespace Fireteam.Content;

/// <summary>The kinds of button.</summary>
public enum ButtonLook
{
    Plain,

    /// <summary>The one thing that the player most likely wants on this screen.</summary>
    Primary,
    Danger,
}
