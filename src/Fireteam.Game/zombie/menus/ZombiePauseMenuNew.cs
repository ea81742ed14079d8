/*
 * Sets the fixed captions once at start, but reads the figures afresh each time the menu is shown.
 * Showing and hiding both go through one sliding panel, and hiding also closes the options
 * overlay, so that it does not outlive the menu. The back button only asks the parent's in-game
 * buttons to change state.
 */
namespace Fireteam.Game;

/// <summary>The HUD's pause menu in zombie levels: score, best score and wave, with abort, replay and options.</summary>
public sealed class ZombiePauseMenuNew : Component
{
    private const float ShowDelay = 0.1f;

    public Label pauseText = null!;
    public Label waveText = null!;
    public Label scoreText = null!;
    public Label scoreAmountText = null!;
    public Label highScoreText = null!;
    public Label highScoreAmountText = null!;
    public Label abortText = null!;
    public Label replayText = null!;
    public float elementsHideTime = 0.35f;
    public Vector3 hidePos = new(0, -250, 0);

    private readonly OptionsOverlaySlot options = new();
    /// <summary>
    /// Replaced in OnStart; a menu shown before that would print this word in front of the wave
    /// number.
    /// </summary>
    private string waveTextLocalized = "empty";

    /// <summary>
    /// Built on first use, as a field initializer cannot read Owner, and then kept, so a later
    /// assignment to hidePos does not reach it.
    /// </summary>
    private SlidingPanel Panel => field ??= new(Owner, hidePos);

    public void ShowAllElements(bool useAnimation)
    {
        scoreAmountText.Text = Functions.GetSpaceToCPAmount(ZombieScore.score);
        highScoreAmountText.Text = Functions.GetSpaceToCPAmount(ZombieScore.GetHighScore());
        waveText.Text = $"{waveTextLocalized}: {ZombieEndCheck.Find()?.waveIndex}";
        Panel.Show(useAnimation ? elementsHideTime : 0, ShowDelay);
    }

    public void HideAllElements(bool useAnimation)
    {
        Panel.Hide(useAnimation ? elementsHideTime : 0);
        options.Close();
    }

    public void BackButton() =>
        Owner.Parent?.Get<InGameButtonsNew>()?.ChangeStateTo(InGameButtonsNew.InGameButtonState.ButtonsOnly);

    public void AbortZombie() => ZombiePopups.AskToAbort();

    public void ReplayZombie() => ZombiePopups.AskToReplay();

    /// <summary>Opens the options overlay, or closes it if it is open.</summary>
    public void OpenOptions() => options.Toggle();

    protected override void OnStart()
    {
        pauseText.Text = TextManager.GetUpperText("PAUSED");
        scoreText.Text = TextManager.GetUpperText("ZOMBIE_DEBRIEF_SCORE");
        highScoreText.Text = TextManager.GetUpperText("ZOMBIE_DEBRIEF_HIGH_SCORE");
        abortText.Text = TextManager.GetUpperText("ABORT_WARNING");
        replayText.Text = TextManager.GetUpperText("REPLAY");
        waveTextLocalized = TextManager.GetUpperText("ZOMBIE_WAVE");
        // The number stays blank until ShowAllElements reads the wave.
        waveText.Text = $"{waveTextLocalized}: ";
    }
}
