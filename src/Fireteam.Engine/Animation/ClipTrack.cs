namespace Fireteam.Engine;

/// <summary>One property of one bone over a clip, as evenly spaced samples so that playing it needs no search.</summary>
internal sealed record ClipTrack(string Bone, ClipChannel Channel, Vector4[] Samples, Action<SceneObject, float>? Apply = null)
{
    public Vector4 At(float progress)
    {
        float place = progress * (Samples.Length - 1);
        int index = (int)place;
        return index >= Samples.Length - 1 ? Samples[^1] : Vector4.Lerp(Samples[index], Samples[index + 1], place - index);
    }
}
