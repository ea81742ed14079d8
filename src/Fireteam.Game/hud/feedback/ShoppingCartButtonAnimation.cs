/*
 * Takes the highlight's opacity from the positive half of a sine of real time, which a paused game
 * does not stop. Each time the wave falls back to zero a counter decides whether the next one
 * glows, and while the button is Over or Active the highlight stays dark.
 */
namespace Fireteam.Game;

/// <summary>Lets the store button's child "Highlight" glow on one wave in four, in menus and while the game is paused.</summary>
public sealed class ShoppingCartButtonAnimation : Component
{
    /// <summary>Radians a real second.</summary>
    public float highlightSpeed = 3;

    public int highlightRemainder = 4;

    private Renderer? hightlightTransform;
    private Button uiActionBtn = null!;
    private int highlightCounter;
    private bool takeNewCounter;
    private bool showHightlight = true;

    protected override void OnStart()
    {
        hightlightTransform = Owner.Child("Highlight")?.Get<Renderer>();
        uiActionBtn = Owner.Require<Button>();
        if (Scene.Name == GameSettings.bootCampSceneName)
            hightlightTransform?.Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (!hightlightTransform.Exists() || (LevelStatics.isLevelStarted && !PauseGame.gamePaused))
            return;

        float wave = MathF.Sin(Clock.RealTime * highlightSpeed);
        bool isInUse = uiActionBtn.State is ControlState.Over or ControlState.Active;
        hightlightTransform.Material.Opacity = showHightlight && !isInUse ? MathF.Max(0, wave) : 0;

        // Runs once a wave, just as it falls to zero, so the switch happens while nothing is
        // visible. With a remainder of 4 the first wave glows, then the fifth and the ninth.
        if (takeNewCounter && wave <= 0)
            showHightlight = ++highlightCounter % highlightRemainder == 0;
        takeNewCounter = wave > 0;
    }
}
