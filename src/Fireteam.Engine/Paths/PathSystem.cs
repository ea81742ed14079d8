namespace Fireteam.Engine;

/// <summary>
/// Searches between frames: a frame's requests go to a worker at its end and are collected at the start of the next. The
/// grid changes only before the hand-over, so the worker needs no lock and the answers never depend on timing.
/// </summary>
internal sealed class PathSystem : WorldSystem
{
    private readonly List<PathRequester> waiting = [];
    private readonly List<Job> jobs = [];
    private Task? worker;

    public PathGrid? Grid { get; set; }
    public List<Bounds> Rescans { get; } = [];

    public void Enlist(PathRequester requester)
    {
        if (!waiting.Contains(requester))
            waiting.Add(requester);
    }

    protected internal override void OnFrameEnd()
    {
        if (Rescans.Count > 0)
            Grid?.Rescan(Rescans);
        Rescans.Clear();

        foreach (var requester in waiting)
        {
            if (requester.Pending is var (from, to, answer))
                jobs.Add(new Job(requester, from, to, answer, WalkPath.None));
        }

        waiting.Clear();
        if (jobs.Count > 0 && Grid is not null)
            worker = SearchOnWorker(Grid.WorkerSearch);
    }

    protected internal override void OnFrameBegin()
    {
        var finished = worker;
        worker = null;
        finished?.Wait();

        foreach (var job in jobs)
            Deliver(job);
        jobs.Clear();
    }

    private Task SearchOnWorker(PathSearch search) => Task.Run(() =>
    {
        for (var i = 0; i < jobs.Count; i++)
            jobs[i] = jobs[i] with { Path = search.Find(jobs[i].From, jobs[i].To) };
    });

    private void Deliver(Job job)
    {
        var requester = job.Requester;
        if (requester.IsFinished || !requester.IsBusy || waiting.Contains(requester))
            return;

        requester.Cancel();
        try
        {
            job.Answer(job.Path);
        }
        catch (Exception exception)
        {
            requester.Report(exception);
        }
    }

    private readonly record struct Job(PathRequester Requester, Vector3 From, Vector3 To, Action<WalkPath> Answer, WalkPath Path);
}
