namespace Fireteam.Engine;

/// <summary>Local positions, rotations and scales for some bones. Immutable: each call gives a changed copy.</summary>
public sealed class Pose
{
    public Pose()
        : this([])
    {
    }

    private Pose((string, ClipChannel, Vector4)[] values) => Values = values;

    internal (string Bone, ClipChannel Channel, Vector4 Value)[] Values { get; }

    /// <summary>Turns a bone by degrees about x, y and z.</summary>
    public Pose Turn(string bone, float pitch, float yaw = 0, float roll = 0) => Turn(bone, Rotations.Euler(pitch, yaw, roll));

    public Pose Turn(string bone, Quaternion rotation) => Set(bone, ClipChannel.Rotation, rotation.AsVector4());

    public Pose Move(string bone, float x, float y, float z) => Move(bone, new Vector3(x, y, z));

    public Pose Move(string bone, Vector3 position) => Set(bone, ClipChannel.Position, position.AsVector4());

    public Pose Scale(string bone, Vector3 scale) => Set(bone, ClipChannel.Scale, scale.AsVector4());

    /// <summary>This pose with another laid over it.</summary>
    public Pose With(Pose other) =>
        other.Values.Aggregate(this, (pose, entry) => pose.Set(entry.Bone, entry.Channel, entry.Value));

    private Pose Set(string bone, ClipChannel channel, Vector4 value) =>
        new([.. Values.Where(entry => entry.Channel != channel || entry.Bone != bone), (bone, channel, value)]);
}
