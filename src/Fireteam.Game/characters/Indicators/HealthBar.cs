/*
 * Draws a bar with back, front and border over its owner on the camera's overlay, and fades it in
 * and out. Callers set the fill with UpdateHealthBar and start the display with ShowHealthBar;
 * OnFrame then moves alpha, and OnLateFrame draws with the result. Two flags share the work:
 * isHealthBarVisible keeps the fade running, and isEnabled permits drawing. Each entry that needs
 * the colours and width first calls MyStart, which does its work once, as soon as the parent has a
 * Health.
 */
namespace Fireteam.Game;

/// <summary>The bar that floats over a damageable object. Its owner shows it, and it fades away by itself.</summary>
public class HealthBar : Component
{
    private const float maxFrontAlpha = 1;
    private const float DeathVisibleTime = 1;
    private const float InvulnerableHitPoints = 1_000_000;

    /// <summary>Children whose <see cref="TextureInfo"/> gives the colours.</summary>
    public SceneObject? healthBarBack;
    public SceneObject? healthBarFront;
    public SceneObject? healthBarBorder;

    /// <summary>A share of the screen's width, worked out from the owner's kind and hit points.</summary>
    public float widthFactor = 0.035f;
    /// <summary>
    /// A share of the screen's height, unlike widthFactor.
    /// </summary>
    public float heightFactor = 0.005f;
    public float borderSize = 1;
    public bool isHealthBarAlwaysVisible;
    public float healthBarVisibleTime = 4;
    public float healthBarFadeInTime = 0.4f;
    public float healthBarFadeOutTime = 1.5f;
    public float alpha;

    private bool isStarted;
    private bool isEnabled;
    private bool isHealthBarVisible;
    private bool isDead;
    private Color colorFront;
    private Color colorBack;
    private Color colorBorder;
    private float fill = 1;
    private float healthBarVisibleTimeCounter;

    /// <summary>Fades the bar in from whatever opacity it has, and restarts its visible time.</summary>
    public void ShowHealthBar()
    {
        MyStart();
        isEnabled = isHealthBarVisible = true;
        healthBarVisibleTimeCounter = healthBarVisibleTime;
    }

    public void UpdateHealthBar(float share)
    {
        MyStart();
        fill = Maths.Clamp01(share);
    }

    public void HideHealthBarImmediately()
    {
        MyStart();
        // Only drawing stops; isHealthBarVisible is left set, so a running fade carries on unseen.
        isEnabled = false;
    }

    /// <summary>Shows the bar briefly, one last time.</summary>
    public void DeathHealthBar()
    {
        if (isDead)
            return;

        // Must come before ShowHealthBar, which copies it into the counter. The shorter time also
        // holds for later calls.
        healthBarVisibleTime = DeathVisibleTime;
        ShowHealthBar();
        // Ends the always-visible mode too, so that OnFrame lets even such a bar fade.
        isDead = true;
    }

    /// <summary>
    /// Goes by opacity and not by isEnabled, so a bar hidden at once still counts while its alpha
    /// is above zero. RankIndicator fades its badge by this answer.
    /// </summary>
    public bool IsHealthBarActive() => isStarted && alpha > 0;

    public void SetAlpha(float opacity) => alpha = opacity;

    protected override void OnFrame()
    {
        MyStart();
        if (!LevelStatics.myMainCamera.Exists() || !LevelStatics.isLevelGameOn)
        {
            Vanish();
        }
        else if (isHealthBarAlwaysVisible && !isDead)
        {
            // Switches drawing on only when the bar was not yet visible, so
            // HideHealthBarImmediately is not undone in the next frame.
            isEnabled |= !isHealthBarVisible;
            isHealthBarVisible = true;
            alpha = maxFrontAlpha;
        }
        else if (isHealthBarVisible)
        {
            Fade();
        }
    }

    protected override void OnLateFrame()
    {
        if (!isStarted || !isEnabled || !LevelStatics.isLevelGameOn || PauseGame.gamePaused
            || LevelStatics.myMainCamera.OrNull() is not { } camera)
            return;

        if (ScreenAnchor.Around(Owner, camera, Screen.Size * new Vector2(widthFactor, heightFactor)) is not { } areaBack)
            return;

        // Only the width shrinks, so the bar empties towards its left edge: a fill of 0.25 leaves
        // 10 of 40. The back has to be painted first, or it would cover the front.
        var areaFront = areaBack with { Width = areaBack.Width * fill };
        var areaBorder = areaBack.Grown(borderSize);
        camera.Overlay.Fill(areaBack, colorBack.WithAlpha(alpha));
        camera.Overlay.Fill(areaFront, colorFront.WithAlpha(alpha));
        camera.Overlay.Outline(areaBorder, colorBorder.WithAlpha(alpha), borderSize);
    }

    /// <summary>
    /// Wider for more hit points, above a floor. A character with 100 gets 0.015 + 0.00035 * 85 =
    /// 0.04475, and one with 15 or fewer gets 0.015; from a million up the width is a fixed 0.03.
    /// Other objects grow only beyond 200.
    /// </summary>
    private static float WidthFactorOf(Health health)
    {
        var full = health.originalHitPoints;
        if (health is not (CharacterBase or RepairBox or TargetBoard))
            return 0.05f + 0.000075f * MathF.Max(0, full - 200);

        return full < InvulnerableHitPoints ? 0.015f + 0.00035f * MathF.Max(0, full - 15) : 0.03f;
    }

    private static Color ColorOf(SceneObject? part) => part?.Get<TextureInfo>()?.Color ?? Color.White;

    // Left as late as possible, since spawners set the owner's hit points after creating it.
    private void MyStart()
    {
        // Without a Health on the parent nothing is latched, so the next call tries again.
        if (isStarted || Owner.Parent?.Get<Health>() is not { } health)
            return;

        isStarted = true;
        widthFactor = WidthFactorOf(health);
        (colorFront, colorBack, colorBorder) = (ColorOf(healthBarFront), ColorOf(healthBarBack), ColorOf(healthBarBorder));
    }

    private void Fade()
    {
        // The visible time includes the fade-in: with the defaults a bar lasts 4 seconds, 0.4 of
        // them fading in, and then 1.5 fading out.
        healthBarVisibleTimeCounter -= Clock.FrameTime;
        var fadeOutHealthBar = healthBarVisibleTimeCounter <= 0;
        if (!fadeOutHealthBar)
        {
            alpha = Maths.MoveTowards(alpha, maxFrontAlpha, Clock.FrameTime / healthBarFadeInTime);
            return;
        }

        alpha -= Clock.FrameTime / healthBarFadeOutTime;
        if (alpha <= 0)
            Vanish();
    }

    private void Vanish()
    {
        alpha = 0;
        isEnabled = isHealthBarVisible = false;
    }
}
