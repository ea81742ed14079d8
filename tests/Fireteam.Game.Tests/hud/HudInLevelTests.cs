/*
 * Plays the HUD with clicks and drags over a loaded level and follows the effects into the world:
 * crates, thrown grenades, map symbols, paratroopers and the debrief. The constructor loads Camp,
 * waits for play and adds 10 000 command points, so the amounts asserted later are what is left of
 * that sum unless a test sets its own.
 */
namespace Fireteam.Game.Tests;

/// <summary>The HUD with a real squad under it, in a level whose objective is to destroy all buildings.</summary>
public sealed class HudInLevelTests : IDisposable
{
    /// <summary>
    /// The map test counts on this content: two barracks as targets, three rookies as enemies and
    /// one dog tag to collect.
    /// </summary>
    private const string Camp = """
        size: 400 400
        arrival: {on-foot: 100 80}
        things:
          - barracks: [330 330, 80 340]
          - rookie: [300 300, 310 290, 320 280]
          - dog-tag: 340 60
        """;

    private readonly GameRun run = new();

    public HudInLevelTests()
    {
        run.OpenLevel("Level3", Camp).WaitForPlay().Wait(1);
        CommandPoints.AddCommandPoints(10_000);
    }

    private static Vector3[] Squad => [.. Scene.FindAll(Tags.Soldier).Select(soldier => soldier.Position.Flat)];

    private static int Grenades => PlayerInventory.GetAmount(ItemBase.ItemName.Grenade);

    public void Dispose() => run.Dispose();

    [Fact]
    public void BoughtGrenadesArriveByCrateAndAreThrownByDraggingWithoutMovingTheSquad()
    {
        var before = Squad;
        Click("HqButton", "Grenade/ItemButton", "BuyButton");
        Assert.Equal(before, Squad);
        // Buying does not raise the amount by itself; it rises once the crate has come down.
        run.WaitUntil(() => Grenades > 0, 20);
        run.Wait(1);

        // The amount is read, not assumed, so the test holds whatever number of grenades a crate
        // brings.
        int owned = Grenades;
        before = Squad;
        Click("GrenadeButton");
        run.Drag(GameRun.ScreenPointOf(Scene.FindNamed("GrenadeButton")!)!.Value, Screen.Size * new Vector2(0.6f, 0.8f));
        run.Wait(2);

        Assert.Equal(owned - 1, Grenades);
        Assert.Equal($"{owned - 1}", InGameButtonsNew.Find()!.grenadeAmmoAmount.Text);
        Assert.Equal(before, Squad);
    }

    [Fact]
    public void ObjectivesAreMarkedAndTheIntelPackShowsTheRestOnce()
    {
        Assert.Equal(2, InGameButtonsNew.Find()!.markersParent.Children.Count);
        Click("MapButton");
        Assert.Equal((1, 2, 0), (Count(MapSymbols.Squad), Count(MapSymbols.Target), Count(MapSymbols.Enemy)));

        // The second click must not charge again: 10 000 less one pack at 5000 leaves 5000.
        Click("IntelPackButton", "IntelPackButton");
        Assert.Equal(5000, CommandPoints.GetCommandPoints());
        // The barracks are drawn as targets already, so they do not count as buildings too.
        Assert.Equal((3, 1, 0), (Count(MapSymbols.Enemy), Count(MapSymbols.Collectable), Count(MapSymbols.Building)));

        static int Count(Texture symbol) => Overlay.Top.Shapes.ToArray().Count(shape => shape.Texture == symbol);
    }

    [Fact]
    public void ParatroopersReplaceTheFallenAndNoMore()
    {
        // One soldier of three is left, so there is room for two paratroopers and the third click
        // is refused.
        foreach (var fallen in Scene.FindAll(Tags.Soldier).Skip(1))
            fallen.Destroy();
        CommandPoints.SetCommandPoints(100_000);
        Click("HqButton", "Paratrooper/ItemButton", "Paratrooper/ItemButton", "Paratrooper/ItemButton");
        Assert.Equal(TextManager.GetText("INGAME_SHOP_SORRY_PARATROOPER"), PopupFactory.Visible!.textToShow);

        // Button1 closes the refusal and the two in the cart are bought at 10 000 each, leaving 80
        // 000.
        Click("Button1", "BuyButton");
        run.WaitUntil(() => Squad.Length == 3);
        Assert.Equal(80_000, CommandPoints.GetCommandPoints());
    }

    [Fact]
    public void ADirectBuyDropsOnlyWhatCanBePaidFor()
    {
        var panel = Scene.Find<PauseMenu>(Tags.Features)!;
        // Grenades cost 1500, which leaves 8500. That is short of the 9000 for a medipack, so the
        // second call takes nothing.
        panel.BuyGrenades();
        panel.BuyMedipack();

        Assert.Equal(8500, CommandPoints.GetCommandPoints());
        run.WaitUntil(() => Grenades > 0, 20);
    }

    [Fact]
    public void AbortingEndsInTheDebriefOfALostMission()
    {
        Click("HqButton", "AbortButton", "Button1Highlight");
        run.Wait(1);

        Assert.Equal(TextManager.GetUpperText("MISSION_FAILED"), Assert.Single(Scene.FindComponents<InGameDebrief>())
            .missionSuccessText.Text);
        Assert.False(PauseGame.gamePaused || InGameButtonsNew.Find()!.hqButton!.IsVisible);
    }

    /// <summary>
    /// Clicks the named buttons in order, with a pause after each, because a later button may only
    /// be reachable once the earlier one has opened its panel.
    /// </summary>
    private void Click(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            run.Click(button);
            run.Wait(0.6f);
        }
    }
}
