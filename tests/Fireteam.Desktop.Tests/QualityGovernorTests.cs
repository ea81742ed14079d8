/*
 * Feeds one governor made-up frame times, so each expectation builds on the quality and the
 * history that the one before it left.
 */
namespace Fireteam.Desktop.Tests;

public class QualityGovernorTests
{
    [Fact]
    public void It_ignores_a_hitch_falls_under_lasting_load_and_recovers_no_higher_than_it_began()
    {
        var governor = new QualityGovernor(Quality.Medium);
        Quality After(double seconds, double frameSeconds)
        {
            for (; seconds > 0; seconds -= frameSeconds)
                governor.Note(frameSeconds, frameSeconds);
            return governor.Quality;
        }

        // Five seconds in a single frame: the loop runs once, which makes this the hitch.
        Assert.Equal(Quality.Medium, After(5, frameSeconds: 5));
        Assert.Equal(Quality.Medium, After(60, frameSeconds: 0.025));
        Assert.Equal(Quality.Fair, After(4, frameSeconds: 0.05));
        Assert.Equal(Quality.Fair, After(60, frameSeconds: 0.025));
        Assert.Equal(Quality.Medium, After(120, frameSeconds: 0.005));
    }
}
