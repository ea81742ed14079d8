/*
 * Checks path finding over a sloping square of ground with a grid, a requester and, where a test
 * needs it, a box wall across the middle. The constructor spawns the ground once for each test,
 * and Ask sends a request and steps the world until its callback has run.
 */
namespace Fireteam.Engine.Tests;

public sealed class PathTests : WorldTest
{
    private const int Walls = 1;

    private static readonly Rect Area = new(-50, -50, 100, 100);
    private static readonly Vector3 West = new(-30, 0, 0);
    private static readonly Vector3 East = new(30, 0, 0);

    private readonly PathRequester requester = new();

    /// <summary>
    /// The ground rises by a tenth of z, so a path that ignored the slope would fail the height
    /// check as soon as it went round the wall.
    /// </summary>
    public PathTests() => new SceneObject("ground").With(
        requester,
        new GroundCollider(new HeightField(Area, 4, point => point.Y / 10)),
        new PathGrid { Area = Area, Ground = LayerMask.Of(0), Obstacles = LayerMask.Of(Walls) }).Spawn();

    [Fact]
    public void A_path_is_dense_follows_the_ground_and_keeps_clear_of_a_wall()
    {
        var wall = Wall(length: 40).Require<Collider>();
        var points = Ask(West, East).Points;

        AssertNear(East.WithY(0.15f), points[^1], 0.01f);
        Assert.All(points, point => Assert.Equal(point.Z / 10 + 0.15f, point.Y, 0.01f));
        Assert.All(points, point => Assert.True(wall.Bounds.SquaredDistanceTo(point) > 1));
        Assert.All(points.Zip(points.Skip(1)), pace => Assert.InRange(pace.First.DistanceTo(pace.Second), 0.9f, 2.3f));
        // The wall reaches z = 20, so the way round it is about 2 × √(30² + 21²) ≈ 73 long,
        // against 60 straight through.
        Assert.InRange(points.Count, 45, 56);
    }

    [Fact]
    public void A_goal_out_of_reach_gives_the_nearest_point_until_a_rescan_finds_the_wall_gone()
    {
        // At 120 the wall is longer than the 100 of the area, so there is no way round and the
        // path has to end on the western side.
        var wall = Wall(length: 120);
        Assert.InRange(Ask(West, East).Points[^1].X, -5, -2);

        wall.Destroy();
        Paths.Rescan(wall.Require<Collider>().Bounds);
        Assert.Equal(East.X, Ask(West, East).Points[^1].X);
    }

    [Fact]
    public void A_later_request_replaces_the_pending_one_and_is_answered_in_the_next_frame()
    {
        List<string> answers = [];
        var probe = requester.Owner.Add(new Probe());
        probe.EachFrame = () =>
        {
            // The hook clears itself first, so both requests are made in a single frame and only
            // once.
            probe.EachFrame = null;
            requester.Request(West, East, _ => answers.Add("first"));
            requester.Request(East, West, _ => answers.Add($"second in frame {Clock.Frame}"));
        };
        Step(4);

        Assert.Equal(["second in frame 2"], answers);
    }

    private static SceneObject Wall(float length) =>
        new SceneObject("wall") { Layer = Walls }.With(new BoxCollider { Size = new(1, 30, length) }).Spawn();

    /// <summary>
    /// The answer comes by callback in a later frame, hence the steps; without an answer the result
    /// is null and the caller's use of it fails the test.
    /// </summary>
    private WalkPath Ask(Vector3 from, Vector3 to)
    {
        WalkPath? answer = null;
        requester.Request(from, to, path => answer = path);
        Step(2);
        return answer!;
    }
}
