using System.Collections.Immutable;

namespace Fireteam.Game;

/// <summary>Keeps the squad from bunching up, one soldier at a time, and steps soldiers out of a paratrooper's way.</summary>
public class SoldierSeparator : Component
{
    private const int DodgeSectors = 5;

    public float checkEveryNSeconds = 0.6f;
    public float minDistance = 4;
    public float minDistanceDodge = 5;

    private CameraFollowTarget? followTarget;

    /// <summary>Moves one soldier of the first pair found too close together, but never the one the camera follows.</summary>
    public void DoSeparation()
    {
        var soldiers = CharacterSoldierGroup.FindSoldiers();
        for (var i = 0; i < soldiers.Length - 1; i++)
        {
            var nearest = NearestAfter(soldiers, i);
            if (nearest.SquaredDistanceTo(soldiers[i]) < minDistance.Squared())
            {
                AddWayPointFor(followTarget.OrNull()?.target == soldiers[i] ? nearest : soldiers[i]);
                return;
            }
        }
    }

    /// <summary>Sends one soldier a step away.</summary>
    public void AddWayPointFor(SceneObject soldierObject)
    {
        if (soldierObject.Get<CharacterSoldier>() is not { } soldier)
            return;

        if (soldier.isMoving)
            soldier.StartMovingSeparation(GenerateRandomPoint(strong: false), resetOldPath: true);
        else
            soldier.StartMoving(
                soldierObject.Position + GenerateRandomPoint(strong: true), true, useSoldierCompleteFunction: false);
    }

    public Vector3 GenerateRandomPoint(bool strong) =>
        Ring.Offset(Dice.Range(0, MathF.Tau), strong ? 2 * minDistance : minDistance);

    /// <summary>A step that nothing blocks, if one of the first four tries finds one.</summary>
    public Vector3 GenerateRandomDodgePoint(SceneObject soldier)
    {
        var firstAngle = Dice.Range(0, MathF.Tau);
        var step = Ring.Offset(firstAngle, minDistanceDodge);
        bool IsBlocked() => Physics.Cast(soldier.Position + Vector3.Up, step, out _, minDistanceDodge);
        for (var sector = 0; sector < DodgeSectors - 1 && IsBlocked(); sector++)
            step = Ring.Offset(firstAngle + (sector + Dice.Value) * MathF.Tau / DodgeSectors, minDistanceDodge);

        return step;
    }

    /// <summary>Makes a standing soldier step aside; one who landed on another's head also steps down.</summary>
    public void Dodge(SceneObject? soldierObject, bool isLandingOverSoldier)
    {
        if (!soldierObject.Exists() || soldierObject.Get<CharacterSoldier>() is not { isMoving: false } soldier)
            return;

        var drop = isLandingOverSoldier ? soldierObject.Get<Collider>()?.Bounds.Size.Y ?? 0 : 0;
        var target = soldierObject.Position + Vector3.Down * drop + GenerateRandomDodgePoint(soldierObject);
        soldier.StartMoving(target, resetOldPath: true, useSoldierCompleteFunction: false);
    }

    protected override void OnStart()
    {
        followTarget = CameraFollowTarget.Find();
        Run(WaitToSeparate());
    }

    private static SceneObject NearestAfter(ImmutableArray<SceneObject> soldiers, int index)
    {
        var nearest = soldiers[index + 1];
        foreach (var other in soldiers.AsSpan()[(index + 2)..])
        {
            if (other.SquaredDistanceTo(soldiers[index]) < nearest.SquaredDistanceTo(soldiers[index]))
                nearest = other;
        }

        return nearest;
    }

    private IEnumerator<Wait> WaitToSeparate()
    {
        while (true)
        {
            yield return Wait.Seconds(checkEveryNSeconds);

            // A step aside ordered on the boat would be taken after the landing, back towards the open water.
            if (LevelStatics.isLevelGameOn)
                DoSeparation();
        }
    }
}
