/*
 * Checks the loudness of positional sounds, the level music's reaction to action and pausing, the
 * scene music's survival across scene loads, and muting. Fades take time, so the tests wait and
 * then read the volume of the audio source itself. Some cut into a fade on purpose, to see that
 * the newer order wins over the one still running.
 */
namespace Fireteam.Game.Tests;

public class MusicTests : MissionTest
{
    /// <summary>
    /// Half way to 75 a quarter of the volume is lost: 0.7 × (1 - 0.5²) = 0.525. Far beyond that
    /// the result must be 0, not negative.
    /// </summary>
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
        // Triggered again at full swell, the music stays at 0.9 for at least another 9.5 seconds
        // and is back at 0.6 four seconds later.
        music.TriggerAction();
        AssertVolumeAfter(9.5f, 0.9f);
        AssertVolumeAfter(4, 0.6f);
        PauseGame.Pause();
        // Pausing brings the music down to 0.24, which is 0.4 of its resting 0.6.
        AssertVolumeAfter(3.5f, 0.24f);
        PauseGame.Unpause();
        AssertVolumeAfter(1, 0.6f);
        music.Deactivate();
        // A trigger after deactivation must not bring the music back.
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
        // One second in, the volume has to lie between silence and full, which shows that the
        // return below really interrupts a fade.
        Assert.InRange(source.Volume, 0.1f, 0.9f * full);

        Run.Open(GameSettings.mainMenuSceneName).Wait(8);
        Assert.Equal((true, full), (source.IsPlaying, source.Volume));
    }

    [Theory]
    [InlineData(14, "{helicopter: 100 60}")]
    [InlineData(14, "{parachute: 100 60}")]
    [InlineData(14, "{boat: [40 -40, 100 60]}\nground: [{water: rect 100 -30 500 160, straight: true}]")]
    [InlineData(14, "{gunship: 100 60}")]
    [InlineData(4, "{truck: [100 40, 100 200]}")]
    public void AMutedLevelMakesNoSound(int level, string arrival)
    {
        Run.OpenLevel(SceneNames.Level(level), $$"""
            size: 200 300
            arrival: {{arrival}}
            extraction: 100 200
            things: [{tank: 125 100}, {technical: 70 100}, {jet: 60 130, route: [140 130]}, {rifleman: 100 105}]
            """, beforeLoading: () =>
        {
            // Muting happens before loading, so sounds that start with the level itself are
            // covered as well.
            GameSettings.MuteAudioEffects();
            GameSettings.MuteMusic();
        });

        HashSet<string> heard = [];
        // Listens from before play begins, so the arrival counts too. Clip names are collected
        // rather than a flag, so a failure tells which sounds were heard.
        Run.Stepped += () => heard.UnionWith(Audio.Voices.Where(voice => voice.Volume > 0).Select(voice => voice.Clip.Name));
        Run.WaitForPlay().Wait(5);
        Scene.Find<VehicleBase>(Tags.Tank)!.HitVehicle(268, null, CountAreaDamage.DamageType.Flamethrower);
        Run.Wait(4);
        Assert.Empty(heard);
    }

    [Fact]
    public void MutingDuringAFadeHolds()
    {
        var music = SceneMusic.Menu.Create();
        Run.Wait(1);
        GameSettings.MuteMusic();
        // One second in, the menu music may still be fading up. Five seconds later the volume must
        // still be 0, so the fade may not write over the mute.
        music.Require<MenuMusicAgent>().UpdateMusicVolume();
        Run.Wait(5);
        Assert.Equal(0, music.Require<AudioSource>().Volume);
    }

    [Fact]
    public void EndMusicOutlivesOneSceneLoadButNotTwo()
    {
        var music = SceneMusic.Win.Create();
        // The music must still play after the first load, and its object must be gone soon after
        // the second.
        Run.Open("One", _ => { }).Wait(1.5f);
        Assert.True(music.Require<AudioSource>().IsPlaying);
        Run.Open("Two", _ => { }).Wait(1.2f);
        Assert.False(music.Exists());
    }
}
