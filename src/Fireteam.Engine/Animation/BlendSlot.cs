namespace Fireteam.Engine;

/// <summary>Gathers what the clips want of one property of one bone during a frame, highest layer first.</summary>
internal sealed class BlendSlot(SceneObject bone, ClipChannel channel, Action<SceneObject, float>? apply)
{
    private const float Negligible = 0.0001f;

    private Vector4 blended;
    private float taken;
    private Vector4 layerSum;
    private float layerWeight;

    public bool IsFull => taken > 1 - Negligible;

    public bool Drives(SceneObject otherBone, ClipTrack track) =>
        bone == otherBone && channel == track.Channel && apply == track.Apply;

    public void Add(Vector4 value, float weight)
    {
        layerSum += Aligned(value, blended + layerSum) * weight;
        layerWeight += weight;
    }

    /// <summary>Gives the layer just added its share of what the layers above it left.</summary>
    public void CloseLayer()
    {
        if (layerWeight <= 0)
            return;

        float share = MathF.Min(layerWeight, 1) * (1 - taken);
        blended += layerSum * (share / layerWeight);
        taken += share;
        layerSum = Vector4.Zero;
        layerWeight = 0;
    }

    /// <summary>Writes the result to the bone; any weight left over goes to the pose it already has.</summary>
    public void Write()
    {
        if (taken > 0 && bone.Exists())
            Set(IsFull || channel == ClipChannel.Value ? blended / taken : blended + Aligned(Current(), blended) * (1 - taken));

        blended = Vector4.Zero;
        taken = 0;
    }

    private Vector4 Aligned(Vector4 value, Vector4 with) =>
        channel == ClipChannel.Rotation && Vector4.Dot(value, with) < 0 ? -value : value;

    private Vector4 Current() => channel switch
    {
        ClipChannel.Position => bone.LocalPosition.AsVector4(),
        ClipChannel.Rotation => bone.LocalRotation.AsVector4(),
        _ => bone.LocalScale.AsVector4(),
    };

    private void Set(Vector4 value)
    {
        switch (channel)
        {
            case ClipChannel.Position:
                bone.LocalPosition = value.AsVector3();
                break;
            case ClipChannel.Rotation:
                bone.LocalRotation = Vector4.Normalize(value).AsQuaternion();
                break;
            case ClipChannel.Scale:
                bone.LocalScale = value.AsVector3();
                break;
            default:
                apply?.Invoke(bone, value.X);
                break;
        }
    }
}
