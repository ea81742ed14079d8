/*
 * Checks the ways in which command points and medals reach the player from outside the game: store
 * purchases, promo codes and cloud saves. Each test drives a GameRun, hands an answer to the store
 * agent, the promo dialog or the cloud object, lets game time pass and then reads the static
 * wallets. Started loads the save, and purchases are granted only after that. The waits matter,
 * since grants and popups come some frames after the call that causes them.
 */
using static Fireteam.Game.ItemBase;

namespace Fireteam.Game.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// Two purchases of one pack must give two callbacks and twice its content, so CpPackage1 ends
    /// at 400,000 both in the wallet and in the permanent count. Reading after the restart shows
    /// that the grant was saved without the test asking for it.
    /// </summary>
    [Theory]
    [InlineData(ItemName.CpPackage1, 200_000, 0)]
    [InlineData(ItemName.MedalsPackage2, 0, 15)]
    [InlineData(ItemName.RookiePack, 500_000, 5)]
    public void A_pack_is_granted_once_for_each_purchase_and_is_there_after_a_restart(ItemName pack, int cp, int medals)
    {
        using var run = new GameRun().Started();
        var callbacks = 0;
        for (var i = 0; i < 2; i++)
        {
            IAPagent.Instance.StartPurchase(IdOf(pack), () => callbacks++);
            run.Wait(3);
        }

        run.Restart();
        run.Started();
        Assert.Equal((2, 2 * cp, 2 * cp, 2 * medals), (callbacks, CommandPoints.commandPoints, CommandPoints.permanentCommandPoints, DogTags.GetDogTags()));
    }

    [Fact]
    public void A_purchase_that_arrives_before_the_save_is_loaded_waits_for_it()
    {
        // Started is left out on purpose: the store runs, but no save is loaded, so the purchase
        // stays pending with nothing granted. Starting the game later completes it.
        using var run = new GameRun();
        IAPagent.Instance.Init();
        IAPagent.Instance.StartPurchase(IdOf(ItemName.CpPackage1), null);
        run.Wait(3);
        Assert.Equal((0, true), (CommandPoints.commandPoints, IAPagent.Instance.IsPurchaseHappening()));

        run.Started().Wait(3);
        Assert.Equal(200_000, CommandPoints.commandPoints);
    }

    [Fact]
    public void A_failed_purchase_says_so_and_grants_nothing()
    {
        using var run = new GameRun().Started();
        var isDone = false;
        IAPagent.Instance.StartPurchase(IdOf(ItemName.CpPackage1), () => isDone = true);
        // The failure is reported before any frame passes, while the purchase is still pending. It
        // must end that state without running the success callback, and the popup names the
        // product by its last argument, Crate.
        IAPagent.Instance.OnPurchaseFailed(new StoreProduct("cp1", "", 0, "Crate"), PurchaseFailureReason.UserCancelled);

        Assert.EndsWith(" Error purchasing the item Crate", PopupFactory.Visible!.textToShow);
        Assert.Equal((0, false, false), (CommandPoints.commandPoints, isDone, IAPagent.Instance.IsPurchaseHappening()));
    }

    [Fact]
    public void A_store_that_is_switched_off_allows_nothing()
    {
        using var run = new GameRun(new RunOptions { Settings = { ["STORE"] = "off" } }).Started();

        Assert.False(IAPagent.Instance.ArePurchasesAllowed());
        Assert.Equal("---", IAPagent.Instance.GetPrice(ItemName.CpPackage1));
        // With no products loaded, starting a purchase logs one error and does not throw.
        Assert.Contains("No product found", Assert.Single(run.TakeErrors(() => IAPagent.Instance.StartPurchase(IdOf(ItemName.CpPackage1), null))));
    }

    /// <summary>
    /// A reply is read as CP, a dot and medals: 5000.3 grants 5000 CP and 3 medals, and the message
    /// then names the CP. A negative number, a third part or a number beyond the range of int
    /// grants nothing at all, not even the part that could be read.
    /// </summary>
    [Theory]
    [InlineData("5000.3", 5000, 3, "You received 5000 CP.")]
    [InlineData("0.2", 0, 2, "Medals received: 2")]
    [InlineData("USED", 0, 0, "That code has already been used.")]
    [InlineData("-5.3", 0, 0, "The code could not be checked.")]
    [InlineData("1.2.3", 0, 0, "The code could not be checked.")]
    [InlineData("99999999999.1", 0, 0, "The code could not be checked.")]
    [InlineData(null, 0, 0, "The code could not be checked.")]
    public void A_promo_reply_grants_only_two_plain_numbers(string? reply, int cp, int medals, string message)
    {
        // A null reply stands for a run without any promo service.
        using var run = new GameRun(new RunOptions { Services = reply is null ? [] : [new Promo(reply)] }).Started();
        var dialog = new SceneObject("RedeemPopup").Spawn().Add<RedeemCode>();
        dialog.ButtonActivate();
        run.Wait(1);

        Assert.Equal((cp, medals, message), (CommandPoints.commandPoints, DogTags.GetDogTags(), PopupFactory.Visible?.textToShow));
        // The dialog closes only when something was granted, so the player can try another code
        // after a refusal.
        Assert.Equal(cp + medals == 0, dialog.Exists());
    }

    [Fact]
    public void An_empty_cloud_answer_keeps_what_is_not_saved_yet()
    {
        using var run = new GameRun().Started();
        // These points are not saved, so a load that fell back to the local file would lose them.
        CommandPoints.AddCommandPoints(123);
        new SceneObject("Cloud").Spawn().Add<CheckCloudSave>();
        run.Step(2);
        // Both slots are asked, since the squad has a save slot of its own; busy must be false
        // once both have answered.
        SaveSystem.googleCloud.LoadState(SaveSystem.saveSlotNumber);
        SaveSystem.googleCloud.LoadState(SaveSystem.soldiersSaveSlotNumber);

        Assert.Equal((123, true, false), (CommandPoints.commandPoints, SaveSystem.gameLoaded, GoogleCloud.busy));
    }

    [Theory]
    [InlineData(true, 700)]
    [InlineData(false, 0)]
    public void A_cloud_copy_that_differs_is_taken_only_if_the_player_says_so(bool isYes, int cp)
    {
        using var run = new GameRun().Started();
        CommandPoints.SetCommandPoints(700);
        SaveSystem.Save(useCloud: false);
        // The copy holds 700 while the local save is then overwritten with 0, so the two differ
        // and the player is asked.
        var copy = Storage.Read(SaveSystem.GetCurrentSaveFileName());
        CommandPoints.SetCommandPoints(0);
        SaveSystem.Save(useCloud: false);

        SaveSystem.googleCloud.OnStateLoaded(true, SaveSystem.saveSlotNumber, copy);
        run.Wait(1.5f);
        var answer = TextManager.GetText(isYes ? "YES" : "NO");
        // The button is found by its translated text, ignoring case, among the visible labels of
        // the popup.
        run.Click(PopupFactory.Visible!.Owner.GetAllInTree<Label>()
            .First(label => label.IsVisible && label.Text.Equals(answer, StringComparison.OrdinalIgnoreCase)).Owner);
        run.Wait(1.5f);

        Assert.Null(PopupFactory.Visible);
        Assert.Equal((cp, true, false), (CommandPoints.commandPoints, SaveSystem.gameLoaded, GoogleCloud.busy));
    }

    /// <summary>
    /// The pack must be in the catalogue; its DLClink is the id that the store knows it by.
    /// </summary>
    private static string IdOf(ItemName pack) => ShopInventory.GetItem(pack)!.DLClink;

    /// <summary>
    /// Gives the same reply to whatever code is entered, in a task that is already complete.
    /// </summary>
    private sealed class Promo(string reply) : IPromoSource
    {
        public Task<string> Redeem(string code) => Task.FromResult(reply);
    }
}
