/*
 * Tests the newcomer's eyes and hand apart from the pilot that uses them. The eyes look at a field
 * with enemies at known places, and the hand is measured over many clicks from the mouse moves it
 * posts to the run. Bounds are used instead of exact places because the hand is random, but
 * repeatable for a given seed.
 */
namespace Fireteam.Game.Tests;

/// <summary>The autopilot that plays as a newcomer: what it may see, and how its hand moves.</summary>
public class NewcomerTests : SkirmishTest
{
    [Fact]
    public void SeesOnlyTheEnemiesThatTheScreenShowsInTheOpen()
    {
        // One in the open, one behind a house, one beyond the top of the screen.
        Start("{rifleman: [85 122 0, 100 140 0, 100 230 0], tactic: post}, {big-house: 100 130}");

        var seen = Eyes.Look()!.Hostiles.Select(enemy => enemy.Thing.Position.XZ).ToList();

        Assert.Equal([new Vector2(85, 122)], seen.Select(place => new Vector2(MathF.Round(place.X), MathF.Round(place.Y))));
    }

    [Fact]
    public void AHandLandsAroundItsAimAfterAReactionAndTheSameSeedLandsTheSame()
    {
        const int Clicks = 200;
        Run.Open("Blank", _ => { });
        // Makes a new hand for each call, so the result depends on the seed alone and not on
        // earlier clicks.
        List<Vector2> Landings(int seed, List<float>? reactions = null)
        {
            var (hand, landings) = (new ShakyHand(Run, seed), new List<Vector2>());
            void Note(InputEvent happening)
            {
                if (happening is InputEvent.MouseMoved moved)
                    landings.Add(moved.Position);
            }

            Run.Posted += Note;
            for (var i = 0; i < Clicks; i++)
            {
                var before = Clock.Time;
                hand.React();
                reactions?.Add(Clock.Time - before);
                hand.Click(Screen.Size / 2);
            }

            // Without this the earlier list would go on collecting the moves of later hands, and
            // first would grow while it is being compared.
            Run.Posted -= Note;
            return landings;
        }

        var reactions = new List<float>();
        var first = Landings(7, reactions);
        var misses = first.Select(point => point - Screen.Size / 2).ToList();
        // The mean squared length covers both axes, so half of it is the variance of one. Dividing
        // by the height makes it independent of resolution: at 1000 pixels the allowed spread is
        // 20 to 30.
        var spread = MathF.Sqrt(misses.Average(miss => miss.LengthSquared()) / 2) / Screen.Height;

        Assert.Equal(first, Landings(7));
        Assert.NotEqual(first, Landings(8));
        Assert.InRange(spread, 0.02f, 0.03f);
        Assert.InRange(misses.Average(miss => miss.X), -8, 8);
        // A wait ends only on a frame, so a reaction may run over its 0.6 s by up to one frame.
        Assert.All(reactions, seconds => Assert.InRange(seconds, 0.3f, 0.6f + Clock.FrameTime));
        Assert.True(reactions.Max() - reactions.Min() > 0.2f, "The reactions hardly vary.");
    }
}
