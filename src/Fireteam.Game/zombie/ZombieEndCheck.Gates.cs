/*
 * Opens a new area and shows its gate in a short camera scene. OpenArea moves areaIndex on, looks
 * up the points again and starts WaitToShowGate, which hides the markers, flies the gate camera
 * out and back, and then resumes play and starts the next wave. MoveBorders sets up the letterbox
 * that OnLateFrame draws. Two flags record what the scene has changed, so that EndGateSequence
 * undoes just that, and ResetGates can call it at any time.
 */
namespace Fireteam.Game;

public sealed partial class ZombieEndCheck
{
    private const float GateSequenceDelay = 4.5f;

    public SceneObject? gateCamera;

    /// <summary>Entry k opens area k + 1. Each has a child "CameraPosition".</summary>
    public SceneObject[] gates = [];

    private CameraBorderEffect? cameraBorderEffect;
    private bool isGateSequenceOn;
    private bool isGateCameraOn;

    /// <summary>The letterbox is coming in, not going out.</summary>
    private bool borderFlag;

    private bool showBorders;
    private float lastTimeBorderMove;
    private float myBorderMoveSpeed;

    protected override void OnLateFrame()
    {
        if (!showBorders || cameraBorderEffect is null)
            return;

        var borderMoveLerp = Maths.Clamp01((Clock.Time - lastTimeBorderMove) / myBorderMoveSpeed);
        var isBorderMoveDone = borderMoveLerp >= 1;
        showBorders = borderFlag || !isBorderMoveDone;
        // Zero means fully in and one fully out. A quarter of the way through, the value is 0.75
        // coming in and 0.25 going out. The last outgoing frame is still drawn, after showBorders
        // has turned false.
        cameraBorderEffect.Update(borderFlag ? 1 - borderMoveLerp : borderMoveLerp);
        cameraBorderEffect.Draw();
    }

    private void ResetGates()
    {
        foreach (var gate in gates)
            gate.OrNull()?.Get<GateManager>()?.ResetGate();
        // Drops the letterbox at once, without sliding it out.
        showBorders = false;
        EndGateSequence();
    }

    private void OpenArea(int area)
    {
        // Set first, because the point searches and the gate scene work from it.
        areaIndex = area;
        FindEnemySpawnPoints();
        FindAirDropPoints();
        FindDropPoints();
        Run(WaitToShowGate(waveDelayIfAirDropArrived + GateSequenceDelay));
    }

    private IEnumerator<Wait> WaitToShowGate(float seconds)
    {
        yield return Wait.Seconds(seconds);
        BeginGateSequence();
        // Area 1 has gate 0. Area 0 would give index -1, for which ElementAtOrDefault returns null
        // instead of throwing.
        var gate = gates.ElementAtOrDefault(areaIndex - 1).OrNull()?.Get<GateManager>();
        var levelCamera = CameraExtensions.LevelCamera;
        // Play stops in FlyToGate alone, so without a gate or a camera the level runs on behind
        // the letterbox.
        if (gate is not null && levelCamera is not null && gateCamera?.Get<Camera>() is { } lens)
            FlyToGate(gate.Owner, lens, levelCamera);
        // Counted from the start of the scene, the gate opens at 0.5 seconds, the camera turns
        // back at 3.5, play resumes at 5.9 and the soldier is offered at 6.4.
        After(0.5f, () => gate?.OpenGate());

        yield return Wait.Seconds(3.5f);
        MoveBorders(show: false, 2);
        if (isGateCameraOn && levelCamera is not null)
            gateCamera?.TweenMove(levelCamera.Owner.Position, 2.5f).Eased(Ease.SineInOut);

        yield return Wait.Seconds(2.4f);
        LevelStatics.isLevelGameOn = true;
        // The move back lasts 2.5 seconds and this comes after 2.4, so the switch of cameras cuts
        // off its last tenth.
        EndGateSequence();
        After(0.5f, OfferAreaSoldier);
        Run(WaitToStartNextWave(3));
    }

    private void BeginGateSequence()
    {
        isGateSequenceOn = true;
        Hud?.HideMapMarkers();
        MoveBorders(show: true, 1);
        foreach (var soldier in Scene.FindAll(Tags.Soldier))
        {
            soldier.Get<Health>()?.HideHealthBarImmediately();
            soldier.Get<CharacterBase>()?.isShooting = false;
        }
    }

    private void EndGateSequence()
    {
        if (isGateCameraOn)
            SwitchToGateCamera(false);
        if (isGateSequenceOn)
            Hud?.ShowMapMarkers();
        isGateSequenceOn = false;
    }

    private void FlyToGate(SceneObject gate, Camera lens, Camera levelCamera)
    {
        // Starts with the level camera's exact view, so that the change of camera does not show.
        lens.FieldOfView = levelCamera.FieldOfView;
        (lens.Owner.Position, lens.Owner.Rotation) = (levelCamera.Owner.Position, levelCamera.Owner.Rotation);
        SwitchToGateCamera(true);
        LevelStatics.isLevelGameOn = false;
        if (gate.Child("CameraPosition") is { } viewpoint)
            lens.Owner.TweenMove(viewpoint.Position, 4).Eased(Ease.CubicOut);
    }

    private void SwitchToGateCamera(bool isOn)
    {
        isGateCameraOn = isOn;
        // A move still under way would otherwise carry on after the switch.
        gateCamera?.StopTweens();
        gateCamera?.Get<Camera>()?.Enabled = isOn;
        CameraExtensions.LevelCamera?.Get<CameraZoom>()?.isZoomingAllowed = !isOn;
        if (isOn)
        {
            // The two cameras have their own fog: one is turned off before the other is turned on.
            CameraFollowTarget.Find()?.DisableFog();
            gateCamera?.Get<ZombieGateCamera>()?.EnableFog();
        }
        else
        {
            gateCamera?.Get<ZombieGateCamera>()?.DisableFog();
            CameraFollowTarget.Find()?.EnableFog();
        }
    }

    private void MoveBorders(bool show, float seconds)
    {
        cameraBorderEffect ??= new CameraBorderEffect();
        cameraBorderEffect.Initialize();
        (borderFlag, showBorders, lastTimeBorderMove, myBorderMoveSpeed) = (show, true, Clock.Time, seconds);
    }
}
