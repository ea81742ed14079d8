/*
 * Runs the options overlay from creation to destruction. OnCreate stores the laid-out position and
 * backdrop opacity, OnStart places the overlay at its anchor and puts it out of sight, and Show
 * slides it in after ShowDelay. ResetToHiddenState plays this backwards and destroys the object,
 * so OptionsOverlaySlot creates a new one for each opening. Delays and tweens run in real time
 * because the menus pause the game.
 */
using static Fireteam.Game.InGameButtonsNew;

namespace Fireteam.Game;

/// <summary>The two mute switches that slide out from an in-level menu's options button.</summary>
public sealed class OptionsLiteLogic : MuteSwitches
{
    private const float ShowDelay = 0.1f;
    private const float Linger = 0.25f;
    private static readonly Vector3 HideOffset = new(-100, 0, 0);
    private static readonly Vector3 FallbackAnchor = new(-80, 90, 0);

    public Vector3 anchorOffset;
    public Renderer blackBackGroundPart = null!;
    public Label optionsText = null!;
    public SceneObject optionsPart = null!;
    public float hideDuration = 0.75f, showDuration = 0.75f;

    private float blackBackGroundStartAlpha;
    private Vector3 optionsPosOrg, optionsPosHide;
    private bool isClosing;

    /// <summary>Also reaches the engines and rotors that the pause has stopped in the middle of their loops.</summary>
    public override void SoundMuteButton()
    {
        // Tested before the base call, so it sees the setting as it was before this press and
        // remembers volumes only while effects are still on.
        if (!GameSettings.AreAudioEffectsMuted())
            EffectSounds.RememberVolumes(PauseGame.audioSourceComponents);
        base.SoundMuteButton();
        EffectSounds.FollowEffectVolume();
    }

    /// <summary>Slides away and then destroys itself.</summary>
    public void ResetToHiddenState()
    {
        // Set first, so that a Show still waiting out its delay returns instead of sliding the
        // part back in.
        isClosing = true;
        optionsPart.TweenLocalMove(optionsPosHide, hideDuration).Linear().InRealTime();
        FadeBackdrop(0, hideDuration);
        // With the default duration this comes after 0.75 + 0.25 = 1 second, when the slide and
        // the fade have ended.
        AfterReal(hideDuration + Linger, () => Owner.Destroy());
    }

    protected override void OnCreate()
    {
        // Must be read before OnStart, which overwrites both the opacity and the position.
        blackBackGroundStartAlpha = blackBackGroundPart.Material.Opacity;
        (optionsPosOrg, optionsPosHide) = (optionsPart.LocalPosition, optionsPart.LocalPosition + HideOffset);
    }

    protected override void OnStart()
    {
        ShowWhatIsMuted();
        Owner.Position = (FindAnchor()?.Position ?? FallbackAnchor) + anchorOffset;

        string title = TextManager.GetUpperText("OPTIONS");
        // OPTIONS becomes +OPTIONS+, while the Chinese title stays bare.
        optionsText.Text = TextManager.language == LanguageDetect.chineseFile ? title : $"+{title}+";

        optionsPart.LocalPosition = optionsPosHide;
        blackBackGroundPart.Material.Opacity = 0;
        AfterReal(ShowDelay, Show);
    }

    /// <summary>
    /// Both pause menus hang the overlay from OptionsButton and other states from OptionsMapButton.
    /// Without a HUD or the named object the result is null, and OnStart uses FallbackAnchor.
    /// </summary>
    private static SceneObject? FindAnchor() => InGameButtonsNew.Find()?.GetCurrentState() switch
    {
        null => null,
        InGameButtonState.PauseMenu or InGameButtonState.ZombiePauseMenu => Scene.FindNamed(ScreenParts.OptionsButton),
        _ => Scene.FindNamed(ScreenParts.OptionsMapButton),
    };

    private void Show()
    {
        if (isClosing)
            return;

        optionsPart.TweenLocalMove(optionsPosOrg, showDuration).InRealTime();
        FadeBackdrop(blackBackGroundStartAlpha, showDuration);
    }

    private void FadeBackdrop(float alpha, float seconds) => blackBackGroundPart.Owner.TweenAlpha(alpha, seconds).InRealTime();
}
