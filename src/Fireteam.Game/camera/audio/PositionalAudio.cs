namespace Fireteam.Game;

/// <summary>The game's own distance fall-off. The engine has none, so whatever should sound near or far asks here.</summary>
public static class PositionalAudio
{
    public const float DefaultDistance = 75;

    /// <summary>The volume of a sound as heard from a reference point, the player's effect volume included.</summary>
    public static float Volume(Vector3 sound, Vector3 reference, float volumeMax = 1, float distanceMax = DefaultDistance) =>
        FallOff(sound, reference, volumeMax, distanceMax) * GameSettings.audioEffectVolume;

    /// <summary>The level's audio listener; none outside levels. Ask once and keep it.</summary>
    public static SceneObject? FindListener() => AudioListenerMaker.Find()?.GetAudioListener();

    /// <summary>
    /// Sets a source's volume by its distance to <paramref name="reference"/>. When the rule is not in use or there is no
    /// reference, it gets <paramref name="unscaledVolume"/> times the effect volume instead.
    /// </summary>
    public static void SetPositionalVolume(
        this AudioSource? source, bool use, SceneObject? reference, float volumeMax, float distanceMax, float unscaledVolume)
    {
        if (!source.Exists())
            return;

        source.SetEffectVolume(use && reference.Exists()
            ? FallOff(source.Owner.Position, reference.Position, volumeMax, distanceMax)
            : unscaledVolume);
    }

    private static float FallOff(Vector3 sound, Vector3 reference, float volumeMax, float distanceMax) =>
        Maths.Clamp01(volumeMax * (1 - sound.SquaredDistanceTo(reference) / distanceMax.Squared()));
}
