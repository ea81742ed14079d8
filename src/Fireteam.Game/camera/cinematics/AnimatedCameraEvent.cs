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
    private bool isFadeEnabled;
    private SceneObject? audioListenerPositionGameObjectAfterAnimation;

    private Camera? ShotCamera => Owner.Children is [var only] && only.Has<Animator>() ? only.Get<Camera>() : null;

    private AudioListenerMaker? Listener => mainCameraTransform?.Get<AudioListenerMaker>();

    /// <summary>Plays the opening shot, then lets the squad arrive; at once if there is nothing to play.</summary>
    public void ActivateStartEvent(SpawnSoldiersToStart spawnSoldiersToStart, SceneObject? mainCameraTransform)
    {
        this.mainCameraTransform = mainCameraTransform;
        if (ShotCamera is { } camera)
            Run(WaitToActivateStartFade(camera, spawnSoldiersToStart));
        else
            spawnSoldiersToStart.StopCinematicCamera();
    }

    /// <summary>Plays the end shot, then has the controller end the level; at once if there is nothing to play.</summary>
    public void ActivateEndEvent(LevelEndCheck levelEndCheck, SceneObject? mainCameraTransform)
    {
        this.mainCameraTransform = mainCameraTransform;
        if (ShotCamera is { } camera)
            Run(WaitToActivateEndEvent(camera, levelEndCheck));
        else
            levelEndCheck.EndTimedMissionFromAnimatedCameraEvent();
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

    protected override void OnLateFrame()
    {
        if (!isFadeEnabled)
            return;

        cameraBorderEffect.Draw();
        cameraFadeEffect.Draw();
    }

    private IEnumerator<Wait> WaitToActivateStartFade(Camera camera, SpawnSoldiersToStart spawner)
    {
        MakeBorders(camera);
        yield return Wait.Seconds(CutTo(camera) - 1 / fadeSpeed);
        yield return Fade(to: 1);
        CutBackFrom(camera);
        spawner.StopCinematicCamera();
        Listener?.StopCameraEventPointFollow();
        yield return Fade(to: 0);
        Owner.Destroy();
    }

    private IEnumerator<Wait> WaitToActivateEndEvent(Camera camera, LevelEndCheck controller)
    {
        yield return Wait.Seconds(EndShotDelay);
        MakeBorders(camera);
        yield return Fade(to: 1);

        audioListenerPositionGameObjectAfterAnimation = new SceneObject("AudioListenerPositionGameObjectAfterAnimation")
        {
            Position = Listener?.GetAudioListenerPosition() ?? default,
        }.Spawn();
        var length = CutTo(camera);
        StageProps();
        Run(WaitToShowFailNotification(length - FailNoticeLead));
        Fade(to: 0);
        yield return Wait.Seconds(length - 1 / fadeSpeed);
        yield return Fade(to: 1);

        CutBackFrom(camera);
        Listener?.SetCameraEventPointFollow(audioListenerPositionGameObjectAfterAnimation);
        controller.EndTimedMissionFromAnimatedCameraEvent();
        yield return Fade(to: 0);
        Listener?.StopCameraEventPointFollow();
        Owner.Destroy();
    }

    private IEnumerator<Wait> WaitToShowFailNotification(float seconds)
    {
        yield return Wait.Seconds(seconds);
        MissionNotices.ShowOutcome(
            MissionNotices.FinalMessage, LevelEndCheck.FailureTextKey, MissionNotices.NegativeTemplate,
                MissionNotices.UnderLetterbox(aspectRatio));
    }

    private void MakeBorders(Camera camera)
    {
        cameraBorderEffect.SetDrawTarget(camera.Owner);
        cameraBorderEffect.Initialize();
        cameraBorderEffect.borderColor = Color.Clear;
        cameraFadeEffect.SetDrawTarget(camera.Owner);
        cameraFadeEffect.Initialize();
        cameraFadeEffect.fadeEnabled = isFadeEnabled = true;
    }

    /// <summary>Starts the shot and returns its length.</summary>
    private float CutTo(Camera camera)
    {
        var clips = camera.Owner.Require<Animator>();
        blindfold.PutOn(mainCameraTransform?.Get<Camera>());
        camera.Enabled = true;
        clips.Play();
        cameraBorderEffect.borderColor = Color.Black;
        Listener?.SetCameraEventPointFollow(camera.Owner);
        return clips.Default?.Length ?? 0;
    }

    private void CutBackFrom(Camera camera)
    {
        cameraBorderEffect.borderColor = Color.Clear;
        blindfold.TakeOff();
        camera.Enabled = false;
    }

    /// <summary>Starts a fade in place of any other, and returns the wait for its end.</summary>
    private Wait Fade(float to)
    {
        CancelRoutines(nameof(Ramp));
        return Wait.For(Run(Ramp(to), nameof(Ramp)));
    }

    private IEnumerator<Wait> Ramp(float goal)
    {
        while (cameraFadeEffect.fadeAlpha != goal)
        {
            yield return Wait.NextFrame;
            var step = Clock.FrameTime * fadeSpeed;
            var isThere = MathF.Abs(goal - cameraFadeEffect.fadeAlpha) <= step;
            cameraFadeEffect.SetAlpha(isThere ? goal : Maths.MoveTowards(cameraFadeEffect.fadeAlpha, goal, step));
        }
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
            prop.Position = ParkingSpot;
            prop.Get<CharacterBase>()?.MoveBlobShadowAway();
        }

        foreach (var prop in animateObjects.StillThere().Where(prop => prop.Has<Animator>()))
        {
            prop.Require<Animator>().Play();
            prop.Get<AudioSource>().PlayEffect();
        }

        foreach (var prop in particleSystems.StillThere())
            prop.Get<ParticleEmitter>()?.Play();
    }
}
