namespace Fireteam.Harness;

/// <summary>Gets the squad about, one tap on the ground at a time.</summary>
internal sealed class Legs(Hands hands)
{
    private const float Stride = 26;
    private const float DodgeStride = 18;
    private const float CarefulStride = 6;
    private const float SecondsBetweenOrders = 0.9f;

    private static readonly float[] Detours = [0, 25, -25, 50, -50, 75, -75, 100, -100];

    private float lastOrderTime = float.NegativeInfinity;
    private float side = 1;

    public float SecondsSinceOrder => Clock.Time - lastOrderTime;

    /// <summary>Takes the next stride towards a place. False if no order was due or possible.</summary>
    public bool WalkTowards(Vector3 goal)
    {
        if (SecondsSinceOrder < SecondsBetweenOrders && (Field.IsWalking || !Field.IsOnFoot))
            return false;

        var wholeWay = WayTo(goal);
        if (Field.IsOnFoot && IsMined(wholeWay) && PickWayTo(wholeWay[^1]))
            return true;

        var way = wholeWay.TakeWhile(point => Field.DistanceTo(point) <= Stride).Reverse().ToList();

        // Something may cover the very spot; beside it or just beyond it is as good.
        return way.Count > 0 && (TryOrder(way[0]) || Detours.Any(turn => TryOrder(way[0] + Rotations.Yaw(turn * 1.8f).Turn((way[0] - Field.Here).Flat.Unit) * 4)) || way.Any(TryOrder)
            || (!Field.IsOnFoot && FlyRound(goal)));
    }

    /// <summary>
    /// The camera looks down on a machine in the air from behind, so the ground just short of it, on the way back, can
    /// lie under a click box or off the screen: a stride aside, as near the goal as the screen allows, gets round.
    /// </summary>
    private bool FlyRound(Vector3 goal) => Headings(16)
        .Select(heading => OnTheGround(Field.Here.Flat + heading * Stride))
        .OrderBy(place => (place - goal).Flat.Length())
        .Any(TryOrder);

    /// <summary>Runs to the nearby open spot that is furthest from the nearest danger.</summary>
    public bool Flee(List<Vector3> dangers) => Enumerable.Range(0, 12)
        .Select(i => Rotations.Yaw(30 * i).Turn(Vector3.Forward) * DodgeStride)
        .OrderByDescending(step => dangers.Min(danger => (Field.Here + step * 0.4f - danger).Flat.Length() + (Field.Here + step - danger).Flat.Length()))
        .Take(7)
        .Any(TryStep);

    /// <summary>Runs the way that keeps clear of pursuers, leaves room to run on, and leads to a prize if it can.</summary>
    public bool Outrun(List<SceneObject> pursuers, Vector3? prize)
    {
        const float Safe = 13, PursuersShareOfStep = 0.39f;
        var here = Field.Here;
        var ahead = prize is { } goal
            ? WayTo(goal).TakeWhile(point => Field.DistanceTo(point) <= Stride).LastOrDefault(here) : here;

        float Clearance(Vector3 step) => pursuers.Min(pursuer =>
            (here + step - pursuer.Position).Flat.Length() - PursuersShareOfStep * step.Length());
        float Safety(Vector3 step) =>
            MathF.Min(Safe, Clearance(step * 0.3f)) + MathF.Min(Safe, Clearance(step * 0.6f)) + MathF.Min(Safe, Clearance(step));
        float Room(Vector3 step) => Headings(8).Count(onward => IsOpen(here + step + onward * 15));
        float Gain(Vector3 step) => Vector3.Dot(step.Unit, (ahead - here).Flat.Unit);

        return Headings(16).Select(heading => heading * DodgeStride)
            .Where(step => IsOpen(here + step))
            .OrderByDescending(step => Safety(step) + 1.6f * Room(step) + 6 * Gain(step))
            .Any(TryStep);
    }

    /// <summary>Steps across the enemy's line of fire, to the left and to the right in turn.</summary>
    public bool Sidestep(SceneObject enemy)
    {
        side = -side;
        var across = Rotations.Yaw(90 * side).Turn((enemy.Position - Field.Here).Flat.Unit) * 12;
        return (Field.FirstInLine(Field.Here + across, enemy) == enemy && TryStep(across))
            || (Field.FirstInLine(Field.Here - across, enemy) == enemy && TryStep(-across));
    }

    /// <summary>Whether walking gets the squad no nearer to a place.</summary>
    public static bool IsAsNearAsPossible(Vector3 goal) => Field.DistanceTo(WayTo(goal).LastOrDefault(Field.Here)) < 5;

    private static IReadOnlyList<Vector3> WayTo(Vector3 goal) => Field.IsOnFoot
        ? Paths.Grid!.Find(Field.Here, goal).Points
        : [.. Enumerable.Range(1, 12).Select(i => OnTheGround(Maths.MoveTowards(Field.Here.Flat, goal.Flat, 2 * i)))];

    private static IEnumerable<Vector3> Headings(int count) =>
        Enumerable.Range(0, count).Select(i => Rotations.Yaw(360f * i / count).Turn(Vector3.Forward));

    private static bool IsOpen(Vector3 place) =>
        Paths.Grid!.NearestReachable(Field.Here, place) is { } near && (near - place).Flat.Length() < 2;

    private static Vector3 OnTheGround(Vector3 point) =>
        Physics.Cast(point.WithY(300), Vector3.Down, out var hit, mask: LayerMask.Of(Layers.Ground)) ? hit.Point : point;

    private static bool IsMined(IEnumerable<Vector3> way) => Field.Tagged(Tags.Mine).Any(mine =>
        way.Any(point => point.DistanceTo(mine.Position) < MathF.Min(Sapper.Clearance, Field.DistanceTo(mine.Position) - 0.5f)));

    /// <summary>Follows the way between the mines: as far as is safe in one go, or else a few paces.</summary>
    private bool PickWayTo(Vector3 goal) => Sapper.WayBetween(Field.Here, goal)
        .TakeWhile(point => Field.DistanceTo(point) <= Stride).Reverse().Select(OnTheGround)
        .Any(point => (Field.DistanceTo(point) <= CarefulStride || !IsMined(WayTo(point))) && TryOrder(point));

    /// <summary>Orders a short move, if its way is straight and clear of mines.</summary>
    private bool TryStep(Vector3 step)
    {
        var way = WayTo(Field.Here + step);
        return way.Count > 0 && way.Count <= step.Length() && (way[^1] - Field.Here - step).Flat.Length() < 3 && !IsMined(way) && TryOrder(way[^1]);
    }

    private bool TryOrder(Vector3 place)
    {
        if (Sights.OnGround(place) is not { } point)
            return false;

        lastOrderTime = Clock.Time;
        hands.Tap(point);
        return true;
    }
}
