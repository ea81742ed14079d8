/*
 * Shows the result of a finished zombie run and settles what it earned. EndLevel calls Launch,
 * which brings the dialog into view, updates the high score, pays the CP, saves, and starts
 * WaitToCountUp. That routine calls DoScoreUpdate until the shown number reaches the score, so the
 * counting is only display. Replay stops it, lets OnLateFrame park the dialog out of view, and
 * hands over to ZombieEndCheck. Launch relies on OnStart having loaded the texts.
 */
namespace Fireteam.Game;

/// <summary>The end screen of a zombie level: it keeps the high score, pays half the score in CP and counts both up.</summary>
public sealed class ZombieDebrief : Component
{
    private const float SlideTime = 0.5f;
    private const float SlideStartY = -200;
    private const float CountDelay = 0.3f;
    private const float ScoresBesideStampX = -50;
    /// <summary>
    /// Awards are rounded down to a multiple of this: a score of 12345 halves to 6172, holds 123
    /// full steps and pays 6150. A score below 100 pays nothing.
    /// </summary>
    private const int AwardStep = 50;

    private static readonly Vector3 ParkingSpot = new(99999);

    public Label score = null!;
    public Label highScore = null!;
    public Label waveText = null!;
    public Label cpAward = null!;
    public Label scoreText = null!;
    public SceneObject ScoreTexts = null!;
    public Renderer newHighScoreText = null!;
    public Renderer crossImage = null!;
    public SceneObject? objectRoot;
    public AudioSource? counterAudio;
    public SceneObject? shareButton;
    public SceneObject? leaderboardButton;
    public float lowIntFactor = 0.03f;
    public float highIntFactor = 0.06f;
    public float scoreUpdateDelay = 0.05f;

    /// <summary>
    /// True while the dialog is where it belongs, parked or open. False asks OnLateFrame to park
    /// it.
    /// </summary>
    private bool isMoved;
    private int tempZombierScore;
    private string highScoreMessageLocalized = "";
    private string scoreMessage1Localized = "", scoreMessage2Localized = "", scoreMessage3Localized = "", scoreMessage4Localized = "";

    /// <summary>The looks to return to, taken once: a second opening may interrupt the first one's tweens.</summary>
    private (Color BGPlaneColor, float PanelY, Vector3 CrossScale, Vector3 TextScale)? rest;

    /// <summary>
    /// The component needs two levels above it: in the path used by EndLevel, FG is the panel and
    /// ZombieDebriefDialog the dialog.
    /// </summary>
    private SceneObject Panel => Owner.Parent!;

    private SceneObject Dialog => Panel.Parent!;

    /// <summary>The CP that a score earns.</summary>
    public static int AwardFor(long points) => (int)(points * 0.5f) / AwardStep * AwardStep;

    public void Launch()
    {
        // Stops a count still running from an earlier opening, which would share tempZombierScore
        // with the new one.
        CancelRoutines();
        isMoved = true;
        Dialog.LocalPosition = Vector3.Zero;
        (objectRoot ?? Dialog).Parent?.GetInTree<InGameButtonsNew>()?.ChangeStateTo(
            InGameButtonsNew.InGameButtonState.ShowNothing);
        counterAudio?.Volume = GameSettings.audioEffectVolume;

        // Ask only once per opening: a record is stored by the call itself, so a second call would
        // return false. GetHighScore below therefore already gives the new best. An equal score is
        // no record.
        var isRecord = ZombieScore.DidWeGetNewHighScore();
        if (isRecord)
            AchievementAgent.ReportScore(ZombieScore.score, CalculateCurrentZombieLevel());
        scoreText.Text = isRecord ? highScoreMessageLocalized : Grade(ZombieScore.score);
        highScore.Text = Functions.GetSpaceToCPAmount(ZombieScore.GetHighScore());
        waveText.Text = $"{ZombieEndCheck.Find()?.waveIndex ?? 0}";
        SlideIn(isRecord);

        // The full award is paid and saved before the count starts, so leaving the screen early
        // costs nothing.
        CommandPoints.AddCommandPoints(AwardFor(ZombieScore.score));
        tempZombierScore = 0;
        // Draws the first step at once, so the labels do not show old numbers during CountDelay.
        DoScoreUpdate();
        SaveSystem.Save(true);
        Run(WaitToCountUp());
    }

    public void Replay()
    {
        Scene.Find<SoldierMove>(Tags.Features)?.DoNotTakeNextTouch();
        isMoved = false;
        CancelRoutines();
        // The cancelled routine no longer reaches its own Stop.
        counterAudio?.Stop();
        Scene.Find<ZombiePauseMenu>(Tags.ZombiePauseMenu)?.Remove();
        ZombieEndCheck.Find()?.Replay();
        Scene.Find<LevelEndAudioAgent>(Tags.LevelEndMusic)?.DestroyLevelEndAudio();
    }

    /// <summary>The replay button: asks first.</summary>
    public void ReplayButton() => ZombiePopups.AskToReplay();

    public void ZombieLeaderboards() => AchievementAgent.ShowLeaderboards(CalculateCurrentZombieLevel());

    public void ExitToMain() => LevelLoad.Find()?.LoadAs2D(GameSettings.mainMenuSceneName);

    public int CalculateCurrentZombieLevel() => ZombieEndCheck.CurrentZombieLevel;

    protected override void OnStart()
    {
        highScoreMessageLocalized = TextManager.GetText("ZOMBIE_SCORE_MESSAGE_HIGH");
        scoreMessage1Localized = TextManager.GetText("ZOMBIE_SCORE_MESSAGE1");
        scoreMessage2Localized = TextManager.GetText("ZOMBIE_SCORE_MESSAGE2");
        scoreMessage3Localized = TextManager.GetText("ZOMBIE_SCORE_MESSAGE3");
        scoreMessage4Localized = TextManager.GetText("ZOMBIE_SCORE_MESSAGE4");
        scoreText.Text = scoreMessage1Localized;
        shareButton?.LocalScale = Vector3.Zero;

        // Parked only after its first frame, its buttons would take a click in that frame, unseen.
        (Dialog.LocalPosition, isMoved) = (ParkingSpot, true);
    }

    protected override void OnLateFrame()
    {
        if (!isMoved)
            (Dialog.LocalPosition, isMoved) = (ParkingSpot, true);
    }

    /// <summary>
    /// Used only when there is no record. Each limit belongs to the higher grade: 39999 gives the
    /// first message, 40000 the second.
    /// </summary>
    private string Grade(long points) => points switch
    {
        < 40000 => scoreMessage1Localized,
        < 100000 => scoreMessage2Localized,
        < 200000 => scoreMessage3Localized,
        _ => scoreMessage4Localized,
    };

    private static void Stamp(Renderer part, Vector3 scale, float seconds, Ease ease)
    {
        // Only width and height grow from zero; the depth keeps its resting value.
        part.Owner.LocalScale = new(0, 0, scale.Z);
        part.Owner.TweenScale(scale, seconds).Eased(ease);
    }

    private void SlideIn(bool isRecord)
    {
        var background = Dialog.Child(ScreenParts.Dimmer)?.Get<Renderer>();
        // The first opening fills rest and later ones reuse it. Reading the current values again
        // could take a half-finished tween for the resting look.
        var (colour, panelY, crossScale, textScale) = rest ??=
            (background?.Material.Color ?? Color.Black, Panel.LocalPosition.Y, crossImage.Owner.LocalScale,
                newHighScoreText.Owner.LocalScale);

        crossImage.Enabled = newHighScoreText.Enabled = isRecord;
        ScoreTexts.LocalPosition = ScoreTexts.LocalPosition.WithX(isRecord ? ScoresBesideStampX : 0);
        if (isRecord)
        {
            Stamp(crossImage, crossScale, 0.8f, Ease.Spring);
            Stamp(newHighScoreText, textScale, 0.7f, Ease.BounceOut);
        }

        Panel.LocalPosition = Panel.LocalPosition.WithY(SlideStartY);
        Panel.TweenLocalMoveY(panelY, SlideTime).Linear();
        background?.Material.Color = colour.WithAlpha(0);
        background?.Owner.TweenColor(colour, SlideTime).Linear();
    }

    private IEnumerator<Wait> WaitToCountUp()
    {
        yield return Wait.Seconds(CountDelay);
        counterAudio?.Play();
        // Waits before each tick, and the tick that returns false ends the loop.
        do
            yield return Wait.Seconds(scoreUpdateDelay);
        while (DoScoreUpdate());
        counterAudio?.Stop();
    }

    /// <summary>One tick of the count; false once it stands at the score.</summary>
    private bool DoScoreUpdate()
    {
        // The score is a long; one beyond the int range is held at the int maximum instead of
        // wrapping.
        var goal = int.CreateSaturating(ZombieScore.score);
        // Taken before the step, so the tick that reaches the goal still returns true and the next
        // one returns false.
        var hasMoved = tempZombierScore != goal;
        // The step grows with the goal, so large scores all take about 17 to 34 ticks; 1000 moves
        // by roughly 30 to 60. For a goal of 10 both bounds are 0, and the minimum of 1 keeps the
        // count moving.
        var step = Math.Max(1, Dice.Range((int)(lowIntFactor * goal), (int)(highIntFactor * goal)));
        // The last step is cut to what remains, so the count never passes the goal.
        tempZombierScore += Math.Min(step, goal - tempZombierScore);
        score.Text = Functions.GetSpaceToCPAmount(tempZombierScore);
        cpAward.Text = Functions.GetSpaceToCPAmount(AwardFor(tempZombierScore));
        return hasMoved;
    }
}
