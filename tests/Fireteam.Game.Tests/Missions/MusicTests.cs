namespace Fireteam.Game.Tests;

public class MusicTests : MissionTest
{
    [Theory]
    [InlineData(0, 0.7)]
    [InlineData(37.5, 0.525)]
    [InlineData(200, 0)]
    public void SoundFallsOffWithTheSquareOfItsDistance(float distance, double volume) =>
        Assert.Equal(volume, PositionalAudio.Volume(new Vector3(distance, 0, 0), Vector3.Zero), 0.001);

    [Fact]
    public void LevelMusicSwellsDucksAndFadesOutForGood()
    {
        Play(9, OpenField + "targets: a\nthings: [{technical: 30 280, name: a}]");
        var (music, source) = (LevelMusic.Find()!, Scene.Find<AudioSource>(Tags.LevelMusic)!);
        Assert.Equal((Music.Level3, 0.6f), (source.Clip, source.Volume));

        music.TriggerAction();
        AssertVolumeAfter(6, 0.9f);
        music.TriggerAction();
        AssertVolumeAfter(9.5f, 0.9f);
        AssertVolumeAfter(4, 0.6f);
        PauseGame.Pause();
        AssertVolumeAfter(3.5f, 0.24f);
        PauseGame.Unpause();
        AssertVolumeAfter(1, 0.6f);
        music.Deactivate();
        music.TriggerAction();
        AssertVolumeAfter(2, 0);

        void AssertVolumeAfter(float seconds, float volume)
        {
            Run.Wait(seconds);
            Assert.Equal(volume, source.Volume, 0.001);
        }
    }

    [Fact]
    public void MenuMusicComesBackWhenTheMenuReturnsDuringItsFadeOut()
    {
        var source = SceneMusic.Menu.Create().Require<AudioSource>();
        Run.Wait(5);
        var full = source.Volume;
        Run.Open(SceneNames.Credits).Wait(1);
        Assert.InRange(source.Volume, 0.1f, 0.9f * full);

        Run.Open(GameSettings.mainMenuSceneName).Wait(8);
        Assert.Equal((true, full), (source.IsPlaying, source.Volume));
    }

    [Fact]
    public void MutingDuringAFadeHolds()
    {
        var music = SceneMusic.Menu.Create();
        Run.Wait(1);
        GameSettings.MuteMusic();
        music.Require<MenuMusicAgent>().UpdateMusicVolume();
        Run.Wait(5);
        Assert.Equal(0, music.Require<AudioSource>().Volume);
    }

    [Fact]
    public void EndMusicOutlivesOneSceneLoadButNotTwo()
    {
        var music = SceneMusic.Win.Create();
        Run.Open("One", _ => { }).Wait(1.5f);
        Assert.True(music.Require<AudioSource>().IsPlaying);
        Run.Open("Two", _ => { }).Wait(1.2f);
        Assert.False(music.Exists());
    }
}
