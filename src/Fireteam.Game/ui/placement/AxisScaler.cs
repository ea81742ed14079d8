namespace Fireteam.Game;

/// <summary>Stretches its object to a share of the screen along each axis that has one.</summary>
public sealed class AxisScaler : Component
{
    public Vector2 scale;

    protected override void OnStart()
    {
        if (ScreenMeasures.InterfaceSize() is not { } screen)
            return;

        var fit = scale * screen / ScreenMeasures.ColliderSize(Owner);
        var old = Owner.LocalScale;
        Owner.LocalScale = new Vector3(scale.X > 0 ? fit.X : old.X, scale.Y > 0 ? fit.Y : old.Y, old.Z);
    }
}
