namespace Fireteam.Content;

/// <summary>Turns a level's routes into check points. Each walker gets points of his own, since one serves only one.</summary>
internal static class Routes
{
    /// <summary>A walker stops 3 short of his goal, so a point must notice him from further away than that.</summary>
    private const float StopDistance = 4;

    private const float Elbow = 3;

    /// <summary>
    /// The points for the n-th of a group that walks a route together. A spot's third number is the wait there.
    /// </summary>
    public static SceneObject[] CheckPoints(
        LevelBuild level, IReadOnlyList<Spot> route, int walker, Func<bool, CheckPointTriggerBase> triggerIfLast) =>
    [
        .. route.Select((spot, i) =>
        {
            var trigger = triggerIfLast(i == route.Count - 1);
            (trigger.stopDistance, trigger.waitTime, trigger.cooldown) = (StopDistance, spot.Third ?? 0, 0.25f);
            var place = level.Ground.OnGround(spot.At + PlaceInGroup(walker));
            return level.Add(new SceneObject("CheckPoint") { LocalPosition = place }.With(trigger));
        }),
    ];

    /// <summary>Spreads a group over a spiral, so that its members do not stand in each other.</summary>
    public static Vector2 PlaceInGroup(int member) =>
        Rotations.Yaw(member * 137.5f).Turn(Vector3.Forward).XZ * Elbow * MathF.Sqrt(member);
}
