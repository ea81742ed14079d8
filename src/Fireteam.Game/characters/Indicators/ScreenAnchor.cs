namespace Fireteam.Game;

/// <summary>Where bars and badges go on the level camera's overlay.</summary>
internal static class ScreenAnchor
{
    /// <summary>A rectangle centred on where an object is drawn, counted from the top left; none behind the camera.</summary>
    public static Rect? Around(SceneObject anchor, Camera camera, Vector2 size)
    {
        var point = camera.WorldToScreen(anchor.Position + anchor.DrawOffset - camera.Owner.DrawOffset);
        return point.Z > 0 ? new Rect(point.X - size.X / 2, Screen.Height - point.Y - size.Y / 2, size.X, size.Y) : null;
    }
}
