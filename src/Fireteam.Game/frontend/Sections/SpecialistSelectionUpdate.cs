namespace Fireteam.Game;

/// <summary>Wires a group of specialists' buttons to the section that shows them.</summary>
public class SpecialistSelectionUpdate : Component
{
    public List<SpecialistItemButton> specalistButtons = [];

    public void AttachButtons(SpecialistsLogic target) => specalistButtons.ForEach(button => button.logic = target);
}
