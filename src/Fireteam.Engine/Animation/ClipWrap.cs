namespace Fireteam.Engine;

/// <summary>What a clip does when its time passes one of its ends.</summary>
public enum ClipWrap
{
    /// <summary>Stops, rewinds and releases its layer. The last pose stays unless another clip takes over.</summary>
    Once,

    /// <summary>Starts over.</summary>
    Loop,

    /// <summary>Keeps playing, and its time keeps running, but shows the pose of the end it passed.</summary>
    Hold,
}
