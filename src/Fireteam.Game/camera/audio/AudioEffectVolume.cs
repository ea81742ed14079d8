namespace Fireteam.Game;

/// <summary>Makes its object's sound follow the effect volume.</summary>
public sealed class AudioEffectVolume : AudioSettingVolume
{
    protected override float Setting => GameSettings.audioEffectVolume;
}
