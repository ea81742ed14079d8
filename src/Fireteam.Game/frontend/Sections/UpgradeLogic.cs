/*
 * Sells the next level of the selected upgrade track and redraws the section from the levels that
 * PlayerUpgrades holds. SelectItem switches tracks and slides one picture out and another in;
 * ChangeItem then refreshes bars, texts and prices. A purchase ends in Grant, which raises the
 * level before it redraws, puts the bonuses in force and saves. When a track has no next level,
 * ItemOnOffer is null and the notice that it is full replaces the price.
 */
using Track = Fireteam.Game.PlayerUpgrades.Type;

namespace Fireteam.Game;

/// <summary>The section that sells the levels of the seven upgrade tracks.</summary>
public class UpgradeLogic : SquadSection
{
    private const float ArrivalHeight = 170;
    private const float ExitHeight = 200;
    private const float ParkingHeight = 1000;

    /// <summary>The child of <see cref="itemInfo"/> that shows each track.</summary>
    public static readonly IReadOnlyDictionary<Track, string> typeImage = new Dictionary<Track, string>
    {
        [Track.Armor] = "Armor",
        [Track.Boots] = "Boot",
        [Track.Barrel] = "Rifle",
        [Track.Magazine] = "Rifle2",
        [Track.Muzzle] = "Rifle3",
        [Track.Scope] = "Rifle4",
        [Track.Rank] = "Rank",
    };

    public SceneObject itemInfo = null!;
    public Label UpgradeToLevel = null!;
    public ProgressBarSize barNow = null!;
    public ProgressBarSize barNext = null!;
    public SceneObject PriceInfo = null!;
    public SceneObject UpgradedToFull = null!;
    public SceneObject progressBarGO = null!;
    public SceneObject buySectionGO = null!;
    public Track selectedItem = Track.Barrel;

    private Vector3 itemImageOrginalPos;

    protected override Panel[] Panels => field ??= [new(progressBarGO, -45), new(buySectionGO, 100)];

    protected override float Beat => 0.25f;

    protected override ShopItem? ItemOnOffer => PlayerUpgrades.GetNextLevelItem(selectedItem);

    public void SelectItem(Track track)
    {
        if (lockButtons)
            return;

        Mark(IndexOf<UpgradeItemButton>(button => button.itemId == track));
        if (track != selectedItem)
        {
            // Runs before selectedItem is overwritten, because it finds the leaving picture
            // through the old value.
            ChangeItemImage(track);
            barNow.instant = barNext.instant = true;
        }

        selectedItem = track;
        ChangeItem();
    }

    /// <summary>Puts the bonuses in force and shows the next level's prices.</summary>
    public void UpdateValues()
    {
        PlayerUpgrades.UpdateValues();
        UpdatePrices();
    }

    protected override void OnStart()
    {
        selectedItem = Track.Barrel;
        // The barrel picture's place serves all tracks: each picture arrives there, wherever it
        // was laid out itself.
        itemImageOrginalPos = ModelOf(selectedItem).LocalPosition;
        ChangeItem();
    }

    protected override void OnReady() => Mark(0);

    protected override void Grant(ShopItem item, bool withMedals)
    {
        // The level goes up first, since the bars, the next price and the test for a full track
        // below all read it.
        PlayerUpgrades.IncreaseLevel(selectedItem);
        (withMedals ? barNow : barNext).animated = true;
        ChangeItem();
        UpdateValues();
        // A new rank level can promote soldiers, and the badges in the line-up show ranks, so the
        // models are built again after the promotions.
        if (selectedItem == Track.Rank)
        {
            SoldierStorage.SetPromotionsIfNeeded();
            Squad.Update3DSoldiers();
        }

        if (PlayerUpgrades.GetLevel(selectedItem) == PlayerUpgrades.VALUE_COUNT)
            AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.DECKED_OUT);
        BuyNotificator.gamesSinceLastUpgrade = 0;
        SaveSystem.Save(useCloud: true);
    }

    /// <summary>
    /// A track without an entry in typeImage falls back to the barrel's picture. The named child
    /// must exist under itemInfo.
    /// </summary>
    private SceneObject ModelOf(Track track) => itemInfo.Child(typeImage.GetValueOrDefault(track, typeImage[Track.Barrel]))!;

    private void ChangeItem()
    {
        int level = PlayerUpgrades.GetLevel(selectedItem);
        barNow.barSize = barNext.barSize = level;
        // The small bars of all entries are read afresh from their own button's track, not only
        // the selected one.
        foreach (SceneObject entry in Entries)
        {
            ProgressBarSize bar = entry.Child("BarCurrent")!.Require<ProgressBarSize>();
            bar.barSize = PlayerUpgrades.GetLevel(entry.Child(ScreenParts.EntryButtonPath)!.Require<UpgradeItemButton>().itemId);
            bar.ForceUpdate();
        }

        UpdatePrices();
        string track = selectedItem.ToString().ToUpperInvariant();
        itemName.Text = TextManager.GetText("BRIEFING_STORE_ITEM_TOPIC_" + track);
        itemDesc.Text = TextManager.GetText("BRIEFING_STORE_ITEM_DESCRIPTION_" + track);
        // The label names the level on offer: at level 2 it says 3.
        UpgradeToLevel.Text = TextManager.GetText("UPGRADE_TO_LEVEL_X").Replace("{0}", $"{level + 1}");
    }

    private void UpdatePrices()
    {
        ShopItem? next = ItemOnOffer;
        PriceInfo.Active = next is not null;
        UpgradedToFull.Active = next is null;
        if (next is not null)
            ShowPrices(PriceInfo, next);
    }

    private void ChangeItemImage(Track track)
    {
        (SceneObject leaving, SceneObject arriving) = (ModelOf(selectedItem), ModelOf(track));
        // A picture can be picked again while an earlier tween still moves it, so both are stopped
        // and put at a known start before they move.
        leaving.StopTweens();
        leaving.LocalPosition = itemImageOrginalPos;
        // The slide ends at height 200, and the picture is then parked 1000 higher, at 1200, well
        // clear of the view.
        leaving.TweenLocalMoveY(ExitHeight, SlideSeconds).Linear()
            .Then(() => leaving.LocalPosition += Vector3.Up * ParkingHeight);
        arriving.StopTweens();
        arriving.LocalPosition = itemImageOrginalPos + Vector3.Up * ArrivalHeight;
        // The delay equals the other picture's slide, so this one sets off only when the place is
        // empty.
        arriving.TweenLocalMoveY(itemImageOrginalPos.Y, SlideSeconds).Linear().Delayed(SlideSeconds);
        LockButtonsFor(0.22f);
    }
}
