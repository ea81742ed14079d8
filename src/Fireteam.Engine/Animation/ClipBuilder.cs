namespace Fireteam.Engine;

/// <summary>
/// Writes a <see cref="Clip"/> from keys, poses or functions of time. All values are local and all times in seconds. A bone is
/// a child path, the bare name of any descendant, or <see cref="Self"/>. In a looping clip, keys close the loop by themselves.
/// </summary>
/// <example><c>new ClipBuilder("open", 1).Turn("door", (0, 0, 0, 0), (1, 0, 90, 0)).Build()</c></example>
public sealed class ClipBuilder(string name, float length, ClipWrap wrap = ClipWrap.Once)
{
    /// <summary>The object that carries the animator.</summary>
    public const string Self = "";

    private const float SamplesPerSecond = 60;
    private const float PosesPerSecond = 30;
    private const int LeastSteps = 12;

    private readonly List<ClipTrack> tracks = [];
    private readonly List<(float Time, Pose Pose, KeyShape Shape)> poses = [];
    private readonly List<(float Time, string Name)> events = [];
    private string? rhythm;

    public ClipBuilder Move(string bone, params ClipKey[] keys) => Move(bone, Through(keys));

    public ClipBuilder Move(string bone, Func<float, Vector3> position) =>
        Add(bone, ClipChannel.Position, time => position(time).AsVector4());

    /// <summary>Keys in degrees about x, y and z; they may run past 360 to spin.</summary>
    public ClipBuilder Turn(string bone, params ClipKey[] keys) => Turn(bone, Through(keys));

    public ClipBuilder Turn(string bone, Func<float, Vector3> degrees) => Turn(bone, time => Rotations.Euler(degrees(time)));

    public ClipBuilder Turn(string bone, Func<float, Quaternion> rotation) =>
        Add(bone, ClipChannel.Rotation, time => rotation(time).AsVector4());

    public ClipBuilder Scale(string bone, params ClipKey[] keys) => Scale(bone, Through(keys));

    public ClipBuilder Scale(string bone, Func<float, Vector3> scale) =>
        Add(bone, ClipChannel.Scale, time => scale(time).AsVector4());

    /// <summary>Drives any other number, such as an opacity or a field of view. Such tracks do not blend.</summary>
    public ClipBuilder Value(string bone, Action<SceneObject, float> apply, params ClipKey[] keys) =>
        Add(bone, ClipChannel.Value, Curve(keys).At, apply);

    /// <summary>Moves a bone, usually a camera, along one row of keys while it looks at a point that follows another.</summary>
    public ClipBuilder Shot(string bone, ClipKey[] from, ClipKey[] at)
    {
        Func<float, Vector3> eye = Through(from), focus = Through(at);
        return Move(bone, eye).Turn(bone, time => Rotations.Facing(focus(time) - eye(time)));
    }

    /// <summary>A key for every bone that the pose names.</summary>
    public ClipBuilder At(float time, Pose pose, KeyShape shape = KeyShape.Smooth)
    {
        poses.Add((time, pose, shape));
        return this;
    }

    /// <summary>Takes the whole clip from a function that gives the pose at a time.</summary>
    public ClipBuilder Posed(Func<float, Pose> poseAt)
    {
        Pose[] frames = Sample(poseAt, PosesPerSecond);
        foreach (var track in frames.SelectMany(pose => pose.Values).GroupBy(entry => (entry.Bone, entry.Channel)))
            Add(new ClipTrack(track.Key.Bone, track.Key.Channel, [.. track.Select(entry => entry.Value)]));

        return this;
    }

    /// <summary>Raises <see cref="Animator.EventRaised"/> when playing passes this time.</summary>
    public ClipBuilder Event(float time, string eventName)
    {
        events.Add((time, eventName));
        return this;
    }

    /// <summary>Sets <see cref="Clip.Rhythm"/>.</summary>
    public ClipBuilder InRhythm(string rhythmName)
    {
        rhythm = rhythmName;
        return this;
    }

    public Clip Build()
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        AddKeyedPoses();
        return new Clip(name, length, wrap, rhythm, [.. tracks], [.. events]);
    }

    // A rotation and its negative are the same turn; blending needs neighbours on the same side.
    private static void AlignRotations(Vector4[] rotations)
    {
        for (int i = 1; i < rotations.Length; i++)
        {
            if (Vector4.Dot(rotations[i - 1], rotations[i]) < 0)
                rotations[i] = -rotations[i];
        }
    }

    private void AddKeyedPoses()
    {
        var keyed = poses.OrderBy(key => key.Time).SelectMany(key => key.Pose.Values, (key, entry) => (key, entry));
        foreach (var track in keyed.GroupBy(pair => (pair.entry.Bone, pair.entry.Channel)))
        {
            Vector4[] values = [.. track.Select(pair => pair.entry.Value)];
            if (track.Key.Channel == ClipChannel.Rotation)
                AlignRotations(values);

            var keys = track.Select((pair, index) => new ClipKey(pair.key.Time, values[index], pair.key.Shape));
            Add(track.Key.Bone, track.Key.Channel, Curve(keys).At);
        }

        poses.Clear();
    }

    private KeyCurve Curve(IEnumerable<ClipKey> keys) => new(keys, wrap == ClipWrap.Loop ? length : null);

    private Func<float, Vector3> Through(ClipKey[] keys)
    {
        KeyCurve curve = Curve(keys);
        return time => curve.At(time).AsVector3();
    }

    private ClipBuilder Add(
        string bone, ClipChannel channel, Func<float, Vector4> at, Action<SceneObject, float>? apply = null) =>
        Add(new ClipTrack(bone, channel, Sample(at, SamplesPerSecond), apply));

    private ClipBuilder Add(ClipTrack track)
    {
        if (track.Channel == ClipChannel.Rotation)
            AlignRotations(track.Samples);

        tracks.Add(track);
        return this;
    }

    private T[] Sample<T>(Func<float, T> at, float perSecond)
    {
        int steps = Math.Max(LeastSteps, (int)MathF.Ceiling(length * perSecond));
        return [.. Enumerable.Range(0, steps + 1).Select(step => at(length * step / steps))];
    }
}
