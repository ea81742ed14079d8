namespace Fireteam.Game;

/// <summary>Makes its object's sound follow the music volume.</summary>
public sealed class AudioMusicVolume : AudioSettingVolume
{
    protected override float Setting => GameSettings.audioMusicVolume;
}
