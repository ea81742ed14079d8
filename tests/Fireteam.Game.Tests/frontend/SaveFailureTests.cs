namespace Fireteam.Game.Tests;

public sealed class SaveFailureTests : MenuTest
{
    [Theory]
    [InlineData("en_GB", "Progress not saved")]
    [InlineData("ja_JP", "進行状況を保存できません")]
    public void A_save_that_writes_nothing_is_told_once_in_the_players_language_with_the_folder_and_play_goes_on(
        string locale, string topic)
    {
        run.Device.Locale = locale;

        // A folder at the draft's name: every save of the main file fails, the first one at start-up.
        Directory.CreateDirectory(Storage.PathOf("savedata_1.tmp"));
        Assert.NotEmpty(run.TakeErrors(() => OpenMap(2)));

        PopupController notice = Assert.Single(Scene.FindComponents<PopupController>());
        Assert.Same(PopupFactory.Visible, notice);
        Assert.Equal(topic, notice.topicGO.Text);
        Assert.Contains($"\n{run.DataFolder}\n", notice.textGO.Text);
        Assert.Equal(SaveFailureNotice.Text, notice.textGO.Text);
        Answer("OK");
        Assert.Null(PopupFactory.Visible);

        // The squad screen saves both files as it goes back to the map; the player has been told.
        Click("NonLocked/ArrowForward");
        Assert.NotEmpty(run.TakeErrors(() => Press(Key.Escape)));
        Assert.Equal((TopBarLogic.TopBarState.MapScreen, null), (State, PopupFactory.Visible));
    }

    [Fact]
    public void A_notice_that_went_with_its_scene_before_it_was_closed_is_raised_again_in_the_menu()
    {
        MainScreenLogic.StartGame();
        Directory.CreateDirectory(Storage.PathOf("savedata_1.tmp"));
        Assert.Single(run.TakeErrors(() => SaveSystem.Save(useCloud: true)));
        Assert.NotNull(PopupFactory.Visible);

        run.Open(GameSettings.mainMenuSceneName).Wait(0.6f);

        Assert.Equal(TextManager.GetText(SaveFailureNotice.TopicKey), PopupFactory.Visible?.topicGO.Text);
        Assert.Single(Scene.FindComponents<PopupController>());
    }
}
