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

    private readonly List<Leaf> leaves = [];
    private float myAudioOriginalVolume;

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

        foreach (var leaf in leaves)
        {
            leaf.StoreBounds();
            leaf.Animator?.Play();
            Run(WaitToUpdateGraphs(leaf, 0, onlyStoredBounds: true));
            Run(WaitToUpdateGraphs(leaf, leaf.Animator?.Default?.Length ?? 0, onlyStoredBounds: false));
        }
    }

    /// <summary>Puts the leaves back at once.</summary>
    public void ResetGate()
    {
        if (!isOpen)
            return;

        isOpen = false;
        foreach (var leaf in leaves)
        {
            leaf.StoreBounds();
            leaf.PutBack();
            Run(WaitToUpdateGraphs(leaf, ResetRescanDelay, onlyStoredBounds: false));
        }
    }

    protected override void OnStart()
    {
        AddLeaf(gate1, Gate1Clip, gate1AnimationSpeedFactor);
        AddLeaf(gate2, Gate2Clip, gate2AnimationSpeedFactor);
        myAudioOriginalVolume = Get<AudioSource>().ScaleByEffectVolume();
    }

    private static IEnumerator<Wait> WaitToUpdateGraphs(Leaf leaf, float seconds, bool onlyStoredBounds)
    {
        yield return Wait.Seconds(seconds);
        if (leaf.Collider is not { } collider)
            yield break;

        collider.Enabled = !onlyStoredBounds;
        if (!onlyStoredBounds)
            Paths.Rescan(collider.Bounds);
        Paths.Rescan(leaf.StoredBounds);
    }

    // The speed is set here rather than on opening, since a zombie level opens the same gate on every replay.
    private void AddLeaf(SceneObject? leaf, string clipName, float speedFactor)
    {
        if (!leaf.Exists())
            return;

        leaf.Get<Animator>()?[clipName]?.Speed *= speedFactor;
        leaves.Add(new Leaf(leaf));
    }

    private sealed class Leaf(SceneObject part)
    {
        private readonly Vector3 originalPosition = part.Position;
        private readonly Quaternion originalRotation = part.Rotation;

        public Animator? Animator => part.Get<Animator>();
        public Collider? Collider => part.Get<Collider>();

        /// <summary>Where the leaf stood before it last moved.</summary>
        public Bounds StoredBounds { get; private set; }

        public void StoreBounds()
        {
            Collider?.Enabled = true;
            StoredBounds = Collider?.Bounds ?? default;
        }

        public void PutBack()
        {
            Animator?.Stop();
            (part.Position, part.Rotation) = (originalPosition, originalRotation);
        }
    }
}
