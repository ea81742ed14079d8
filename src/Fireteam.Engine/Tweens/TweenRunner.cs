/*
 * Holds the added tweens in one list and steps them in OnAfterRoutines, in the order they were
 * added. The list shrinks only at the end of that pass, so its indexes stay valid while a running
 * tween adds or cancels others. Cancelling goes through CancelFirst, which leaves the entry in
 * place for the same clean-up.
 */
namespace Fireteam.Engine;

/// <summary>Advances all tweens once a frame, oldest first.</summary>
internal sealed class TweenRunner : WorldSystem
{
    private readonly List<Tween> tweens = [];
    /// <summary>
    /// Holds belong to the object, so they also cover tweens added later. They are not counted: one
    /// release undoes several holds.
    /// </summary>
    private readonly HashSet<SceneObject> held = [];

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Hold(SceneObject target, bool isHeld)
    {
        if (isHeld)
            held.Add(target);
        else
            held.Remove(target);
    }

    public bool Any(SceneObject target, TweenChannels? channels)
    {
        foreach (var tween in tweens)
        {
            if (Matches(tween, target, channels))
                return true;
        }

        return false;
    }

    public void Cancel(SceneObject target, TweenChannels? channels) => CancelFirst(tweens.Count, target, channels);

    /// <summary>
    /// Only tweens added before the winner are cancelled. If the winner is not in the list the
    /// index is -1 and the loop does nothing.
    /// </summary>
    public void CancelRivalsOf(Tween winner) => CancelFirst(tweens.IndexOf(winner), winner.Target, winner.Channels);

    protected internal override void OnAfterRoutines()
    {
        // Tweens that a completion starts get their first step in the next frame, so a chain cannot spin.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (tweens[i] is { IsPending: true, Target.IsActiveInScene: true } tween && !held.Contains(tween.Target))
                Advance(tween);
        }

        tweens.RemoveAll(static tween => !tween.IsPending);
    }

    /// <summary>
    /// Holds on objects that outlive the scene stay in force.
    /// </summary>
    protected internal override void OnSceneCleared() => held.RemoveWhere(static target => !target.Exists());

    private static bool Matches(Tween tween, SceneObject target, TweenChannels? channels) =>
        tween.Target == target && tween.IsPending && (channels is not { } wanted || (tween.Channels & wanted) != 0);

    private void CancelFirst(int count, SceneObject target, TweenChannels? channels)
    {
        for (var i = 0; i < count; i++)
        {
            if (Matches(tweens[i], target, channels))
                tweens[i].Cancel();
        }
    }

    private void Advance(Tween tween)
    {
        try
        {
            tween.Advance(this);
        }
        catch (Exception exception)
        {
            // A tween that throws is logged and cancelled alone; the loop goes on to the next one.
            Log.Error($"Tween on {tween.Target.Name}", exception);
            tween.Cancel();
        }
    }
}
