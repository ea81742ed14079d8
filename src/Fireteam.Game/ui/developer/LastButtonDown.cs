namespace Fireteam.Game;

/// <summary>Keeps one button drawn as pressed.</summary>
public static class LastButtonDown
{
    public static Button? activeButton;

    public static void Update() => activeButton.OrNull()?.SetState(ControlState.Active);
}
