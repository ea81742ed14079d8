namespace Fireteam.Game;

/// <summary>Pulses round the HQ button, from half a minute into a level, until the player has once taken the hint.</summary>
public sealed class HQReminder : Component
{
    private const float StartDelay = 30;

    public float maxAlphaValue = 1;

    /// <summary>Alpha a second.</summary>
    public float animationSpeed = 1.2f;

    /// <summary>The dark seconds between pulses.</summary>
    public float delayTime = 2;

    private Renderer glow = null!;
    private bool isStarted, isAnimating;

    /// <summary>True while fading out.</summary>
    private bool animationFlag;

    private static bool IsReminderLevel => LevelSettings.Find() is { levelNumber: not (1 or 2 or 4 or 12) };

    public void CheckAndDestroyHightlight()
    {
        if (!isStarted)
            return;

        MenuProperties.isHQButtonPressedAfterBlink = true;
        Owner.Destroy();
    }

    protected override void OnCreate() => glow = Owner.Require<Renderer>();

    protected override void OnStart()
    {
        if (MenuProperties.isHQButtonPressedAfterBlink)
            Owner.Destroy();
        else if (IsReminderLevel)
            After(StartDelay, () => glow.Enabled = isStarted = isAnimating = true);
    }

    protected override void OnFrame()
    {
        if (!isAnimating)
            return;

        float goal = animationFlag ? 0 : maxAlphaValue;
        glow.Material.Opacity = Maths.MoveTowards(glow.Material.Opacity, goal, Clock.FrameTime * animationSpeed);
        if (glow.Material.Opacity != goal)
            return;

        if (animationFlag)
        {
            isAnimating = false;
            After(delayTime, () => isAnimating = true);
        }

        animationFlag = !animationFlag;
    }
}
