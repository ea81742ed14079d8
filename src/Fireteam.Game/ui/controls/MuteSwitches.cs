namespace Fireteam.Game;

/// <summary>The switches for sound and music that both options panels have. Each choice is saved as it is made.</summary>
public abstract class MuteSwitches : Component
{
    /// <summary>Shown while their kind is muted.</summary>
    public Renderer audioMuteIcon = null!, musicMuteIcon = null!;

    private bool areSoundsMuted, isMusicMuted;

    public virtual void SoundMuteButton()
    {
        audioMuteIcon.Enabled = areSoundsMuted = !areSoundsMuted;
        if (areSoundsMuted)
            GameSettings.MuteAudioEffects();
        else
            GameSettings.SetAudioEffectsVolumeToDefault();
        SaveSystem.SaveVolumes();
    }

    public void MusicMuteButton()
    {
        musicMuteIcon.Enabled = isMusicMuted = !isMusicMuted;
        if (isMusicMuted)
            GameSettings.MuteMusic();
        else
            GameSettings.SetMusicVolumeToDefault();
        SaveSystem.SaveVolumes();

        LevelMusic.Find()?.UpdateMusicVolume();
        Scene.Find<MenuMusicAgent>(Tags.MenuMusic)?.UpdateMusicVolume();
    }

    protected void ShowWhatIsMuted()
    {
        audioMuteIcon.Enabled = areSoundsMuted = GameSettings.AreAudioEffectsMuted();
        musicMuteIcon.Enabled = isMusicMuted = GameSettings.IsMusicMuted();
    }
}
