/*
 * Fills three optional labels once, at start, from the score, the best score and the current wave;
 * nothing here refreshes them while the panel stands. Closing puts the in-game buttons back to
 * their plain state and then destroys the owner, while abort and replay only ask through popups.
 */
using System.Globalization;

namespace Fireteam.Game;

/// <summary>A stand-alone pause panel for zombie levels, which removes itself when it closes.</summary>
public sealed class ZombiePauseMenu : Component
{
    public SceneObject? scoreTextGO;
    public SceneObject? highScoreTextGo;
    public SceneObject? waveTextGO;

    public void Close()
    {
        InGameButtonsNew.Find()?.ChangeStateTo(InGameButtonsNew.InGameButtonState.ButtonsOnly);
        Remove();
    }

    public void Remove() => Owner.Destroy();

    public void ShowAbortDialog() => ZombiePopups.AskToAbort();

    public void Replay() => ZombiePopups.AskToReplay();

    protected override void OnStart()
    {
        scoreTextGO?.Get<Label>()?.Text = ZombieScore.score.ToString(CultureInfo.InvariantCulture);
        highScoreTextGo?.Get<Label>()?.Text = ZombieScore.GetHighScore().ToString(CultureInfo.InvariantCulture);
        waveTextGO?.Get<Label>()?.Text = $"{TextManager.GetText("ZOMBIE_WAVE")}: {ZombieEndCheck.Find()?.waveIndex}";
    }
}
