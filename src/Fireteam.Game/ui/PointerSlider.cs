namespace Fireteam.Game;

/// <summary>Measures a sideways drag that has taken hold of a soldier model, so that a screen can spin it.</summary>
public sealed class PointerSlider : Component
{
    private const float NoPointer = -1;

    /// <summary>Pixels moved to the left since the last frame.</summary>
    public float delta;

    private Camera? myCamera;
    private float lastX = NoPointer;
    private bool disableDrag = true;

    public float GetDelta() => delta;

    protected override void OnStart() => myCamera = CameraSelector.GetOrtho();

    protected override void OnFrame()
    {
        if (!Pointer.IsPointerDown())
        {
            (lastX, delta, disableDrag) = (NoPointer, 0, true);
            return;
        }

        var position = Pointer.Position(0);
        if (!disableDrag && lastX >= 0)
            delta = lastX - position.X;
        lastX = position.X;

        if (myCamera.Exists() && Physics.Cast(myCamera.ScreenRay(position), out var hit, myCamera.Far,
            LayerMask.Of(Layers.Gui, Layers.MenuBackground))
            && hit.Object.Tag == Tags.Soldier)
        {
            disableDrag = false;
        }
    }
}
