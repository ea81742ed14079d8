/*
 * Runs the three slide-in sections of the squad screen, at most one of which is open at a time.
 * Toggle refuses a press, opens a section or closes it, depending on OpenSection. Open slides in a
 * fresh copy of the section's template while the 2D elements leave, and Close slides that copy out
 * and destroys it.
 */
namespace Fireteam.Game;

public partial class SquadLogic
{
    private const float ButtonLockSeconds = 0.4f;
    private const float OpenHeight = -21.4f;
    private const float SpecialistDepth = -40;

    public Template specialistTemplate = null!;
    public Template upgradeTemplate = null!;
    public Template uniformTemplate = null!;
    public SceneObject? SpecialistSelection;
    public SceneObject? UpgradeSelection;
    public SceneObject? UniformSelection;
    public bool disableSelectButtons;

    private enum Section
    {
        Specialists,
        Upgrades,
        Uniforms,
    }

    public bool isSpecialistSelectionVisible => OpenSection == Section.Specialists;
    public bool isUpgradeSelectionVisible => OpenSection == Section.Upgrades;
    public bool isUniformSelectionVisible => OpenSection == Section.Uniforms;

    /// <summary>
    /// Null while no section is open. Open and Close set it, and the three visibility flags are
    /// worked out from it.
    /// </summary>
    private Section? OpenSection { get; set; }

    /// <summary>Opens or closes the specialists.</summary>
    public void ArmorButton() => Toggle(Section.Specialists);

    /// <summary>Opens or closes the upgrades.</summary>
    public void GunButton()
    {
        Log.Info("GunButton pressed");
        Toggle(Section.Upgrades);
    }

    /// <summary>Opens or closes the uniforms.</summary>
    public void UniformButton() => Toggle(Section.Uniforms);

    /// <summary>Locks the section buttons for a moment, so that a section cannot be closed while it is still arriving.</summary>
    public void ButtonDisableCall()
    {
        disableSelectButtons = true;
        After(ButtonLockSeconds, () => disableSelectButtons = false);
    }

    /// <summary>Takes on a specialist who has been paid for.</summary>
    public void GetSpecialist(PlayerPurchasedStuff.ItemType kind)
    {
        if (PlayerPurchasedStuff.isAvailable(kind))
            PlayerPurchasedStuff.AddItem(kind);
        Update3DSoldiers();
        // ArmorButton is a toggle, so without this check it would open the specialists when they
        // are closed.
        if (isSpecialistSelectionVisible)
            ArmorButton();
    }

    /// <summary>Shows the squad in the uniform that was just put on.</summary>
    public void UpdateUniforms()
    {
        Update3DSoldiers();
        if (isUniformSelectionVisible)
            UniformButton();
    }

    /// <summary>
    /// Hands out the field itself by reference, so that Open can store the new copy through it and
    /// Close finds the same one.
    /// </summary>
    private ref SceneObject? CopyOf(Section section) =>
        ref section == Section.Specialists ? ref SpecialistSelection
        : ref section == Section.Upgrades ? ref UpgradeSelection
        : ref UniformSelection;

    private void Toggle(Section section)
    {
        // With nothing open, the null falls back to the requested section and the test passes.
        // With Upgrades open, a press for Uniforms is dropped, while one for Upgrades goes on to
        // close it.
        if (disableSelectButtons || !IsShowing || (OpenSection ?? section) != section)
            return;

        ButtonDisableCall();
        // Closing brings the 2D elements back after 0.5 seconds, but the buttons unlock after 0.4.
        // A section opened in that gap would have them return over it if the pending call stayed
        // alive.
        CancelRoutines(nameof(Show2DObjects));
        if (OpenSection is null)
        {
            Open(section);
            return;
        }

        Close(section);
        After(0.5f, Show2DObjects, nameof(Show2DObjects));
    }

    private void Open(Section section)
    {
        OpenSection = section;
        Hide2DObjects();
        ShowBadges(false);
        Template template = section switch
        {
            Section.Specialists => specialistTemplate,
            Section.Upgrades => upgradeTemplate,
            _ => uniformTemplate,
        };
        SceneObject copy = CopyOf(section) = template.Create(hide2DPosition);
        copy.Require<SectionRoot>().squadLogic = this;
        copy.TweenMove(new Vector3(0, OpenHeight, section == Section.Specialists ? SpecialistDepth : 0), showDuration);
        copy.Get<UpgradesSelectionUpdater>()?.AnimateIn(showDuration - 0.8f);
    }

    private void Close(Section section)
    {
        OpenSection = null;
        ShowBadges(true);
        SceneObject copy = CopyOf(section)!;
        copy.TweenMove(hide2DPosition, hideDuration).Delayed(0.2f);
        copy.Require<SectionRoot>().AnimateOut();
        // The slide waits 0.2 seconds and then takes hideDuration: with 0.75 it ends at 0.95, and
        // the copy is destroyed at 1.35.
        copy.Destroy(hideDuration + 0.6f);
    }
}
