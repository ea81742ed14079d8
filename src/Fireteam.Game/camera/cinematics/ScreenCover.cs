namespace Fireteam.Game;

/// <summary>What the letterbox and the fade share: filling parts of the screen, over the world and under the interface.</summary>
public abstract class ScreenCover
{
    private Camera? drawTarget;

    /// <summary>Draws on that object's camera for as long as it runs; otherwise on whichever camera shows the world.</summary>
    public void SetDrawTarget(SceneObject? target)
    {
        if (!target.Exists())
            Reject("Target parameter is null");
        else if (target.Get<Camera>() is { } camera)
            drawTarget = camera;
        else
            Reject($"{target.Name} has no camera to draw on");
    }

    protected abstract void Reject(string reason);

    /// <summary>Fills an area, counted from the bottom left of the screen, for this frame.</summary>
    protected void Fill(Rect area, Color color)
    {
        var camera = drawTarget is { IsRunning: true } ? drawTarget : CameraSelector.LastRunning(isOrthographic: false);
        (camera?.Overlay ?? Overlay.Top).Fill(area with { Y = Screen.Height - area.Max.Y }, color);
    }
}
