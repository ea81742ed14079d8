namespace Fireteam.Game;

/// <summary>The root of the upgrades section.</summary>
public class UpgradesSelectionUpdater : SectionRoot
{
    public UpgradeLogic upgradeLogic = null!;

    public void AnimateIn(float delay) => After(delay, upgradeLogic.AnimateIn);

    /// <summary>Closes the section.</summary>
    public void ForwardButton() => squadLogic.GunButton();
}
