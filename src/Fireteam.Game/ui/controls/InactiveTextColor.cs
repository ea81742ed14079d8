namespace Fireteam.Game;

/// <summary>Greys a menu button's label while the button is disabled.</summary>
public sealed class InactiveTextColor : Component
{
    private static readonly Color Lit = new(0.97f, 0.95f, 0.905f);

    protected override void OnFrame()
    {
        if ((!LevelStatics.isLevelStarted || PauseGame.gamePaused) && Get<Button>() is { } button)
            Owner.GetInTree<Label>()?.Color = button.State == ControlState.Disabled ? Color.Grey : Lit;
    }
}
