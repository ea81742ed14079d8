namespace Fireteam.Game;

/// <summary>The root of the specialists section.</summary>
public class SpecialistsSelectionUpdater : SectionRoot
{
    /// <summary>Closes the section.</summary>
    public void ForwardButton() => squadLogic.ArmorButton();
}
