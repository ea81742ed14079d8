/*
 * Checks services where the player meets them in the menus: achievements, the cloud check, the
 * video offer and the squad photo. The tests open a screen with the helpers of MenuTest, act by
 * clicks and keys, and read the scene, the top bar state and the files left on disk.
 */
namespace Fireteam.Game.Tests;

public sealed class ServicesInMenuTests : MenuTest
{
    [Fact]
    public void An_achievement_earned_in_play_shows_in_the_screen_that_the_map_opens()
    {
        run.OpenLevel("Level1").WaitForPlay();
        // Killing the whole squad ends the level and brings up the debrief, and the loss itself
        // earns ARE_YOU_TRYING.
        foreach (var soldier in Scene.FindAll(Tags.Soldier))
            soldier.Require<CharacterBase>().HitCharacter(1000, null, true, default, 0, 0, true, CountAreaDamage.DamageType.Bullet);
        run.WaitUntil(() => Scene.FindComponent<InGameDebrief>() is not null);

        OpenMap(1);
        Click("Achievements");
        var screen = Scene.FindComponent<RecordScreen>()!.Owner;
        Assert.NotNull(screen.Descendant("ARE_YOU_TRYING")!.Descendant("Earned"));
        Assert.Null(screen.Descendant("BOOT_CAMP")!.Descendant("Earned"));

        Press(Key.Escape);
        Assert.Equal((false, TopBarLogic.TopBarState.MapScreen), (screen.Exists(), State));
    }

    [Fact]
    public void The_menu_checks_the_cloud_without_undoing_the_starting_gift_and_hides_the_video_offer()
    {
        OpenMap(1);

        Assert.NotNull(Scene.FindComponent<CheckCloudSave>());
        Assert.Equal((10_000, true), (CommandPoints.commandPoints, SaveSystem.gameLoaded));
        Assert.False(Scene.FindComponent<RewardVideoButtonLogic>()!.Owner.Require<Button>().IsVisible);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_photo_is_shown_and_filed_with_both_marks_or_else_the_failure_is_logged(bool canBeWritten)
    {
        MenuProperties.isFirstCPAndMedalReceived = true;
        OpenSquad(2);
        if (!canBeWritten)
            Directory.CreateDirectory(GameSettings.shotFile);

        var errors = run.TakeErrors(() => Click("Photo"));
        Assert.NotNull(Scene.FindComponent<PopupCamera>());
        Press(Key.Escape);
        Assert.Equal((null, TopBarLogic.TopBarState.SquadScreen), (Scene.FindComponent<PopupCamera>(), State));
        // No draft may be left behind, whether the write succeeded or not.
        Assert.Empty(Directory.GetFiles(Storage.Folder, "*.tmp"));
        if (!canBeWritten)
        {
            Assert.Contains("Could not write Shot.jpg", Assert.Single(errors));
            return;
        }

        // Without a renderer the picture is one plain colour, so whatever differs from its middle is a mark.
        var file = File.ReadAllBytes(GameSettings.shotFile);
        var photo = PixelTexture.Decode(file);
        Assert.Equal((0xFF, 0xD8, 1138, 640, 0), (file[0], file[1], photo.Width, photo.Height, errors.Count));
        // A mark is looked for in row 35, in 150 pixels near each side: x from 10 to 159 and from
        // 978 to 1127. One pixel that differs from the centre at (569, 320) is enough.
        Assert.All([10, photo.Width - 160], left => Assert.Contains(
            Enumerable.Range(left, 150), x => photo[x, 35].Rgb.DistanceTo(photo[569, 320].Rgb) > 0.2f));
    }
}
