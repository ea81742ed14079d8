/*
 * Presents the result of a level whose scores are already worked out. PreparePresentation pairs
 * each score with its label in a CountUpLine, so it must run after the scores and soldierDatas are
 * set; HideAllElements then shifts the screen away, and ShowAfterStart slides it back. From there
 * a timed loop calls DoScoreUpdate until isCountAnimationDone, while a second routine lights the
 * stars after a win. ForwardButtonClicked cuts an unfinished count short and starts the departure.
 */
namespace Fireteam.Game;

public sealed partial class InGameDebrief
{
    private const float ShowDelay = 0.1f;
    private const float SlideTime = 0.35f;
    private static readonly Color MissingQuoteColor = new(0.65f, 0.65f, 0.65f);

    public Label missionSuccessText = null!, combatQuotesText = null!, combatActualQuote = null!;

    /// <summary>The titles of the lines. Those of bonus, camouflage and total have a child "Bluefade".</summary>
    public Label mainMissionText = null!, bonusMissionText = null!, levelSuccessText = null!;
    public Label camoBonusText = null!, missionTotalText = null!;

    public Label mainMissionScoreText = null!, bonusMissionScoreText = null!, levelSuccessScoreText = null!;
    public Label camoBonusScoreText = null!, missionTotalScoreText = null!;
    public SceneObject? combatQuoteButton;

    /// <summary>The difficulty stars, each with a child effect "ShowParticle".</summary>
    public Button bullet1 = null!, bullet2 = null!, bullet3 = null!;

    public AudioClip? bulletSound;
    public AudioSource counterAudio = null!;
    /// <summary>
    /// Seconds between two steps of the count. A step is about 3 to 6 percent of the amount, so a
    /// large one takes some 17 to 34 steps, or roughly one to two seconds.
    /// </summary>
    public float scoreUpdateDelay = 0.05f;

    /// <summary>The seconds over which the stars light up.</summary>
    public float bulletsShowTimeFrame = 1;

    /// <summary>
    /// Added to the screen's position to hide it and subtracted again to show it, so it must not
    /// change in between.
    /// </summary>
    public Vector3 hidePos = new(0, -250, 0);

    private CountUpLine tempMainMissionScore = null!, tempBonusMissionScore = null!;
    private CountUpLine tempLevelSuccessScore = null!, tempCamoBonusScore = null!;
    private int tempMissionTotalScore;
    private SceneObject? forwardButton;
    private int bulletCounter;
    private bool isCountAnimationDone;
    private bool isForwardButtonClicked;

    /// <summary>
    /// The order here is the order in which the lines count up. The array is new on each read, but
    /// the lines in it are the same objects.
    /// </summary>
    private CountUpLine[] Lines => [tempMainMissionScore, tempBonusMissionScore, tempLevelSuccessScore, tempCamoBonusScore];

    private Button[] Bullets => [bullet1, bullet2, bullet3];

    /// <summary>Completes the count and leaves. Only the first press counts.</summary>
    public void ForwardButtonClicked()
    {
        if (isForwardButtonClicked)
            return;

        // Set before anything else, so that a second press cannot start a second level load.
        isForwardButtonClicked = true;
        forwardButton?.Get<ButtonAnimations>()?.DoNotDestroyBlueGlow();
        if (!isCountAnimationDone)
            ForceTempScoreUpdate();
        Run(StartLevelLoad());
    }

    private void UpdateAllText()
    {
        missionSuccessText.Text = TextManager.GetUpperText(IsWon ? "MISSION_SUCCESS" : "MISSION_FAILED");
        (Label, string)[] titles =
        [
            (mainMissionText, "INGAME_DEBRIEF_MAIN_MISSION"),
            (bonusMissionText, "INGAME_DEBRIEF_BONUS_MISSION"),
            (levelSuccessText, "INGAME_DEBRIEF_LEVEL_SUCCESS"),
            (camoBonusText, "INGAME_DEBRIEF_CAMO_BONUS"),
            (missionTotalText, "INGAME_DEBRIEF_MISSION_TOTAL"),
            (combatQuotesText, "INGAME_DEBRIEF_COMBAT_QUOTE"),
        ];
        foreach (var (title, key) in titles)
        {
            title.Text = TextManager.GetUpperText(key);
            CjkFonts.LowerChildrenIfNeeded(title);
        }

        foreach (var (title, alpha) in ((Label, float)[])[(bonusMissionText, 0.5f), (camoBonusText, 0.5f), (missionTotalText, 0)])
            title.Owner.Child("Bluefade")!.Require<Renderer>().Material.Color = Color.White.WithAlpha(alpha);
        ShowCombatQuote();
    }

    private void ShowCombatQuote()
    {
        if (ZuduroCombatQuotes.IsCollectedZuduroCombatQuote(levelNumber))
        {
            combatActualQuote.Text = ZuduroCombatQuotes.GetLevelZuduroCombatQuoteText(levelNumber).InCapitals();
            return;
        }

        combatActualQuote.Text = TextManager.GetUpperText("ZUDURO_COMBAT_QUOTE_NOT_COLLECTED");
        combatActualQuote.Color = MissingQuoteColor;
        combatActualQuote.Owner.Position = combatActualQuote.Owner.Position.WithX(combatQuotesText.Owner.Position.X);
    }

    private void PreparePresentation()
    {
        // Each line takes its amount here, so a score changed later would not reach the count.
        tempMainMissionScore = new(mainMissionScoreText, mainMissionScore);
        tempBonusMissionScore = new(bonusMissionScoreText, bonusMissionScore);
        tempLevelSuccessScore = new(levelSuccessScoreText, levelSuccessScore);
        tempCamoBonusScore = new(camoBonusScoreText, camoBonusScore);
        forwardButton = Owner.Child("FG/ButtonForward");
        SetAllBulletsToDisabled();
        UpdateBars();
        counterAudio.ScaleByEffectVolume();
        combatQuoteButton?.LocalScale = Vector3.Zero;
    }

    private void SetAllBulletsToDisabled()
    {
        foreach (var bullet in Bullets)
            bullet.SetState(ControlState.Disabled);
    }

    private void HideAllElements() => Owner.Position += hidePos;

    private void ShowAllElements()
    {
        // The whole screen stands hidePos away from its place. The foreground glides back to where
        // the screen stood, 250 units up by default, while the background is put back at once and
        // only fades in.
        Owner.Child("FG")!.TweenMove(Owner.Position - hidePos, SlideTime).Eased(Ease.ExpoOut).InRealTime();
        Owner.Child("BG")!.LocalPosition = -hidePos;
        FadeIn(Owner.Child("BG/BlackPlane")!, Color.White.WithAlpha(0.5f));
        var backdrop = Owner.Child("BG/BG")!;
        // The backdrop's own colour is read as the argument before FadeIn makes the material
        // transparent, so the fade ends at the colour it had.
        FadeIn(backdrop, backdrop.Require<Renderer>().Material.Color);
    }

    private static void FadeIn(SceneObject plane, Color color)
    {
        plane.Require<Renderer>().Material.Color = Color.White.WithAlpha(0);
        plane.TweenColor(color, SlideTime).Linear().InRealTime();
    }

    private IEnumerator<Wait> ShowAfterStart()
    {
        yield return Wait.Seconds(ShowDelay);
        ShowAllElements();
        if (IsWon)
        {
            counterAudio.Play();
            Run(WaitToLightBullets());
        }

        // A loss skips the sound and the stars, but its scores are counted all the same.
        while (!isCountAnimationDone)
        {
            yield return Wait.Seconds(scoreUpdateDelay);
            DoScoreUpdate();
        }
    }

    private IEnumerator<Wait> WaitToLightBullets()
    {
        yield return Wait.Seconds(ShowDelay);
        // The division is reached only after a star was lit, so levelStars is at least 1 there.
        // With 2 stars and the default time frame the gap is 0.5 seconds.
        while (UpdateBullets())
            yield return Wait.Seconds(bulletsShowTimeFrame / LevelStatics.levelStars);
    }

    private void DoScoreUpdate()
    {
        // Lines count one after another: only the first unfinished one steps. An amount of 0 is
        // done from the start and is passed over.
        if (Array.Find(Lines, line => !line.IsDone) is { } counting)
            counting.Step();
        else
        {
            counterAudio.Stop();
            isCountAnimationDone = true;
            DoPromotionEffects();
        }

        tempMissionTotalScore = Lines.Sum(line => line.Shown);
        missionTotalScoreText.Text = Functions.GetSpaceToCPAmount(tempMissionTotalScore);
    }

    /// <summary>
    /// Leaves the total, the sound and isCountAnimationDone alone. The loop in ShowAfterStart finds
    /// the lines done at its next tick and settles those, promotions included.
    /// </summary>
    private void ForceTempScoreUpdate()
    {
        foreach (var line in Lines)
            line.Finish();
        foreach (var _ in Bullets)
            UpdateBullets();
    }

    /// <summary>Lights the next star that has been earned; false if there is none.</summary>
    private bool UpdateBullets()
    {
        if (!IsWon || bulletCounter >= Math.Min(LevelStatics.levelStars, Bullets.Length))
            return false;

        After(0, () => EffectSounds.PlayOnce(bulletSound));
        var star = Bullets[bulletCounter++];
        star.SetState(ControlState.Normal);
        star.Owner.Child("ShowParticle")!.Require<ParticleEmitter>().Play();
        return true;
    }
}
