namespace Fireteam.Game;

/// <summary>Scales its object along one axis and lets the other follow the shape of its picture.</summary>
public sealed class ImageScaler : Component
{
    public float scaleX = -1, scaleY = -1;
    public bool invertX, invertY;

    protected override void OnStart()
    {
        float aspect = ScreenMeasures.TextureAspect(Owner);
        var signs = new Vector3(invertX ? -1 : 1, invertY ? -1 : 1, 1);
        if (scaleY > 0)
            Owner.LocalScale = new Vector3(aspect * scaleY, scaleY, 1) * signs;
        else if (scaleX > 0)
            Owner.LocalScale = new Vector3(scaleX, scaleX / aspect, 1) * signs;
    }
}
