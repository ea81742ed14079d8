/*
 * Moves the bar in and out, keeps its two amounts up to date and flashes the store button. OnStart
 * records the resting place and puts the bar above it, so it stays out of view until AnimateIn.
 * OnFrame then polls the currencies, so code that changes them need not tell the bar.
 */
namespace Fireteam.Game;

public partial class TopBarLogic
{
    private const float HiddenRise = 35;
    private const float FlashSeconds = 0.25f;
    private const float SparkleSeconds = 2;

    public Label CPAmount = null!;
    public Label MedalAmount = null!;
    /// <summary>
    /// An amount of 0 differs from -1, so the first UpdateCurrency fills the labels even for an
    /// empty purse.
    /// </summary>
    public int lastCPAmount = -1;
    public int lastMedalAmount = -1;
    public SceneObject plusHilight = null!;
    public Template? plusParticles;
    public SceneObject? plusParticlesTemp;
    public float flashInterval = 3;
    public float flashIntervalCounter;
    public Vector3 orgPos;
    public Vector3 hidePos;

    public void AnimateIn()
    {
        Owner.Active = true;
        Slide(hidePos, orgPos, 0.3f);
    }

    public void AnimateOut() => Slide(orgPos, hidePos, 0.2f);

    public void UpdateCurrency()
    {
        (int commandPoints, int medals) = (CommandPoints.GetCommandPoints(), DogTags.GetDogTags());
        if (commandPoints == lastCPAmount && medals == lastMedalAmount)
            return;

        (lastCPAmount, lastMedalAmount) = (commandPoints, medals);
        CPAmount.Text = Functions.GetSpaceToCPAmount(commandPoints);
        MedalAmount.Text = Functions.GetSpaceToCPAmount(medals);
    }

    /// <summary>Lights the store button up and lets it fade, each in the given seconds.</summary>
    public void FlashPlusHilight(float speed) => plusHilight.TweenAlpha(1, speed).Then(() => plusHilight.TweenAlpha(0, speed));

    protected override void OnStart()
    {
        orgPos = Owner.LocalPosition;
        Owner.LocalPosition = hidePos = orgPos + Vector3.Up * HiddenRise;
        UpdateCurrency();
    }

    protected override void OnFrame()
    {
        UpdateCurrency();
        FlashNowAndThen();
        if (showDebugButtons && showReset)
            DrawDeveloperPanel();
    }

    private void FlashNowAndThen()
    {
        // Counts frame time, so the flash comes on the first frame past flashInterval.
        flashIntervalCounter += Clock.FrameTime;
        if (flashIntervalCounter <= flashInterval)
            return;

        flashIntervalCounter = 0;
        FlashPlusHilight(FlashSeconds);
        plusParticlesTemp = plusParticles?.Create(plusHilight.Position, parent: plusHilight);
        plusParticlesTemp?.Destroy(SparkleSeconds);
    }

    private void Slide(Vector3 from, Vector3 to, float seconds)
    {
        // The jump to the starting point means that a slide begun during another one does not
        // continue from where the bar was. Real time keeps it moving when the game's clock is
        // slowed or stopped.
        Owner.LocalPosition = from;
        Owner.TweenLocalMove(to, seconds).Linear().InRealTime();
    }
}
