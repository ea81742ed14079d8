namespace Fireteam.Game;

/// <summary>Measures the parts of the screen in which a click belongs to the HUD and not to the battlefield.</summary>
public static class HudZones
{
    /// <summary>The pixels that a button's rectangle covers when it is placed and scaled like <paramref name="space"/>.</summary>
    public static Vector2 SizeOnScreen(Button button, SceneObject space) =>
        Vector2.Abs(OnScreen(button, space, button.BottomRight) - OnScreen(button, space, button.TopLeft));

    public static Vector2 OnScreen(Button button, SceneObject space, Vector3 corner) =>
        button.RenderCamera!.WorldToScreen(space.ToWorld(corner)).XY;

    public static Rect BottomLeft(Vector2 size) => new(0, 0, size.X, size.Y);

    public static Rect TopLeft(Vector2 size) => new(0, Screen.Height - size.Y, size.X, size.Y);
}
