/*
 * Drives the store from opening to closing: OnStart fills it, parks the subpages out of view and
 * slides the whole store in, after which a page requested through MenuProperties may be shown.
 * ChangeStateTo swaps two pages by relative moves, with currentState naming the one in view.
 * Purchases go through IAPagent, whose state OnFrame polls to show the animation and refresh the
 * balance. Close slides the store out and destroys it.
 */
namespace Fireteam.Game;

/// <summary>The store for packs of CP and medals. It opens over the menus or a paused level, so it runs on real time.</summary>
public partial class RealMoneyMenuNew : Component
{
    /// <summary>The store's pages.</summary>
    public enum RealMoneyState
    {
        /// <summary>
        /// Being the zero value, this is where currentState starts, which matches OnStart leaving
        /// mainPage in place.
        /// </summary>
        MainPage,
        CpPage,
        MedalsPage,
        SpecialsPage,
    }

    public const string Path = "RealMoney/RealMoneyMenuNew";

    private const float ReactionSeconds = 0.2f;

    private static readonly Vector3 Below = new(0, -300, 0);

    public SceneObject mainPage = null!;
    public SceneObject cpPage = null!;
    public SceneObject medalsPage = null!;
    public SceneObject specialsPage = null!;
    public SceneObject purchaseAnimationGo = null!;
    public RealMoneyState currentState;
    public ItemBase.ItemName lastTriedPurchase;
    public float menuShowTime = 0.35f;
    public float menuHideTime = 0.35f;
    /// <summary>
    /// Offset for the store as a whole; the four below belong to single pages. Each is added to
    /// hide and subtracted to show.
    /// </summary>
    public Vector3 hidePos = Below;
    public Vector3 hidePosMain = Below;
    public Vector3 hidePosCp = Below;
    public Vector3 hidePosMedal = Below;
    public Vector3 hidePosSpecials = Below;

    private readonly float _delay = 0.5f;
    private float _currentDelay;
    /// <summary>
    /// Holds whether a purchase was running in the previous frame.
    /// </summary>
    private bool shouldWeDoAfterPurchaseCheck;
    private bool showingPurchaseAnimation;
    private bool isClosing;
    private SceneObject? features;

    public static RealMoneyMenuNew OpenAt(Vector3 position) =>
        Assets.Load<Template>(Path)!.Create(position, Quaternion.Identity).Require<RealMoneyMenuNew>();

    public void CpForward() => ChangeStateTo(RealMoneyState.CpPage);
    public void MedalForward() => ChangeStateTo(RealMoneyState.MedalsPage);
    public void SpecialsForward() => ChangeStateTo(RealMoneyState.SpecialsPage);
    public void RookieButton() => StartPurchase(firstItem);
    public void SpecialistButton() => StartPurchase(secondItem);

    /// <summary>Goes back to the main page, or from there out of the store.</summary>
    public void BackAction()
    {
        if (currentState == RealMoneyState.MainPage)
            Close();
        else
            ChangeStateTo(RealMoneyState.MainPage);
    }

    /// <summary>Turns to a page, unless the last turn was only just now.</summary>
    public void ChangeStateTo(RealMoneyState page)
    {
        // Targets are computed from the current positions, so a turn begun in mid-slide would
        // leave pages off their places. The 0.5 second wait outlasts the default slides of 0.35.
        // Turning to the current page would send two opposing moves to one object.
        if (Clock.RealTime < _currentDelay || page == currentState)
            return;

        _currentDelay = Clock.RealTime + _delay;
        (SceneObject leaving, Vector3 leavingOffset) = PageOf(currentState);
        (SceneObject arriving, Vector3 arrivingOffset) = PageOf(page);
        leaving.TweenLocalMove(leaving.LocalPosition + leavingOffset, menuHideTime).InRealTime();
        // The arriving page is parked at its place plus the offset, so subtracting brings it home:
        // from y = -300 with an offset of -300, it goes to 0.
        arriving.TweenLocalMove(arriving.LocalPosition - arrivingOffset, menuShowTime).InRealTime();
        currentState = page;
    }

    public void StartPurchase(ItemBase.ItemName item)
    {
        if (ReportTrouble())
            return;

        lastTriedPurchase = item;
        IAPagent.Instance.StartPurchase(ShopInventory.GetItem(item).DLClink, () =>
        {
            // The answer can come after the store has been closed and destroyed, when there are no
            // labels left to fill.
            if (this.Exists())
                Refill();
        });
    }

    public void Close()
    {
        // A second press during the slide would otherwise move the store again and schedule
        // another destroy.
        if (isClosing)
            return;
        isClosing = true;

        features.OrNull()?.Get<Map>()?.SetMapActive(false);
        RefreshHud();
        purchaseAnimationGo.Active = false;
        MenuProperties.realMoneyPageToShow = RealMoneyState.MainPage;
        // Has to come before the destroy is scheduled below, or it would cancel that as well. It
        // also drops a page turn or popup still waiting.
        CancelRoutines();
        Owner.TweenMoveBy(hidePos, menuHideTime).InRealTime();
        // With the default time the slide ends at 0.35 seconds and the store is destroyed at 0.45.
        AfterReal(menuHideTime + 0.1f, () => Owner.Destroy());
    }

    protected override void OnStart()
    {
        MenuProperties.isFirstTimeRealMenuShown = true;
        // Goes before LocalizeTexts, which needs the featured items chosen here to name their
        // blocks.
        Refill();
        LocalizeTexts();
        cpPage.Position += hidePosCp;
        medalsPage.Position += hidePosMedal;
        specialsPage.Position += hidePosSpecials;
        Owner.Position += hidePos;
        features = Scene.Find(Tags.Features);
        purchaseAnimationGo.Active = false;
        // Undoes the offset added to Owner above. The requested page waits until the slide has
        // ended.
        AfterReal(0.1f, () => Owner.TweenMoveBy(-hidePos, menuShowTime).InRealTime().Then(ShowSubSectionIfNeeded));
        ForTransformRecursively(Owner);
    }

    protected override void OnFrame()
    {
        showingPurchaseAnimation = IAPagent.Instance.IsPurchaseHappening();
        // Without the isClosing test, the next frame would switch the animation back on after
        // Close had hidden it.
        purchaseAnimationGo.Active = showingPurchaseAnimation && !isClosing;
        // True in the one frame where a purchase has just ended: running last frame, not running
        // now. The balance is then rewritten, whatever the outcome. The flag must be updated after
        // this test, or the change would go unseen.
        if (shouldWeDoAfterPurchaseCheck && !showingPurchaseAnimation)
            UpdateCPandMedals();
        shouldWeDoAfterPurchaseCheck = showingPurchaseAnimation;
    }

    /// <summary>Stretches the strips that are meant to run across a screen of any width.</summary>
    private static void ForTransformRecursively(SceneObject root)
    {
        // Parts are recognised by name, the first exactly and the second by its beginning, so
        // renaming them in the template stops the stretching.
        foreach (SceneObject part in root.Tree())
        {
            if (part.Name == "ItemBlock")
                (part.LocalScale, part.LocalPosition) = (part.LocalScale.WithX(24_000), part.LocalPosition.WithX(37.5f));
            else if (part.Name.StartsWith("ItemBlueFade", StringComparison.Ordinal))
                part.LocalScale = part.LocalScale.WithY(1220);
        }
    }

    /// <summary>
    /// Brings the counters behind the store up to date with what was bought. Either menu may be
    /// absent, and a missing HUD skips both.
    /// </summary>
    private static void RefreshHud()
    {
        SceneObject? hud = Scene.Find(Tags.InGameButtons);
        if (hud?.GetInTree<InGameMapMenu>() is { } mapMenu)
        {
            mapMenu.UpdateCPamount();
            mapMenu.UpdateMedalamount();
        }

        if (hud?.GetInTree<InGameMenuNew>() is { } headquarters)
        {
            headquarters.UpdateCPamount();
            headquarters.UpdateMedalamount();
        }
    }

    private (SceneObject Page, Vector3 HideOffset) PageOf(RealMoneyState state) => state switch
    {
        RealMoneyState.CpPage => (cpPage, hidePosCp),
        RealMoneyState.MedalsPage => (medalsPage, hidePosMedal),
        RealMoneyState.SpecialsPage => (specialsPage, hidePosSpecials),
        _ => (mainPage, hidePosMain),
    };

    private void ShowSubSectionIfNeeded()
    {
        RealMoneyState wanted = MenuProperties.realMoneyPageToShow;
        // ReportTrouble is asked first, so its popup appears even when the main page is wanted. If
        // there is trouble, the store stays on the main page.
        if (!ReportTrouble() && wanted != RealMoneyState.MainPage)
            AfterReal(ReactionSeconds, () => ChangeStateTo(wanted));
    }

    /// <summary>Tells the player why nothing can be bought; false when all is well.</summary>
    private bool ReportTrouble()
    {
        // The first reason that applies wins: when purchases are not allowed, a failed product
        // list is not mentioned.
        string? reason = !IAPagent.Instance.ArePurchasesAllowed() ? "IAP_PURCHASE_NOT_ALLOWED_ANDROID"
            : !IAPagent.Instance.DidProductListFetchSucceed() ? "IAP_CANNOT_FETCH_PRODUCT_LIST_ANDROID"
            : null;
        if (reason is null)
            return false;

        AfterReal(ReactionSeconds, () => PopupFactory.Tell(PopupController.PopupImage.Basic, "REAL_MONEY_STORE", reason));
        return true;
    }
}
