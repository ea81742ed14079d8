using System.Diagnostics;

namespace Fireteam.Dev;

/// <summary>What showing a level costs.</summary>
/// <param name="DrawCalls">Of the frame with the most.</param>
/// <param name="Triangles">Of the frame with the most, shadows included.</param>
/// <param name="Fps">Frames on the screen a second, with the logic between them.</param>
/// <param name="Work">Of each frame shown, for the reference loop to draw as much.</param>
internal sealed record DrawingCost(int DrawCalls, int Triangles, double Fps, IReadOnlyList<Workload> Work)
{
    /// <summary>Shows every other frame of a fight, as the game does at 30 frames a second.</summary>
    public static DrawingCost OfFight(Bout bout, Studio studio) => Measure(bout, studio, bout.Start, bout.Start + bout.Frames, 2);

    /// <summary>Shows a frame a second of a whole level, from the fly-in on.</summary>
    public static DrawingCost OfLevel(Bout bout, Studio studio) => Measure(bout, studio, 0, bout.LastFrame, Clock.FramesPerSecond);

    public override string ToString() => $"at most {DrawCalls} draw calls and {Triangles} triangles";

    private static DrawingCost Measure(Bout bout, Studio studio, int from, int to, int framesApart)
    {
        var (drawCalls, triangles, shown, clock) = (0, 0, 0, new Stopwatch());
        var work = new List<Workload>((to - from) / framesApart + 1);
        bout.Replay(from, to, world =>
        {
            // The first frame of a scene uploads and compiles, which belongs to the time that it takes to load.
            if (shown == 0 && clock.ElapsedTicks == 0)
                studio.ShowFrame();

            clock.Start();
            world.Step();
            if (Clock.Frame % framesApart == 0)
            {
                studio.ShowFrame();
                (drawCalls, triangles) = (Math.Max(drawCalls, studio.Renderer.DrawCalls), Math.Max(triangles, studio.Renderer.Triangles));
                work.Add(studio.Renderer.Workload);
                shown++;
            }

            clock.Stop();
        });
        return new(drawCalls, triangles, shown / clock.Elapsed.TotalSeconds, work);
    }
}
