using static Fireteam.Game.TopBarLogic;

namespace Fireteam.Harness;

/// <summary>Plays the whole game from the splash to the credits, through the real menus and with what it earns on the way.</summary>
public sealed class CampaignPilot(GameRun run, int stars, Action<LevelResult> report)
{
    private const int TriesAtALevel = 6;
    private const float LongestWaitInAMenu = 120;

    /// <summary>Kept back from the upgrades, for supplies in the field.</summary>
    private const int FieldReserve = 15_000;

    private readonly Hands hands = new(run);
    private int triesLeft = TriesAtALevel;

    /// <summary>Ends the campaign early, once it holds.</summary>
    public Func<bool>? Until { get; init; }

    /// <summary>False if a level was lost too often, or a screen led nowhere.</summary>
    public bool Play()
    {
        run.Open(Scene.NameAt(0));
        var (scene, deadline) = (Scene.Name, Clock.RealTime + LongestWaitInAMenu);
        while (Scene.Name != SceneNames.Credits && Until?.Invoke() != true)
        {
            if (triesLeft == 0 || Clock.RealTime > deadline)
                return false;

            var isLevel = LevelStatics.isLevelGameOn;
            if (isLevel)
                PlayLevel();
            else
                GoOn();
            run.Wait(0.5f);

            if (isLevel || Scene.Name != scene)
                (scene, deadline) = (Scene.Name, Clock.RealTime + LongestWaitInAMenu);
        }

        return true;
    }

    private void PlayLevel()
    {
        var result = new LevelPilot(run).Play();
        triesLeft = result.Result switch { Outcome.Won => TriesAtALevel, Outcome.Lost => triesLeft - 1, _ => 0 };
        report(result);
    }

    /// <summary>Takes one step through whatever lies between two levels.</summary>
    private void GoOn()
    {
        if (PopupFactory.Visible is not null)
            hands.Press(Key.Escape);
        else if (Scene.FindComponent<InGameDebrief>() is { } debrief)
            hands.TryPress(debrief.ForwardButtonClicked);
        else if (Scene.FindComponent<TopBarLogic>() is { } menus)
            GoOn(menus);
    }

    private void GoOn(TopBarLogic menus)
    {
        switch (menus.GetState())
        {
            case TopBarState.MainScreen:
                hands.TryPress(menus.mainScreenLogic.ForwardButton);
                break;
            case TopBarState.MapScreen:
                run.Wait(3);
                hands.TryPress(menus.mapScreenLogic.difficultyButtons[stars - 1]);
                hands.TryPress(menus.mapScreenLogic.ForwardButton);
                break;
            case TopBarState.SquadScreen:
                run.Wait(1);
                if (PopupFactory.Visible is null && !BuyUpgrades(menus.squadLogic))
                    hands.TryPress(menus.squadLogic.ForwardButton);
                break;
        }
    }

    /// <summary>Buys the cheapest next level of any track for as long as the CP last. False if there was none to buy.</summary>
    private bool BuyUpgrades(SquadLogic squad)
    {
        if (NextPurchase() is null || !hands.TryPress(squad.GunButton))
            return false;

        run.Wait(1.5f);
        while (NextPurchase() is { } track && Scene.FindComponent<UpgradeLogic>() is { } shop && PopupFactory.Visible is null)
        {
            var level = PlayerUpgrades.GetLevel(track);
            if (!Select(shop, track) || !hands.TryPress(shop.BuySelectedCP) || PlayerUpgrades.GetLevel(track) == level)
                break;
        }

        hands.Press(Key.Escape);
        return true;
    }

    private bool Select(UpgradeLogic shop, PlayerUpgrades.Type track)
    {
        // Each choice scrolls the list, so a track out of view is reached by way of its neighbours.
        var entries = Scene.FindComponents<UpgradeItemButton>();
        for (var i = 0; i < entries.Count && shop.selectedItem != track; i++)
        {
            var (at, goal) = (entries.FindIndex(entry => entry.itemId == shop.selectedItem), entries.FindIndex(entry => entry.itemId == track));
            hands.TryPress(entries[at + Math.Sign(goal - at)].Click);
            run.Wait(0.5f);
        }

        return shop.selectedItem == track;
    }

    private static PlayerUpgrades.Type? NextPurchase() => Outfit.CheapestUpgrade(CommandPoints.GetCommandPoints() - FieldReserve);
}
