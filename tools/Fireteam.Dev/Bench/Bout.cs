namespace Fireteam.Dev;

/// <summary>
/// A level that the autopilot has played once, to be replayed from its clicks alone. A replay runs nothing but the game, so
/// neither the autopilot's thinking nor its garbage is counted as the game's.
/// </summary>
internal sealed class Bout
{
    private const int FightFrames = 30 * Clock.FramesPerSecond;
    private const int HardestStars = 3;
    private const float LongestZombieGame = 3 * 3600;

    /// <summary>Enough for the squad to see any fight to its end.</summary>
    private const float SturdyHitPoints = 1e6f;

    private readonly Queue<(int Frame, InputEvent Happening)> inputs = [];
    private readonly List<Vector3> trail = [];
    private readonly string? text;

    private Bout(string level, string? text = null) => (Level, this.text) = (level, text);

    public string Level { get; }

    /// <summary>The frame after which the fight begins.</summary>
    public int Start { get; private set; }

    /// <summary>The length of the fight.</summary>
    public int Frames { get; private set; }

    /// <summary>The length of the whole level.</summary>
    public int LastFrame => trail.Count - 1;

    /// <summary>A mission on the hardest difficulty. Its fight is the half minute with the most shots, hits and blasts.</summary>
    public static Bout OfMission(string level)
    {
        var bout = new Bout(level);
        List<long> particlesSoFar = [0];
        bout.Record(run =>
        {
            run.WaitForPlay();
            bout.Start = Clock.Frame;
            run.Stepped += () => particlesSoFar.Add(particlesSoFar[^1] + CountParticles());
            new LevelPilot(run).Play();
        });

        var frames = bout.Frames = Math.Min(FightFrames, particlesSoFar.Count - 1);
        bout.Start += Enumerable.Range(0, particlesSoFar.Count - frames).MaxBy(i => particlesSoFar[i + frames] - particlesSoFar[i]);
        return bout;
    }

    /// <summary>A zombie level played from its first wave on. Its fight is the whole of one wave.</summary>
    public static Bout OfWave(string level, int wave)
    {
        var bout = new Bout(level);
        bout.Record(run =>
        {
            foreach (var goal in (int[])[wave, wave + 1])
            {
                bout.Start = Clock.Frame;
                var pilot = new LevelPilot(run) { LastWave = wave, TimeLimit = LongestZombieGame, Until = () => Wave >= goal };
                pilot.Play();
                if (Wave < goal)
                    throw new UsageException($"The autopilot did not get to wave {goal} of {level}: {pilot.Situation}");
            }
        });

        bout.Frames = bout.LastFrame - bout.Start;
        return bout;
    }

    /// <summary>A level from a text, in which the squad only stands and takes what comes.</summary>
    public static Bout OfSiege(string text)
    {
        var bout = new Bout("Level1", text) { Frames = FightFrames };
        bout.Record(run =>
        {
            run.WaitForPlay();
            bout.Start = Clock.Frame;
            run.Step(FightFrames);
        });
        return bout;
    }

    /// <summary>Plays the level again up to a frame.</summary>
    /// <param name="from">The frames up to this one just run.</param>
    /// <param name="to">The last frame.</param>
    /// <param name="runFrame">Is handed each later frame to run.</param>
    public void Replay(int from, int to, Action<World> runFrame)
    {
        using var run = Open();
        Queue<(int Frame, InputEvent Happening)> toCome = new(inputs);
        while (Clock.Frame < to)
        {
            while (toCome.TryPeek(out var next) && next.Frame == Clock.Frame)
                run.Post(toCome.Dequeue().Happening);
            if (Clock.Frame < from)
                run.World.Step();
            else
                runFrame(run.World);

            Fortify();
            if (trail[Clock.Frame] != Whereabouts())
                throw new InvalidOperationException($"The replay of {Level} went its own way in frame {Clock.Frame}.");
        }
    }

    public void ReplayFight(Action<World> runFrame) => Replay(Start, Start + Frames, runFrame);

    private static int Wave => ZombieEndCheck.Find()!.waveIndex;

    private static int CountParticles() => World.Use<ParticleField>().Emitters.Sum(emitter => emitter.Count);

    private static Vector3 Whereabouts() => Scene.Find(Tags.Soldier)?.Position ?? Camera.Main?.Owner.Position ?? default;

    private static void Fortify()
    {
        foreach (var tag in (ReadOnlySpan<string>)[Tags.Soldier, Tags.SoldierVehicle])
        {
            foreach (var unit in Scene.FindAll(tag))
            {
                if (unit.Get<Health>() is { originalHitPoints: > 0 and < SturdyHitPoints } health)
                    health.SetHitPoints(SturdyHitPoints);
            }
        }
    }

    private GameRun Open() => new GameRun().OpenLevel(
        Level, text, HardestStars, beforeLoading: () => Outfit.ForLevel(SceneNames.NumberOf(Level) ?? 1, hasEverything: true));

    private void Record(Action<GameRun> play)
    {
        using var run = Open();
        trail.AddRange(new Vector3[Clock.Frame + 1]);
        run.Posted += happening => inputs.Enqueue((Clock.Frame, happening));
        run.Stepped += Fortify;
        run.Stepped += () => trail.Add(Whereabouts());
        play(run);
    }
}
