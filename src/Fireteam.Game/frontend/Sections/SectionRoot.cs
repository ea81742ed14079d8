namespace Fireteam.Game;

/// <summary>The root of one of the squad screen's three sections: its link to the screen that opened it.</summary>
public abstract class SectionRoot : Component
{
    public SquadLogic squadLogic = null!;

    public void AnimateOut() => Owner.GetInTree<SquadSection>()?.AnimateOut();
}
