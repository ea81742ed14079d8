/*
 * Runs the options panel from its creation to its removal. OnCreate finds the dimmer; OnStart
 * writes the texts, hides links without an address, fills the two lists, places both sides and
 * records where they rest, then parks them out of the way until SlideIn brings them in.
 * ResetToHiddenState plays the way out and destroys the panel. The buttons mostly hand over to
 * other parts: web links, popups, the credits scene or the top bar. Its movements run on real
 * time, not game time.
 */
using static Fireteam.Game.TextManager;

namespace Fireteam.Game;

/// <summary>The options panel: settings and links on the left, the top soldiers or the statistics on the right.</summary>
public partial class OptionsLogic : MuteSwitches
{
    public const string Path = "options/OptionsPrefab";

    private static readonly Vector3 DefaultAnchor = new(-80, 90, 0);
    private static readonly Vector3 RightSideOffset = new(72, 10, 0);
    private static readonly Vector3 LeftSideExit = new(-200, 0, 0);
    private static readonly Vector3 RightSideExit = new(300, 0, 0);

    public SceneObject leftSide = null!;
    public SceneObject rightSide = null!;
    /// <summary>
    /// Added to the position of the options button, or to DefaultAnchor if there is no such button
    /// in the scene. The right side follows the left at a fixed offset.
    /// </summary>
    public Vector3 anchorOffset;
    public Label optionsText = null!;
    public Label creditsText = null!;
    public Label resetText = null!;
    public Label eulaText = null!;
    public Label ppText = null!;
    public Label tosText = null!;
    public Label impressumText = null!;
    public Label topSoldiersText = null!;
    public Label statisticsText = null!;
    public Label redeemText = null!;
    public Template? redeemPrefab;
    public SceneObject? faqButton;
    public SceneObject? facebookButton;
    public Vector3 hidePosition = new(0, -350, 0);
    public float hideDuration = 0.75f;
    public float showDuration = 0.75f;

    private SceneObject blackBackGroundPart = null!;
    private float blackBackGroundStartAlpha;
    private Vector3 leftSidePosOrg;
    private Vector3 rightSidePosOrg;

    /// <summary>
    /// Both hide positions are derived from the rest positions, so they mean something only once
    /// OnStart has recorded those.
    /// </summary>
    private Vector3 leftSidePosHide => leftSidePosOrg + LeftSideExit;

    private Vector3 rightSidePosHide => rightSidePosOrg + RightSideExit;

    public void CreditsButton()
    {
        // If the squad screen is open, it is put back to its hidden state before the scene
        // changes, and told that no mission is starting.
        Scene.FindNamed(ScreenParts.SquadScreen)?.Get<SquadLogic>()?.ResetToHiddenState(didMissionStart: false);
        Scene.Load(SceneNames.Credits);
    }

    /// <summary>
    /// Resets nothing by itself: it only puts the question and names the action that goes with the
    /// popup's button.
    /// </summary>
    public void ResetButton() =>
        PopupFactory.Ask(PopupController.PopupImage.Basic, "RESET_QUESTION", "RESET_WARNING",
            PopupController.ButtonActionType.Reset);

    public void RedeemButton() => redeemPrefab?.Create(new Vector3(0, 0, 43), Quaternion.Identity);
    public void EulaButton() => Links.Open(Links.UserAgreement);
    public void PrivacyButton() => Links.Open(Links.Privacy);
    public void TosButton() => Links.Open(Links.Terms);
    public void ImpressumButton() => Links.Open(Links.Impressum);
    public void ReportButton() => Links.Open(Links.Faq);
    public void FacebookButton() => Links.Open(Links.SocialPage);

    /// <summary>The panel's own way out, for the title screen, where there is no top bar.</summary>
    public void CloseButton()
    {
        // The top bar keeps track of the open panel, so closing goes through its button handler,
        // and only if the panel it holds is this one.
        if (Scene.FindNamed(ScreenParts.TopBar)?.Get<TopBarLogic>() is { } topBar && topBar.optionsLogic == this)
            topBar.OptionsButton();
    }

    public void SignOutGooglePlayGames()
    {
        // The sign-out text and the achievements button go at once, without waiting for the
        // outcome.
        HideSignOut();
        AchievementAgent.DeauthenticateUser();
    }

    /// <summary>Slides the panel out and removes it.</summary>
    public void ResetToHiddenState()
    {
        // Comes first, so that a routine still waiting cannot interfere with the way out.
        CancelRoutines();
        // With the default 0.75 seconds, the sides are gone after 0.375, the dimmer has faded
        // after 0.75 and the panel is destroyed after 1.0. The extra quarter second keeps the fade
        // from being cut off.
        leftSide.TweenLocalMove(leftSidePosHide, hideDuration / 2).Linear().InRealTime();
        rightSide.TweenLocalMove(rightSidePosHide, hideDuration / 2).Linear().InRealTime();
        blackBackGroundPart.TweenAlpha(0, hideDuration).InRealTime();
        // The dimmer is still there while it fades, but its collider should no longer catch the
        // pointer.
        blackBackGroundPart.Get<Collider>()?.Enabled = false;
        Owner.Destroy(hideDuration + 0.25f);
    }

    protected override void OnCreate() => blackBackGroundPart = Owner.Child(ScreenParts.Dimmer)!;

    protected override void OnStart()
    {
        LocalizeTexts();
        HideDeadLinks();
        ListTopSoldiers();
        ListStatistics();
        // With the default anchor and no extra offset, the left side lands at (-80, 90, 0) and the
        // right at (-8, 100, 0).
        leftSide.Position = (Scene.FindNamed(ScreenParts.OptionsButton)?.Position ?? DefaultAnchor) + anchorOffset;
        rightSide.Position = leftSide.Position + RightSideOffset;
        PrepareTabs();
        ShowWhatIsMuted();
        if (!AchievementAgent.IsAuthenticated())
            HideSignOut();

        // The right-hand side of each assignment below is read before anything is written, so the
        // template's opacity is kept for SlideIn although the dimmer becomes clear in the same
        // statement.
        Material dimmer = blackBackGroundPart.Require<Renderer>().Material;
        (blackBackGroundStartAlpha, dimmer.Opacity) = (dimmer.Opacity, 0);
        (leftSidePosOrg, rightSidePosOrg) = (leftSide.LocalPosition, rightSide.LocalPosition);
        // Must come after the rest positions are recorded, or the panel would slide in to the
        // parked place. By default both sides wait 350 lower until SlideIn runs.
        leftSide.Position += hidePosition;
        rightSide.Position += hidePosition;
        AfterReal(0.1f, SlideIn);
    }

    private void LocalizeTexts()
    {
        string title = GetUpperText("OPTIONS");
        // "OPTIONS" is shown as "+OPTIONS+"; for Chinese, Japanese and Korean the title stays
        // bare.
        optionsText.Text = LanguageDetect.IsCjk(LanguageDetect.getLanguageFileFromAutoDetect()) ? title : $"+{title}+";
        creditsText.Text = GetUpperText("OPTIONS_BUTTON_CREDITS");
        resetText.Text = GetUpperText("OPTIONS_BUTTON_RESET");
        eulaText.Text = GetUpperText("OPTIONS_USER_AGREEMENT");
        ppText.Text = GetUpperText("OPTIONS_PRIVACY");
        impressumText.Text = GetUpperText("OPTIONS_IMPRESSUM");
        topSoldiersText.Text = GetUpperText("OPTIONS_TOP_SOLDIERS");
        statisticsText.Text = GetUpperText("OPTIONS_STATISTICS");
        redeemText.Text = GetUpperText("CODE_REDEEM");
        soldiersButton.Parent?.Child(ScreenParts.SignOutText)?.Get<Label>()?.Text = GetUpperText("GOOGLE_PLUS_SIGN_OUT");
    }

    /// <summary>Each link's label is a child of its button.</summary>
    private void HideDeadLinks()
    {
        eulaText.Owner.Parent?.Active = Links.UserAgreement != "";
        ppText.Owner.Parent?.Active = Links.Privacy != "";
        tosText.Owner.Parent?.Active = Links.Terms != "";
        impressumText.Owner.Parent?.Active = Links.Impressum != "";
        // These two buttons are referenced directly and may be missing from the template, in which
        // case they are skipped.
        faqButton?.Active = Links.Faq != "";
        facebookButton?.Active = Links.SocialPage != "";
    }

    private void HideSignOut()
    {
        soldiersButton.Parent?.Child(ScreenParts.SignOutText)?.Active = false;
        soldiersButton.Parent?.Child("GPGSButtonAchievements")?.Active = false;
    }

    private void SlideIn()
    {
        // Jumps from the parking place to the outer edges, 200 to the left and 300 to the right of
        // rest, so that the sides come in horizontally.
        leftSide.LocalPosition = leftSidePosHide;
        rightSide.LocalPosition = rightSidePosHide;
        leftSide.TweenLocalMove(leftSidePosOrg, showDuration).InRealTime();
        rightSide.TweenLocalMove(rightSidePosOrg, showDuration).InRealTime();
        // The fade lasts as long as the slides, so its end is used to unlock the tabs: nobody can
        // swap lists while the panel is still moving.
        blackBackGroundPart.TweenAlpha(blackBackGroundStartAlpha, showDuration).InRealTime().Then(AllowSwap);
    }
}
