/*
 * Buys packs in the store and checks the balances shown, the balances kept after a restart, and
 * the store when it is switched off. Purchases go through the real menu, reached from the map or
 * the squad screen, and results are read from the store's labels and the static wallets. The last
 * test builds a small top bar by hand to check where its counters stop.
 */
namespace Fireteam.Game.Tests;

public class StoreMenuTests : MenuTest
{
    private static RealMoneyMenuNew Store => Bar.realMoneyMenu!;

    [Theory]
    [InlineData(null, "MainPage/RookiePack", 500_000, 5)]
    [InlineData("ToCommandPoints", "CpPage/CpPackage3", 1_000_000, 0)]
    [InlineData("ToMedals", "MedalsPage/MedalsPackage5", 0, 200)]
    [InlineData("ToSpecials", "SpecialsPage/ValuePack", 2_000_000, 15)]
    public void APackHoldsWhatItsCardSaysAndIsStillThereAfterARestart(string? page, string card, int commandPoints, int medals)
    {
        // From the squad screen, where a save of the soldier file would lose the squad.
        OpenSquad(level: 2);
        Click("Back", "NonLocked/ArrowForward", "Shop");
        if (page is not null)
            Click(page);
        // A zero amount has no label to look for. The card may show further labels, so the amounts
        // need only be among them.
        var amounts = new long[] { commandPoints, medals }.Where(amount => amount > 0).Select(Functions.GetSpaceToCPAmount);
        Assert.Superset(amounts.ToHashSet(),
            Scene.FindNamed(card)!.GetAllInTree<Label>().Select(label => label.Text).ToHashSet());

        // Both clicks go to one fixed point. The second comes while the purchase animation is up
        // and must not buy the pack again.
        Vector2 buy = GameRun.ScreenPointOf(Scene.FindNamed($"{card}/Buy")!)!.Value;
        run.Click(buy);
        Assert.True(Store.purchaseAnimationGo.Active);
        run.Click(buy);
        run.Wait(2);
        Assert.Equal((Functions.GetSpaceToCPAmount(commandPoints), $"{medals}", false),
            (Store.cpCount.Text, Store.medalCount.Text, Store.purchaseAnimationGo.Active));

        run.Restart();
        run.Open(GameSettings.mainMenuSceneName);
        Assert.Equal((commandPoints, medals, 2),
            (CommandPoints.GetCommandPoints(), DogTags.GetDogTags(), SoldierStorage.GetLivingSoldierCount()));
    }

    [Fact]
    public void AStoreThatIsSwitchedOffSaysSoAndSellsNothing()
    {
        // Set before the menu opens, so the store starts without prices and shows dashes.
        run.Device.Settings["STORE"] = "off";
        OpenMap(progress: 2);
        Click("Shop");
        Answer("OK");
        Click("MainPage/RookiePack/Buy");

        Assert.Equal(TextManager.GetText("IAP_PURCHASE_NOT_ALLOWED_ANDROID"), PopupFactory.Visible!.textToShow);
        Assert.Equal(("---", "---", 0), (Store.firstBlockPrice.Text, Store.cpPackPrice5.Text, CommandPoints.GetCommandPoints()));
    }

    [Fact]
    public void TheSmallCountersStopAtWhatFits()
    {
        // Both balances exceed their limits: 123 456 789 is shown as 99 999 999, and 150 medals as
        // 99.
        OpenMap(progress: 2, commandPoints: 123_456_789, medals: 150);
        SceneObject bar = new SceneObject("Bar").Spawn(), place = bar.AddChild("PointsBarPos");
        Label commandPoints = place.AddChild("CPAmountText").Add<Label>(), medals = place.AddChild("DTAmountText").Add<Label>();
        bar.Add(new TopBarUpdate { topBars = [bar] });
        run.Step(2);

        Assert.Equal(("99 999 999", "99"), (commandPoints.Text, medals.Text));
    }
}
