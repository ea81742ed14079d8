namespace Fireteam.Content;

/// <summary>
/// Finishes a layout that depends on the screen's width in interface units, which only a running game knows, and does it
/// again whenever the width changes.
/// </summary>
public sealed class FitToScreen(Action<float> arrange) : Component
{
    private const float ScreenHeight = 200;

    protected override void OnCreate() => arrange(ScreenHeight * Screen.Aspect);

    protected override void OnScreenReshaped() => arrange(ScreenHeight * Screen.Aspect);
}
