/*
 * Runs one shot as a chain of fades. ActivateStartEvent cuts to the shot at once and fades out at
 * its end; ActivateEndEvent waits, fades to black, cuts, fades in and later fades out again. The
 * routines time the start of a fade by setting isActive; OnPhysicsStep moves the alpha, turns
 * fadeFlag at black and at clear, and calls ChangeSceneInTheDark or Finish. OnLateFrame draws the
 * result. One of the Activate methods has to come first, since they set shotCamera, which the
 * later steps use.
 */
namespace Fireteam.Game;

/// <summary>
/// An authored shot: before the squad arrives, or when a timed level's clock has run out. Its only child is the camera, moved
/// by its default clip.
/// </summary>
public sealed class AnimatedCameraEvent : Component
{
    private const float EndShotDelay = 2.4f;
    private const float FailNoticeLead = 4;
    private const string JetExhaustPath = "EnemyMig/Particle_mig_exhaust";

    private static readonly Vector3 ParkingSpot = new(999);

    /// <summary>The opening shot (true) or the end shot.</summary>
    public bool isCinematicCameraStart = true;

    public float aspectRatio = CameraBorderEffect.CinemaAspect;

    /// <summary>One over the seconds that a fade takes.</summary>
    public float fadeSpeed = 3;

    /// <summary>An objective whose clip, and its only child's, play with the end shot.</summary>
    public SceneObject? characterEnemyParentObjective;

    public List<SceneObject?> activateObjects = [];
    public List<SceneObject?> moveAwayObjects = [];
    public List<SceneObject?> animateObjects = [];
    public List<SceneObject?> particleSystems = [];

    private readonly CameraBorderEffect cameraBorderEffect = new();
    private readonly CameraFadeEffect cameraFadeEffect = new();
    private readonly CameraBlindfold blindfold = new();
    private SceneObject? mainCameraTransform;
    private SpawnSoldiersToStart? spawnSoldiersToStart;
    private LevelEndCheck? levelEndCheck;
    private Camera shotCamera = null!;

    /// <summary>True while it runs as the opening shot.</summary>
    private bool startOrEndFlag;

    /// <summary>The end shot has been faded in, so that the next fade closes it.</summary>
    private bool endEventFlag;

    /// <summary>Whether the fade runs, and whether it is clearing rather than darkening.</summary>
    private bool isActive, fadeFlag;

    private bool isFadeEnabled;
    private SceneObject? audioListenerPositionGameObjectAfterAnimation;

    /// <summary>
    /// Wants exactly one child, with both an Animator and a Camera. With anything else the Activate
    /// methods skip the shot and go straight to what follows it, so the level is not held up.
    /// </summary>
    private Camera? WellFormedCamera => Owner.Children is [var only] && only.Has<Animator>() ? only.Get<Camera>() : null;

    private AudioListenerMaker? Listener => mainCameraTransform?.Get<AudioListenerMaker>();

    /// <summary>Plays the opening shot, then lets the squad arrive; at once if there is nothing to play.</summary>
    public void ActivateStartEvent(SpawnSoldiersToStart spawnSoldiersToStart, SceneObject? mainCameraTransform)
    {
        if (WellFormedCamera is not { } camera)
        {
            spawnSoldiersToStart.StopCinematicCamera();
            return;
        }

        (this.spawnSoldiersToStart, this.mainCameraTransform, shotCamera) = (spawnSoldiersToStart, mainCameraTransform, camera);
        startOrEndFlag = true;
        // Has to come before CutToShot, which turns the borders black; afterwards it would make
        // them clear again.
        MakeBorders();
        // The fade starts early enough to be black as the clip ends: with a 5-second clip and
        // fadeSpeed 3 it starts after 5 - 0.33 = 4.67 seconds.
        Run(WaitToActivateStartFade(CutToShot() - 1 / fadeSpeed));
    }

    /// <summary>Plays the end shot, then has the controller end the level; at once if there is nothing to play.</summary>
    public void ActivateEndEvent(LevelEndCheck levelEndCheck, SceneObject? mainCameraTransform)
    {
        if (WellFormedCamera is not { } camera)
        {
            levelEndCheck.EndTimedMissionFromAnimatedCameraEvent();
            return;
        }

        (this.levelEndCheck, this.mainCameraTransform, shotCamera) = (levelEndCheck, mainCameraTransform, camera);
        Run(WaitToActivateEndEvent(EndShotDelay));
    }

    public float GetAspectRatio() => aspectRatio;

    protected override void OnStart()
    {
        if (Owner.Children is [var camera, ..])
        {
            var cameraType = isCinematicCameraStart
                ? LevelSettings.CameraType.CinematicStart
                : LevelSettings.CameraType.CinematicEnd;
            LevelSettings.Find()?.InstantiateFog(camera, cameraType);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive)
            return;

        // Clamped so that the alpha lands on exactly 0 or 1, which the comparison below needs to
        // notice the end of a fade.
        var fadeAlpha = Maths.Clamp01(cameraFadeEffect.fadeAlpha + (fadeFlag ? -1 : 1) * Clock.PhysicsStep * fadeSpeed);
        cameraFadeEffect.SetAlpha(fadeAlpha);
        if (fadeAlpha != (fadeFlag ? 0 : 1))
            return;

        // Turned before the choice, so true now means that the screen has just gone black. If it
        // has just cleared, the shot is either over or, for an end shot on its first pass, only
        // now in full view; then the fade rests until WaitToActivateEndFade starts it again.
        fadeFlag = !fadeFlag;
        if (fadeFlag)
            ChangeSceneInTheDark();
        else if (startOrEndFlag || endEventFlag)
            Finish();
        else
            (endEventFlag, isActive) = (true, false);
    }

    protected override void OnLateFrame()
    {
        if (!isFadeEnabled)
            return;

        cameraBorderEffect.Draw();
        cameraFadeEffect.Draw();
    }

    /// <summary>
    /// Swaps cameras while the black hides it. An end shot comes through twice: first with
    /// endEventFlag false, to begin, then with it true, to hand over to the level's end.
    /// </summary>
    private void ChangeSceneInTheDark()
    {
        if (startOrEndFlag)
        {
            CutBack();
            spawnSoldiersToStart?.StopCinematicCamera();
            Listener?.StopCameraEventPointFollow();
        }
        else if (endEventFlag)
        {
            CutBack();
            // The shot is done, so the listener returns to the spot noted before it and stays
            // there until Finish.
            Listener?.SetCameraEventPointFollow(audioListenerPositionGameObjectAfterAnimation);
            levelEndCheck?.EndTimedMissionFromAnimatedCameraEvent();
        }
        else
        {
            StartEndShot();
        }
    }

    private void StartEndShot()
    {
        // Notes where the listener stands before the shot takes it over. It is an object because
        // the listener is given objects to follow, not positions.
        audioListenerPositionGameObjectAfterAnimation = new SceneObject("AudioListenerPositionGameObjectAfterAnimation")
        {
            Position = Listener?.GetAudioListenerPosition() ?? default,
        }.Spawn();
        var length = CutToShot();
        StageProps();
        // Both waits count from the cut: a 10-second clip with fadeSpeed 3 starts its closing fade
        // after 9.67 seconds and shows the notice after 6.
        Run(WaitToActivateEndFade(length - 1 / fadeSpeed));
        Run(WaitToShowFailNotification(length - FailNoticeLead));
    }

    private void Finish()
    {
        Listener?.StopCameraEventPointFollow();
        isActive = isFadeEnabled = false;
        // Left until the last fade has cleared, since this component draws it and the fade would
        // break off with the object gone.
        Owner.Destroy();
    }

    private IEnumerator<Wait> WaitToActivateStartFade(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isActive = true;
    }

    private IEnumerator<Wait> WaitToActivateEndEvent(float seconds)
    {
        yield return Wait.Seconds(seconds);
        MakeBorders();
        isActive = true;
    }

    private IEnumerator<Wait> WaitToActivateEndFade(float seconds)
    {
        yield return Wait.Seconds(seconds);

        // A very short shot may be over before it has faded in.
        yield return Wait.Until(() => endEventFlag);
        // Set while the fade-in still ran, this would be undone by the step that ends it, and the
        // closing fade would not start.
        isActive = true;
    }

    private IEnumerator<Wait> WaitToShowFailNotification(float seconds)
    {
        yield return Wait.Seconds(seconds);
        MissionNotices.ShowOutcome(
            MissionNotices.FinalMessage, LevelEndCheck.FailureTextKey, MissionNotices.NegativeTemplate,
                MissionNotices.UnderLetterbox(aspectRatio));
    }

    private void MakeBorders()
    {
        cameraBorderEffect.SetDrawTarget(shotCamera.Owner);
        cameraBorderEffect.Initialize();
        cameraBorderEffect.borderColor = Color.Clear;
        cameraFadeEffect.SetDrawTarget(shotCamera.Owner);
        cameraFadeEffect.Initialize();
        cameraFadeEffect.fadeEnabled = isFadeEnabled = true;
    }

    /// <summary>Starts the shot and returns its length.</summary>
    private float CutToShot()
    {
        var clips = shotCamera.Owner.Require<Animator>();
        blindfold.PutOn(mainCameraTransform?.Get<Camera>());
        shotCamera.Enabled = true;
        clips.Play();
        cameraBorderEffect.borderColor = Color.Black;
        Listener?.SetCameraEventPointFollow(shotCamera.Owner);
        return clips.Default?.Length ?? 0;
    }

    private void CutBack()
    {
        cameraBorderEffect.borderColor = Color.Clear;
        blindfold.TakeOff();
        shotCamera.Enabled = false;
    }

    private void StageProps()
    {
        if (characterEnemyParentObjective.OrNull() is { Children: [var rider] } objective)
        {
            objective.Get<Animator>()?.Play();
            rider.Get<Animator>()?.Play();
        }

        foreach (var prop in activateObjects.StillThere())
        {
            prop.Active = true;
            prop.Child(JetExhaustPath)?.Get<AudioSource>().PlayEffect();
        }

        foreach (var prop in moveAwayObjects.StillThere())
        {
            // Moved far off rather than deactivated; a character's blob shadow needs a call of its
            // own.
            prop.Position = ParkingSpot;
            prop.Get<CharacterBase>()?.MoveBlobShadowAway();
        }

        // A prop without an Animator is passed over entirely, its sound included.
        foreach (var prop in animateObjects.StillThere().Where(prop => prop.Has<Animator>()))
        {
            prop.Require<Animator>().Play();
            prop.Get<AudioSource>().PlayEffect();
        }

        foreach (var prop in particleSystems.StillThere())
            prop.Get<ParticleEmitter>()?.Play();
    }
}
