/*
 * Reports a run of the game from start to quit. OnCreate settles on one instance and its address,
 * OnStart loads or creates the stored record and reports the start, and OnQuit reports the end.
 * Send needs both _instance and _harwickData: an event raised before the record is loaded ends in
 * an exception that TrySend catches. Send copies the record into the event and posts the JSON in a
 * background task kept in lastRequest, which only OnQuit waits for. ForwardLog feeds chosen log
 * entries back in as Error events.
 */
using System.Text;
using System.Text.Json;
using Fireteam.Game.Harwick.Events;

namespace Fireteam.Game.Harwick;

/// <summary>The analytics client: one request for each event, sent and forgotten. Without an address it does nothing at all.</summary>
public sealed partial class Api : Component
{
    private const float StartDelay = 0.1f;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(0.5);
    private static readonly List<string> loggedConditions = [];
    private static readonly List<string> loggedStackTraces = [];
    private static Api? _instance;

    public string gameId = "gameId";

    /// <summary>The events endpoint. Left empty, the setting EVENTSURL gives it.</summary>
    public string EventsBaseUrl = "";

    public bool debugLogging;
    public bool debugClearData;
    public bool SendErrors;
    public bool SendExceptions;
    public bool SendWarnings;

    private HarwickData? _harwickData;
    private HttpClient? http;
    private Task lastRequest = Task.CompletedTask;

    /// <summary>Milliseconds since 1970 UTC.</summary>
    public static long GetTimeStamp() => Device.Now.ToUnixTimeMilliseconds();

    protected override void OnCreate()
    {
        if (EventsBaseUrl.Length == 0)
            EventsBaseUrl = Device.Setting("EVENTSURL");
        if (Device.Setting("GAMEID") is { Length: > 0 } configuredId)
            gameId = configuredId;

        // A second instance, or one without an address, removes itself before it takes _instance,
        // opens a client or listens to the log, so its OnQuit reports nothing.
        if (_instance.Exists() || EventsBaseUrl.Length == 0)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        _instance = this;
        Owner.SurvivesSceneLoads = true;
        http = new HttpClient { Timeout = RequestTimeout };
        if (debugClearData)
            Preferences.Set(HarwickDataExtensions.PLAYERPREFS_DATAKEY, null);
        Log.Written += ForwardLog;
    }

    protected override void OnStart() => Run(WaitToReportStart());

    protected override void OnQuit()
    {
        if (_instance != this || _harwickData is null)
            return;

        AppQuit(Clock.RealTime);
        // AppQuit has just put its request into lastRequest, so this gives the final event up to
        // half a second to leave. WaitAny does not rethrow the failure of a request.
        Task.WaitAny([lastRequest], QuitWait);
    }

    protected override void OnDestroy()
    {
        Log.Written -= ForwardLog;
        http?.Dispose();
    }

    /// <summary>A desktop has no install referrer and no advertising id, so there is nothing to fetch or wait for.</summary>
    private IEnumerator<Wait> WaitToReportStart()
    {
        var startedAt = GetTimeStamp();
        // From this assignment on, other events can be sent too, even ahead of the start event,
        // which waits for the delay.
        if ((_harwickData = LoadRecord(startedAt)) is not { } record)
            yield break;

        yield return Wait.Seconds(StartDelay);
        if (record.Sessions == 0)
            AppInstalled(startedAt);
        else
            AppStarted(startedAt, record.Sessions);
        // Counted after the report: the first run finds 0, sends AppInstalled and saves 1; the
        // second sends AppStarted with 1 and saves 2.
        record.IncreaseSessions();
    }

    private HarwickData? LoadRecord(long startedAt)
    {
        if (Preferences.Get(HarwickDataExtensions.PLAYERPREFS_DATAKEY) is not { } json)
        {
            // GameId is fixed here. Send takes it from the record, so a later change of gameId
            // reaches only a new record.
            var record = new HarwickData { PlayerId = Guid.NewGuid().ToString(), GameId = gameId, InstallTimeStamp = startedAt };
            record.Save();
            return record;
        }

        try
        {
            if (debugLogging)
                Log.Info("Harwick data exists " + json);
            return HarwickDataExtensions.Deserialize(json);
        }
        catch (JsonException failure)
        {
            // The unreadable text stays stored and _harwickData stays null, so no event goes out
            // in this run.
            Log.Error("Harwick error starting " + failure);
            Enabled = false;
            return null;
        }
    }

    private void Send(GameEventDto happening, object?[] extra)
    {
        var record = _harwickData ?? throw new InvalidOperationException("The installation's record is not loaded.");
        (happening.PlayerId, happening.GameId, happening.InstallTimeStamp) = (record.PlayerId, record.GameId, record.InstallTimeStamp);
        (happening.Referrer, happening.AdId, happening.GameVersion) = (record.Referrer, record.AdId, Device.Version);
        happening.AddUserData(extra);

        var address = new Uri(EventsBaseUrl.EndsWith('/') ? EventsBaseUrl : EventsBaseUrl + "/");
        var json = happening.Serialize();
        if (debugLogging)
            Log.Info($"Harwick {address} {json}");

        // Raw bytes keep the header at plain application/json, where StringContent would add a
        // charset.
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(GameEventDto.HandlePostData(json)));
        body.Headers.ContentType = new("application/json");
        lastRequest = Task.Run(async () => (await http!.PostAsync(address, body)).Dispose());
    }

    private void ForwardLog(LogEntry entry)
    {
        var (isWanted, logType) = entry switch
        {
            { Level: LogLevel.Warning } => (SendWarnings, "Warning"),
            { Level: LogLevel.Error, StackTrace: "" } => (SendErrors, "Error"),
            { Level: LogLevel.Error } => (SendExceptions, "Exception"),
            _ => (false, ""),
        };
        // Without a record Send would throw, yet Error would already have marked the text as
        // reported.
        if (isWanted && _harwickData is not null)
            Error(logType, entry.Message, entry.StackTrace);
    }
}
