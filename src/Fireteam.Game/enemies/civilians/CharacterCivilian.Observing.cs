/*
 * Keeps lists of soldiers and enemies and makes the civilian flee when one of them shoots close
 * by. FindObserveTargets fills both lists at start, and AddObserveTarget and RemoveObserveTarget
 * then change them one object at a time. GoAboutBusiness calls ObserveTargets on a cooldown, which
 * asks Observe for a shooter and, if there is one, starts the flight and alarms the neighbours.
 */
namespace Fireteam.Game;

public partial class CharacterCivilian
{
    /// <summary>He notices shooting within this distance.</summary>
    public float observeRadius = 35;

    public float observingCooldown = 0.5f;
    public readonly TargetList observeTargetsSoldier = new();
    public readonly TargetList observeTargetsEnemy = new();
    public bool isTargetsSearched;

    private float observingCooldownCounter;

    public bool isObserveTargetSearched() => isTargetsSearched;

    public void ObservingCooldownCounter() => observingCooldownCounter -= Clock.FrameTime;

    public void FindObserveTargets()
    {
        observeTargetsSoldier.Fill(Tags.Soldier, shuffle: true);
        observeTargetsEnemy.Fill(Tags.Enemy, shuffle: true);
        isTargetsSearched = true;
    }

    public void AddObserveTarget(SceneObject? target)
    {
        if (target?.Has<CharacterSoldier>() == true)
            observeTargetsSoldier.Add(target);
        else if (target?.Has<CharacterEnemy>() == true)
            observeTargetsEnemy.Add(target);
    }

    public void RemoveObserveTarget(SceneObject? target)
    {
        if (!observeTargetsSoldier.Remove(target))
            observeTargetsEnemy.Remove(target);
    }

    /// <summary>Somebody of either side who is shooting near him.</summary>
    public SceneObject? Observe() =>
        hitPoints > 0 ? FirstShooter(observeTargetsSoldier) ?? FirstShooter(observeTargetsEnemy) : null;

    private void ObserveTargets()
    {
        if (isEvade || Observe() is null)
            return;

        StartEvade();
        YellHelp();
        // A civilian with a route starts with wandering off; after a fright he may stroll once he
        // has calmed down.
        canWander = true;
    }

    private SceneObject? FirstShooter(TargetList candidates)
    {
        foreach (var candidate in candidates)
        {
            // Both sides are squared: at radius 35 a shooter 30 away counts (900 < 1225), one at
            // exactly 35 does not.
            if (candidate.OrNull()?.Get<CharacterBase>() is { isShooting: true }
                && candidate.SquaredDistanceTo(Owner) < observeRadius.Squared())
                return candidate;
        }

        return null;
    }
}
