namespace Fireteam.Harness;

// Getting about: one click on the ground at a time, a good way ahead on the screen, and another way round when stuck.
public sealed partial class HumanPilot
{
    /// <summary>How far ahead of the squad a walking click goes, as a share of the screen's height.</summary>
    private const float StrideShare = 0.32f, FleeShare = 0.3f;

    private const float SecondsBetweenWalks = 1.5f;
    private const float PickUpDistance = 30;

    /// <summary>Getting no further than this in that long means that something is in the way.</summary>
    private const float StuckDistance = 6, StuckSeconds = 4, GoingDistance = 12;

    private const float FirstTurn = 70, FurtherTurn = 40, MostTurn = 170, EaseTurn = 15;

    private const float MineClearance = 6;

    private static readonly float[] Turns = [0, 30, -30, 60, -60, 90, -90, 135, -135];
    private static readonly float[] StepLengths = [1, 0.6f, 0.35f];

    private float walkTime = float.NegativeInfinity;
    private (Vector3 Place, float Time) anchor;
    private float detour;

    /// <summary>
    /// Follows a wall that stands in the way: each time the squad gets nowhere, it turns further aside, always to the
    /// same side until it has turned about; each stretch of good going lets it turn back a little towards the straight way.
    /// </summary>
    private void NoteProgress(View view)
    {
        var moved = (view.SquadPlace - anchor.Place).Flat.Length();
        if (moved > GoingDistance)
        {
            anchor = (view.SquadPlace, Clock.Time);
            detour = MathF.Sign(detour) * MathF.Max(0, MathF.Abs(detour) - EaseTurn);
        }
        else if (Clock.Time - anchor.Time > StuckSeconds && moved < StuckDistance)
        {
            var turn = detour == 0 ? FirstTurn : MathF.Abs(detour) + FurtherTurn;
            detour = turn > MostTurn ? -MathF.Sign(detour) * FirstTurn : (detour < 0 ? -turn : turn);
            anchor = (view.SquadPlace, Clock.Time);
        }
    }

    private Action? PickUp(View view)
    {
        var near = view.Pickups.Where(thing => Gap(view, thing) < PickUpDistance).ToList();
        if (!view.IsOnFoot || near.Count == 0)
            return null;

        var prize = near.MinBy(thing => Gap(view, thing));
        intent = $"pick up {prize.Thing.Name}";
        return WalkOnto(view, prize.Point);
    }

    /// <summary>Rings over a target in view: shoot at it. An arrow on the edge: walk that way. The exit once it opens.</summary>
    private Action? FollowMarkers(View view, MarkerKind? only = null)
    {
        var beacons = view.Beacons.Where(beacon => only is null || beacon.Kind == only)
            .OrderBy(beacon => beacon.Kind == MarkerKind.Exit ? 0 : beacon.Kind == MarkerKind.Primary ? 1 : 2)
            .ThenBy(beacon => beacon.IsArrow)
            .ThenBy(beacon => (beacon.Point - view.SquadPoint).Length())
            .ToList();

        if (only is null && view.Exit is { } exit)
        {
            intent = "walk into the way out";
            return WalkOnto(view, exit.Point);
        }

        foreach (var beacon in beacons)
        {
            if (beacon.IsArrow)
            {
                intent = $"follow the {beacon.Kind} arrow";
                return WalkTowards(view, beacon.Point - view.SquadPoint);
            }

            // What the ring stands over: a target to fire at, or ground to go to.
            if (Eyes.Under(beacon.Point) is { } thing && thing.Tag is not (Tags.Terrain or Tags.Water))
            {
                if (Eyes.IsSquadFiringAt(thing) || (thing == ordered && Clock.Time - orderTime < OrderSeconds * 2))
                    return null;

                intent = $"fire at the marked {thing.Name}";
                return () => Shoot(thing, beacon.Point);
            }

            intent = $"go to the {beacon.Kind} ring";
            return WalkTowards(view, beacon.Point - view.SquadPoint, 0.8f);
        }

        return null;
    }

    private Action? Explore(View view)
    {
        if (!view.IsOnFoot || explorer.Next(view.SquadPlace) is not { } unseen || Eyes.Lens is not { } lens)
            return null;

        intent = $"look round {unseen.X:0},{unseen.Z:0}";
        return WalkTowards(view, lens.WorldToScreen(unseen).XY - view.SquadPoint);
    }

    /// <summary>Runs to the open ground on the screen that lies furthest from what it runs from.</summary>
    private Action? Flee(View view, List<Vector3> dangers)
    {
        if (!view.IsOnFoot || Clock.Time - walkTime < SecondsBetweenWalks / 2)
            return null;

        // Away from them first, and then where there is room to run on rather than a corner.
        var spots = Enumerable.Range(0, 12)
            .Select(i => Rotations.Yaw(30 * i).Turn(Vector3.Forward).XZ)
            .Select(heading => (Point: view.SquadPoint + heading * FleeShare * Screen.Height, Beyond: view.SquadPoint + heading * 1.6f * FleeShare * Screen.Height))
            .Where(spot => Eyes.IsClear(spot.Point))
            .Select(spot => (spot.Point, Ground: Reachable(view, spot.Point), Room: Reachable(view, spot.Beyond) is null ? 0 : 1))
            .Where(spot => spot.Ground is { } ground && IsClearOfMines(view, ground))
            .OrderByDescending(spot => dangers.Min(danger => (spot.Ground!.Value - danger).Flat.Length()) + 8 * spot.Room)
            .ToList();
        if (spots.Count == 0)
            return null;

        var best = spots[0].Point;
        return () =>
        {
            walkTime = Clock.Time;
            hand.Click(best);
        };
    }

    /// <summary>A click on something that shows within a stride, or a stride towards it.</summary>
    private Action? WalkOnto(View view, Vector2 point) =>
        WalkTowards(view, point - view.SquadPoint, MathF.Min(1, (point - view.SquadPoint).Length() / (StrideShare * Screen.Height)));

    /// <summary>A click on open ground in a direction of the screen, turned aside while the straight way gets nowhere.</summary>
    private Action? WalkTowards(View view, Vector2 direction, float share = 1)
    {
        if (!view.IsOnFoot || direction.LengthSquared() < 1 || Clock.Time - walkTime < SecondsBetweenWalks)
            return null;

        // Among mines in sight, shorter steps that keep the men beside the leader clear of them.
        var reach = MathF.Max(share, 0.15f) * StrideShare * Screen.Height;
        foreach (var (length, turn) in StepLengths.SelectMany(length => Turns.Select(turn => (length, turn))))
        {
            var heading = Rotations.Yaw(turn + detour).Turn(new Vector3(direction.X, 0, direction.Y)).Flat.Unit;
            var point = view.SquadPoint + new Vector2(heading.X, heading.Z) * reach * length;
            if (Eyes.IsClear(point) && Reachable(view, point) is { } ground && IsClearOfMines(view, ground))
            {
                return () =>
                {
                    walkTime = Clock.Time;
                    hand.Click(point);
                };
            }
        }

        return null;
    }

    private static bool IsClearOfMines(View view, Vector3 ground) => view.Mines.All(mine =>
        DistanceToSegment(mine.Place.XZ, view.SquadPlace.XZ, ground.XZ) > MineClearance);

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = along.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }

    /// <summary>
    /// Open ground that the squad can get to from where it stands: a closed gate or a fence shows. Where the men stand
    /// among rubble, any open ground will do to get them out.
    /// </summary>
    private static Vector3? Reachable(View view, Vector2 point) =>
        OpenGround(point) is { } ground
        && (Paths.Grid is not { } grid || !grid.IsWalkable(view.SquadPlace) || grid.AreJoined(view.SquadPlace, ground))
            ? ground
            : null;

    /// <summary>Ground under a point of the screen, where nothing stands in the way of the click and the squad can stand.</summary>
    private static Vector3? OpenGround(Vector2 point) =>
        Eyes.Under(point)?.Tag is Tags.Terrain or Tags.Water && Eyes.GroundUnder(point) is { } ground && Paths.Grid?.IsWalkable(ground) != false
            ? ground
            : null;
}
