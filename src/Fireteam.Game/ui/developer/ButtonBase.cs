namespace Fireteam.Game;

/// <summary>A developer's button that grants CP. It must not stand in a shipped scene.</summary>
public sealed class ButtonBase : Component
{
    private const int Grant = 742;

    protected override void OnFrame()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Began } touch, ..] && Camera.Main is { } camera
            && Physics.Cast(camera.ScreenRay(touch.Position), out var hit, GameSettings.clickHitAccuracy)
            && hit.Object.Name == Owner.Name)
        {
            CommandPoints.AddCommandPoints(Grant);
        }
    }
}
