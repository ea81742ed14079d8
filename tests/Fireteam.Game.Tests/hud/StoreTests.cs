/*
 * Tests the in-level store from filling the cart to the delivery of the goods. Open prepares a
 * bare level with air drop services, money and, if asked, a soldier, then opens the store by its
 * button. The prices that the sums rest on are 1500 for grenades, 9000 for a medipack and 5000 for
 * intel.
 */
using static Fireteam.Game.ItemBase;

namespace Fireteam.Game.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheCartTotalsRefusesAndEmptiesAgain()
    {
        var store = Open(commandPoints: 10_000);
        // Only one medipack fits in the cart, so the second click is refused.
        Click("Medipack/ItemButton", "Medipack/ItemButton");
        Assert.Equal(TextManager.GetText("INGAME_SHOP_SORRY_MEDIPACK"), PopupFactory.Visible!.textGO.Text);

        // The medipack leaves 1000 of the 10 000, too little for grenades, and the cart stays as
        // it was.
        Click("Button1", "Grenade/ItemButton");
        Assert.Equal(TextManager.GetText("POPUP_NO_CP_BODY"), PopupFactory.Visible!.textGO.Text);
        Assert.Equal(("9 000", "1", "0"),
            (store.totalPriceText.Text, store.medipackNumberText.Text, store.grenadeNumberText.Text));

        Click("Button2", "Medipack/MinusButton");
        Assert.Equal(("0", ControlState.Disabled, false),
            (store.totalPriceText.Text, store.buyButtonGO.State, store.medipackMinusButton.Enabled));
    }

    [Fact]
    public void BuyingPaysDropsOneCrateAndSellsIntelOnlyOnce()
    {
        Open(commandPoints: 20_000, hasSoldier: true);
        // Comes to 13 000: 3000 for two grenades, 5000 for intel and the rest for the bazooka.
        Click("Grenade/ItemButton", "Grenade/ItemButton", "Bazooka/ItemButton", "Intelpack/ItemButton");
        // Clicked without the helper's wait, so that the crate and the till's sound are checked at
        // once.
        run.Click("BuyButton");

        Assert.Equal(7000, CommandPoints.GetCommandPoints());
        Assert.Single(Scene.Objects, item => item.Name == AirDrops.CombinationCrate.Name + Template.CopySuffix);
        Assert.Contains(Audio.Voices, voice => voice.Clip == Sounds.Cashier);
        Assert.True(MenuProperties.isFirstTimeInGameShopPurchased);
        Assert.False(PauseGame.gamePaused);

        run.Wait(0.6f);
        Click("HqButton", "Intelpack/ItemButton");
        Assert.Equal(TextManager.GetText("INGAME_SHOP_SORRY_INTELPACK"), PopupFactory.Visible!.textGO.Text);
    }

    [Fact]
    public void WithNobodyToReceiveItNothingIsBoughtAndTheTillStaysQuiet()
    {
        // No soldier is spawned, so the purchase is called off, yet the store still closes and
        // play goes on.
        Open(commandPoints: 20_000);
        Click("Grenade/ItemButton");
        run.Click("BuyButton");

        Assert.Equal(20_000, CommandPoints.GetCommandPoints());
        Assert.DoesNotContain(Audio.Voices, voice => voice.Clip == Sounds.Cashier);
        Assert.False(MenuProperties.isFirstTimeInGameShopPurchased || PauseGame.gamePaused);
    }

    [Fact]
    public void DrivingLevelsSellNothingAndHaveNoMap()
    {
        var store = Open(commandPoints: 20_000, level: 29);
        Click("Grenade/ItemButton");
        // On this level the click adds nothing to the cart, although there is money enough.
        Assert.Equal("0", store.totalPriceText.Text);

        Click("InGameMenu/TopBar/Left/BackButton", "MapButton");
        Assert.False(PauseGame.gamePaused);
    }

    private InGameMenuNew Open(int commandPoints, bool hasSoldier = false, int level = 1)
    {
        // The bare level is given the air drop services here, because buying needs them to send a
        // crate.
        var hud = run.OpenBareHud(level, scene => AirDrops.AddServicesTo(scene.Child("Features")!));
        CommandPoints.AddCommandPoints(commandPoints);
        if (hasSoldier)
            new SceneObject("Soldier") { Tag = Tags.Soldier }.Spawn();
        Click("HqButton");
        return hud.pauseMenu!;
    }

    private void Click(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            run.Click(button);
            run.Wait(0.6f);
        }
    }
}
