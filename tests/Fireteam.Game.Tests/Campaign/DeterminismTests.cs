/*
 * Plays the start of the campaign with a fixed seed and compares snapshots taken every 50 frames,
 * which must be equal for equal seeds and differ for another.
 */
namespace Fireteam.Game.Tests;

public sealed class DeterminismTests
{
    private const int Frames = 10_000;

    [Fact]
    public void The_same_seed_and_input_give_the_same_state_after_ten_thousand_frames()
    {
        var first = Play(seed: 7);

        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));
    }

    /// <summary>Where everything stood, all the way from the splash through the boot camp, the menus and the first fights.</summary>
    private static List<string> Play(int seed)
    {
        using var run = new GameRun(new RunOptions { Seed = seed });
        List<string> states = [];
        run.Stepped += () =>
        {
            if (Clock.Frame <= Frames && Clock.Frame % 50 == 0)
            {
                // HashCode uses a random seed for each process, so these values can be compared
                // within one run of the tests but not stored.
                var poses = Scene.Objects.Aggregate(0, (hash, item) => HashCode.Combine(hash, item.Name, item.Position, item.Rotation));
                states.Add($"frame {Clock.Frame} in {Scene.Name}: {CommandPoints.GetCommandPoints()} CP, poses {poses}");
            }
        };

        new CampaignPilot(run, stars: 1, _ => { }) { Until = () => MenuProperties.campaignProgress > 1 }.Play();
        // Steps on from wherever the pilot stopped to exactly the last frame.
        run.Step(Frames - Clock.Frame);
        Assert.Equal(2, MenuProperties.campaignProgress);
        return states;
    }
}
