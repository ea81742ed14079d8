/*
 * Adds up two terms for each axis, a plain scale or a percentage of the interface camera's view,
 * once on creation; without that camera the scale stays as it was.
 */
namespace Fireteam.Game;

/// <summary>Scales its object on creation to a sum of plain scales and shares of the screen.</summary>
public sealed class SpriteScaler : Component
{
    public enum ScaleType
    {
        World,
        ScreenPercent,
    }

    public ScaleType TypeX, addTypeX, TypeY, addTypeY;
    public float x, addX, y, addY;

    protected override void OnCreate()
    {
        if (ScreenMeasures.InterfaceSize() is not { } screen)
            return;

        // The scale for one percent of the screen, from the collider's size at scale 1: a screen
        // of 20 over 4 / 2 gives 0.1, so 50 percent becomes scale 5.
        var percent = screen / (ScreenMeasures.ColliderSize(Owner) / Owner.LocalScale.XY) / 100;
        Owner.LocalScale = new Vector3(
            Scale(TypeX, x, percent.X) + Scale(addTypeX, addX, percent.X),
            Scale(TypeY, y, percent.Y) + Scale(addTypeY, addY, percent.Y),
            Owner.LocalScale.Z);
    }

    private static float Scale(ScaleType type, float value, float percent) => type == ScaleType.World ? value : value * percent;
}
