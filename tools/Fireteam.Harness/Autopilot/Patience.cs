namespace Fireteam.Harness;

/// <summary>Notices when the squad's fire does a target no harm, as when he ducks behind sandbags.</summary>
internal sealed class Patience
{
    private const float FruitlessSeconds = 5;
    private const float FlankingSeconds = 4;

    /// <summary>After so long a break, a fight with the same target is a new one.</summary>
    private const float BreakSeconds = 4;

    private readonly Dictionary<SceneObject, (float HitPoints, float Since, float Last)> fights = [];

    /// <summary>Whether it is time to try something else. It holds for a while, and then fire gets another chance.</summary>
    public bool IsSpentOn(SceneObject target)
    {
        var (hitPoints, now) = (target.Get<Health>()?.hitPoints ?? 0, Clock.Time);
        var goesOn = fights.TryGetValue(target, out var fight) && fight.HitPoints == hitPoints
            && now - fight.Last < BreakSeconds && now - fight.Since < FruitlessSeconds + FlankingSeconds;
        var since = goesOn ? fight.Since : now;
        fights[target] = (hitPoints, since, now);
        return now - since > FruitlessSeconds;
    }
}
