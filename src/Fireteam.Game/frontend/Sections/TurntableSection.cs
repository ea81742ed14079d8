namespace Fireteam.Game;

/// <summary>A section that shows a soldier on a turntable, between his description and his price.</summary>
public abstract class TurntableSection : SquadSection
{
    private const float ArrivalYaw = -240;

    public readonly Turntable turntable = new();
    public PointerSlider pointerSlider = null!;

    /// <summary>The panel that holds the description.</summary>
    public SceneObject descTransform = null!;
    public SceneObject buySection = null!;

    protected override Panel[] Panels => field ??= [new(descTransform, -PanelTravel), new(buySection, PanelTravel)];

    /// <summary>The model on the turntable.</summary>
    protected abstract SceneObject activeTransform { get; }

    /// <summary>Hoists one model out of sight and lowers another in its place.</summary>
    protected static void Swap(SceneObject leaving, SceneObject arriving, Vector3 stage, Vector3 wings)
    {
        leaving.StopTweens();
        leaving.LocalPosition = stage;
        leaving.TweenLocalMove(wings, 0.3f).Eased(Ease.ExpoOut);
        arriving.StopTweens();
        arriving.LocalPosition = wings;
        arriving.LocalRotation = Rotations.Yaw(ArrivalYaw);
        arriving.TweenLocalMove(stage, 0.5f).Eased(Ease.ExpoOut).Delayed(0.3f);
    }

    protected override void OnFrame()
    {
        turntable.Turn(activeTransform, pointerSlider.delta);
        base.OnFrame();
    }
}
