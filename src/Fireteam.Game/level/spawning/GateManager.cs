namespace Fireteam.Game;

/// <summary>A gate of up to two leaves, which keeps the path grid in step as it opens and shuts.</summary>
public sealed class GateManager : Component
{
    public const string Gate1Clip = "open_gate1";
    public const string Gate2Clip = "open_gate2";

    private const float ResetRescanDelay = 0.2f;

    public bool isOpen;
    public SceneObject? gate1;
    public SceneObject? gate2;
    public float gate1AnimationSpeedFactor = 1;
    public float gate2AnimationSpeedFactor = 1;

    /// <summary>Where each leaf stood before it last moved.</summary>
    private Bounds gate1OriginalBounds, gate2OriginalBounds;

    private Vector3 gate1OriginalPosition, gate2OriginalPosition;
    private Quaternion gate1OriginalRotation, gate2OriginalRotation;
    private float myAudioOriginalVolume;

    private delegate IEnumerator<Wait> GraphUpdate(float seconds, bool onlyStoredBounds);

    /// <summary>
    /// Swings the leaves open. The way through is free at once, and they block their new place when they get there.
    /// </summary>
    public void OpenGate()
    {
        if (isOpen)
            return;

        isOpen = true;
        Get<AudioSource>().PlayEffect(myAudioOriginalVolume);
        if (MenuProperties.nextMissionIsZombie)
            AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.GATE_CRASHER);

        StoreBounds();
        Swing(gate1, WaitToUpdateGraphs1);
        Swing(gate2, WaitToUpdateGraphs2);
    }

    /// <summary>Puts the leaves back at once.</summary>
    public void ResetGate()
    {
        if (!isOpen)
            return;

        isOpen = false;
        StoreBounds();
        PutBack(gate1, gate1OriginalPosition, gate1OriginalRotation, WaitToUpdateGraphs1);
        PutBack(gate2, gate2OriginalPosition, gate2OriginalRotation, WaitToUpdateGraphs2);
    }

    protected override void OnStart()
    {
        (gate1OriginalPosition, gate1OriginalRotation) = Prepare(gate1, Gate1Clip, gate1AnimationSpeedFactor);
        (gate2OriginalPosition, gate2OriginalRotation) = Prepare(gate2, Gate2Clip, gate2AnimationSpeedFactor);
        myAudioOriginalVolume = Get<AudioSource>().ScaleByEffectVolume();
    }

    // The speed is set here rather than on opening, since a zombie level opens the same gate on every replay.
    private static (Vector3, Quaternion) Prepare(SceneObject? leaf, string clipName, float speedFactor)
    {
        leaf?.Get<Animator>()?[clipName]?.Speed *= speedFactor;
        return leaf is null ? default : (leaf.Position, leaf.Rotation);
    }

    private static Bounds SwitchOn(SceneObject? leaf)
    {
        var collider = leaf?.Get<Collider>();
        collider?.Enabled = true;
        return collider?.Bounds ?? default;
    }

    private static void UpdateGraphs(SceneObject? leaf, Bounds storedBounds, bool onlyStoredBounds)
    {
        if (leaf?.Get<Collider>() is not { } collider)
            return;

        collider.Enabled = !onlyStoredBounds;
        if (!onlyStoredBounds)
            Paths.Rescan(collider.Bounds);
        Paths.Rescan(storedBounds);
    }

    private void StoreBounds() => (gate1OriginalBounds, gate2OriginalBounds) = (SwitchOn(gate1), SwitchOn(gate2));

    private void Swing(SceneObject? leaf, GraphUpdate update)
    {
        var clips = leaf?.Get<Animator>();
        clips?.Play();
        Run(update(0, onlyStoredBounds: true));
        Run(update(clips?.Default?.Length ?? 0, onlyStoredBounds: false));
    }

    private void PutBack(SceneObject? leaf, Vector3 position, Quaternion rotation, GraphUpdate update)
    {
        leaf?.Get<Animator>()?.Stop();
        leaf?.Position = position;
        leaf?.Rotation = rotation;
        Run(update(ResetRescanDelay, onlyStoredBounds: false));
    }

    private IEnumerator<Wait> WaitToUpdateGraphs1(float seconds, bool onlyStoredBounds)
    {
        yield return Wait.Seconds(seconds);
        UpdateGraphs(gate1, gate1OriginalBounds, onlyStoredBounds);
    }

    private IEnumerator<Wait> WaitToUpdateGraphs2(float seconds, bool onlyStoredBounds)
    {
        yield return Wait.Seconds(seconds);
        UpdateGraphs(gate2, gate2OriginalBounds, onlyStoredBounds);
    }
}
