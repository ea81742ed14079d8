/*
 * Turns each reported happening into its event object and passes it, through TrySend, to the Send
 * method of the one live Api component. The entry points are static, so callers need no reference
 * to that component; while there is none, the event is dropped silently. Exceptions from Send are
 * caught here, but the web request runs in a task of its own, so its failures do not come back
 * this way.
 */
using Fireteam.Game.Harwick.Events;

namespace Fireteam.Game.Harwick;

// Every entry point takes extra data as alternating keys and values, and never fails its caller.
public sealed partial class Api
{
    public static void AppInstalled(long timeStamp, params object?[] extra) =>
        TrySend(new AppInstalled { TimeStamp = timeStamp }, extra, "AppInstalled()");

    public static void AppStarted(long timeStamp, int sessions, params object?[] extra) =>
        TrySend(new AppStarted { TimeStamp = timeStamp, Sessions = sessions }, extra, "AppStarted()");

    public static void AppQuit(float sessionLengthInSeconds, params object?[] extra) =>
        TrySend(new AppQuit { SessionLengthInSeconds = sessionLengthInSeconds }, extra, "AppQuit()");

    /// <summary>Reports each text and each stack trace once a run. Its own failure is not logged, or it would feed itself.</summary>
    public static void Error(string logType, string condition, string stackTrace, params object?[] extra)
    {
        // Either match is enough to drop the report: a known text with a new stack trace is
        // skipped, and so is a new text with a known trace.
        if (loggedConditions.Contains(condition) || loggedStackTraces.Contains(stackTrace))
            return;

        // Both are noted before the send, so a report that fails is not tried again in this run.
        loggedConditions.Add(condition);
        loggedStackTraces.Add(stackTrace);
        TrySend(new Error { LogType = logType, Condition = condition, StackTrace = stackTrace }, extra, call: null);
    }

    public static void LevelStarted(string levelId, params object?[] extra) =>
        TrySend(new LevelStarted { LevelId = levelId }, extra, $"LevelStarted({levelId})");

    public static void LevelFinished(string levelId, params object?[] extra) =>
        TrySend(new LevelFinished { LevelId = levelId }, extra, $"LevelFinished({levelId})");

    /// <summary>
    /// An unknown revenue is sent as 0, so the event carries a number in either case.
    /// </summary>
    public static void AdWatched(string placementId, double? revenue, double? lifetimeRevenue, params object?[] extra) =>
        TrySend(new AdWatched { Placement = placementId, Revenue = revenue ?? 0, LifetimeRevenue = lifetimeRevenue ?? 0 }, extra, "AdWatched()");

    public static void IapPurchased(string productId, float localizedPrice, params object?[] extra) =>
        TrySend(new IapPurchased { ProductId = productId, Revenue = localizedPrice }, extra, $"IapPurchased({productId}, {localizedPrice})");

    public static void IapPurchaseFailed(string productId, float localizedPrice, string reason, params object?[] extra) => TrySend(
        new IapPurchaseFailed { ProductId = productId, Revenue = localizedPrice, Reason = reason },
        extra,
        $"IapPurchaseFailed({productId}, {localizedPrice}, {reason})");

    public static void IapPurchaseCancelledOnPurpose(string productId, params object?[] extra) =>
        TrySend(new IapPurchaseCancelledOnPurpose { ProductId = productId }, extra, $"IapPurchaseCancelledOnPurpose({productId}");

    public static void IapPurchaseCancelledTryingAgain(string productId, params object?[] extra) =>
        TrySend(new IapPurchaseCancelledTryingAgain { ProductId = productId }, extra, $"IapPurchaseCancelledTryingAgain({productId})");

    public static void CustomEvent(string name, params object?[] extra) => TrySend(new CustomEvent { Name = name }, extra, "CustomEvent()");

    private static void TrySend(GameEventDto happening, object?[] extra, string? call)
    {
        try
        {
            // The extra data must have an even length. CustomEvent("x", "a", 1) fills Data with
            // Name = x and a = 1, while a lone "a" makes AddUserData throw, which ends in the
            // catch below.
            _instance.OrNull()?.Send(happening, extra);
        }
        catch (Exception failure)
        {
            if (call is not null)
                Log.Error($"Harwick {call} exception {failure}");
        }
    }
}
