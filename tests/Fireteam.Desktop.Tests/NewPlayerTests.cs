/*
 * Plays the real program three times on one data folder, and twice opens the same save in this
 * process. Play and InSave hand nothing to each other but that folder, so what a later step sees
 * must have been saved. Both dispose of their program or run before returning, so the two do not
 * overlap.
 */
namespace Fireteam.Desktop.Tests;

/// <summary>A new player's first evening in the real window, cut short: he gives up both missions.</summary>
public sealed class NewPlayerTests : DisplayAndFolder
{
    private const string Forward = "NonLocked/ArrowForward";

    [Fact]
    public void What_he_buys_and_whom_he_recruits_is_still_there_after_a_restart()
    {
        Play(VisitBootCamp);
        // The boot camp was given up rather than won, so the progress is set by hand, and the next
        // visit deploys to Level1.
        InSave(() =>
        {
            MenuProperties.nextLevel = MenuProperties.campaignProgress = 1;
            SaveSystem.Save(useCloud: false);
        });
        Play(player =>
        {
            KitOut(player);
            VisitFirstLevel(player);
        });

        Play(player =>
        {
            // The balance that KitOut read last has to come back from the save after the restart.
            player.Read("175 000");
            player.Click(Forward, "Uniforms");
            player.Read("In use");
            player.Click("CloseSection", "Back");
        });
        InSave(() => Assert.Equal(
            (Uniforms.UniformTypes.UNIFORM02, 1, SoldiersGlobalData.soldierCountInLevel[0]),
            (Uniforms.GetUniform(), PlayerUpgrades.GetLevel(PlayerUpgrades.Type.Boots),
                SoldierStorage.GetRectruitedSoldierCount())));
    }

    private static void VisitBootCamp(Player player)
    {
        player.Click(Forward);
        player.Find("HqButton");
        Assert.Equal(GameSettings.bootCampSceneName, player.Sight.Scene);
        GiveUp(player);
    }

    /// <summary>The gift pays for a grenadier and a uniform, and a pack from the store for the boots.</summary>
    private static void KitOut(Player player)
    {
        player.Read("10 000");
        player.Click(Forward, "Button1", "Specialists", "BuyButtonMedals", "Uniforms", "uniform02/Item/itemLogic", "BuyButtonCP");
        player.Click("Shop", "ToCommandPoints", "CpPackage1/Buy", "Button1", "CloseStore", "CloseStore");
        player.Click("Upgrades", "Boots/Item/itemLogic", "BuyButtonCP", "CloseSection");
        player.Read("175 000");
    }

    private static void VisitFirstLevel(Player player)
    {
        player.Click("Deploy");
        player.Find("HqButton");
        var arrival = player.Sight;
        // The squad on the ground is one larger than the level's soldier count, whereas the number
        // of recruits in the save is later expected to equal that count.
        Assert.Equal(("Level1", SoldiersGlobalData.soldierCountInLevel[0] + 1), (arrival.Scene, arrival.Squad.Length));

        player.Click(new Vector2(0.5f, 0.7f));
        // Positions are on the ground plane, so the first soldier has to get more than 3 units
        // away from where he stood before the click.
        player.WaitFor(sight => float.Hypot(sight.Squad[0].X - arrival.Squad[0].X, sight.Squad[0].Y - arrival.Squad[0].Y) > 3,
            "the squad to march");
        GiveUp(player);
        player.Read("Mission failed");
        player.Click("ButtonForward");
    }

    private static void GiveUp(Player player) => player.Click("HqButton", "AbortButton", "Button1Highlight");

    /// <summary>Starts the program, goes from the splash to the map, plays until he is back on the map, and quits.</summary>
    private void Play(Action<Player> play)
    {
        using var player = new Player(Display, DataFolder);
        player.Click("Play");
        play(player);
        // Whatever the script did, it must end on the map, where this button is, because going
        // back and quitting start from there.
        player.Find(Forward);
        player.GoBack();
        player.Quit();
    }

    private void InSave(Action action)
    {
        using var run = new GameRun(new RunOptions { DataFolder = DataFolder });
        MainScreenLogic.StartGame();
        action();
    }
}
