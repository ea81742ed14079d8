/*
 * Picks one action for the boot camp's current task, in place of the usual fighting logic; a false
 * result makes Play wait briefly before it looks again.
 */
using static Fireteam.Game.BootCamp;

namespace Fireteam.Harness;

public sealed partial class LevelPilot
{
    private bool TakeLesson(BootCamp camp)
    {
        intent = $"lesson {camp.tutorialTask}";
        switch (camp.tutorialTask)
        {
            case TutorialTasks.Shooting:
                return Pursue(Errand.Destroy(Field.Nearest(camp.shootingTargets.Where(Field.IsStanding))));
            case TutorialTasks.DuckCover:
                run.Wait(1);
                hands.TakeCover();
                return true;
            case TutorialTasks.BuyBazookas:
                return quartermaster.Buy([ItemBase.ItemName.Bazooka]);
            case TutorialTasks.CollectBazookas:
                return Pursue(Loot());
            case TutorialTasks.ThrowBazookas:
                // The special weapon is tried first. If that fails, the squad walks closer while
                // Sights finds no point on the tank, and attacks once there is one.
                return Field.Nearest(camp.shootBazookaTargets.Where(Field.IsStanding)) is { } tank
                    && (guns.TrySpecialWeapon(tank) || (Sights.OnTarget(tank) is null ? legs.WalkTowards(tank.Position) : guns.Attack(tank)));
            case TutorialTasks.Map:
                return hands.TryPress(InGameButtonsNew.Find()?.mapButton);
            // Matches by order, so later tasks without a case above head for the camp's own
            // position too.
            case >= TutorialTasks.GoToExtraction:
                return Pursue(Errand.Visit(camp.Owner));
            default:
                // With no active point the errand is null, and Pursue returns false.
                return Pursue(Errand.Visit(Scene.FindComponents<TutorialPoint>().Find(point => point.isActive)?.Owner));
        }
    }
}
