/*
 * Opens the scenes around the levels by name and checks when and where each moves on, after a
 * click, a key or its own delay. The delays are bracketed: a wait after which the scene must still
 * stand, then a WaitUntil with a short limit for the next one. The loading scene takes its
 * destination from MenuProperties, which must be set before it opens.
 */
namespace Fireteam.Game.Tests;

public class TitleSceneTests : MissionTest
{
    [Fact]
    public void SplashIsFirstAndEndsByItself()
    {
        Run.Open(Scene.NameAt(0)).Wait(3);
        Assert.Equal((SceneNames.Splash, false), (Scene.Name, Scene.IsLoading));
        Run.WaitUntil(() => Scene.Name == GameSettings.mainMenuSceneName, 1);
    }

    [Fact]
    public void SplashIgnoresAnEarlyClickButNotALaterKey()
    {
        Run.Open(SceneNames.Splash).Click(Screen.Size / 2);
        Run.Wait(0.6f);
        Assert.Equal((SceneNames.Splash, false), (Scene.Name, Scene.IsLoading));
        // The key comes 0.6 s in and the menu must follow within 0.6 s, well before the splash
        // would end by itself after 3 s.
        Run.Press(Key.Space);
        Run.WaitUntil(() => Scene.Name == GameSettings.mainMenuSceneName, 0.6f);
    }

    [Fact]
    public void LoadingSceneShowsEveryTipButTwoAndOpensThePendingScene()
    {
        // Sixty openings give each of the seven tips room to turn up, and the set drops the
        // repeats.
        var tips = Enumerable.Range(0, 60).Select(_ => NextTip()).ToHashSet();
        Assert.Equal(new[] { 1, 2, 3, 5, 6, 7, 8 }.Select(tip => TextManager.GetText($"TIP_{tip}")).ToHashSet(), tips);

        (MenuProperties.nextMissionIsZombie, MenuProperties.nextLevelStr) = (true, SceneNames.ChapterIntro(2));
        Assert.Equal(TextManager.GetText("ZOMBIETIP"), NextTip());
        Run.WaitUntil(() => Scene.Name == SceneNames.ChapterIntro(2), 2);
        // The name is emptied once used, so it has to be set again before the next load.
        Assert.Equal("", MenuProperties.nextLevelStr);

        string NextTip()
        {
            Run.Open(SceneNames.Loading);
            return Scene.FindNamed(LevelLoadLogic.TipLabelName)!.Require<Label>().Text;
        }
    }

    [Theory]
    [InlineData(1, "MainMenuNew", true)]
    [InlineData(4, "MainMenuNew", false)]
    [InlineData(5, "Credits", true)]
    public void ChapterIntroLeavesAfterAClickOrByItself(int chapter, string next, bool clicks)
    {
        Run.Open(SceneNames.ChapterIntro(chapter));
        if (clicks)
            Run.Click(Screen.Size / 2);
        // A click leads on between 0.8 s and 2.3 s, the intro's own end between 9 s and 10.5 s.
        Run.Wait(clicks ? 0.8f : 9);
        Assert.False(Scene.IsLoading);
        Run.WaitUntil(() => Scene.Name == next, 1.5f);
    }
}
