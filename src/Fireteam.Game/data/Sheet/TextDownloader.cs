/*
 * Downloads the sheet in the background while a coroutine waits for it frame by frame, then hands
 * the text to CSVvalueGetter. A failed download or a text that is no sheet leads to the cached
 * copy instead.
 */
using System.Text;

namespace Fireteam.Game;

/// <summary>Fetches the tuning sheet once, falling back on the last good copy, and then removes its object.</summary>
public class TextDownloader : Component
{
    public const string cacheFileName = "csvcache";
    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes; a longer reply makes the fetch fail.
    /// </summary>
    private const int MaxSheetSize = 4 << 20;
    private const int TimeoutSeconds = 20;

    public float downloadStartTime;

    public void Download(string address)
    {
        Owner.SurvivesSceneLoads = true;
        downloadStartTime = Clock.RealTime;
        Run(WaitForSheet(address));
    }

    /// <summary>
    /// Callers pass the text as it was downloaded; SetItemInfoText lower-cases it again on each
    /// reading.
    /// </summary>
    public static void WriteCacheToFile(string text) => Storage.TryWrite(cacheFileName, Encoding.UTF8.GetBytes(text));

    public static string ReadCacheFile() => Encoding.UTF8.GetString(Storage.Read(cacheFileName));

    private static async Task<string> Fetch(string address)
    {
        using var client =
            new HttpClient { MaxResponseContentBufferSize = MaxSheetSize, Timeout = TimeSpan.FromSeconds(TimeoutSeconds) };
        // An address that is no valid URI throws inside the task, so it ends up as a failed fetch
        // and not as an exception in the coroutine.
        return await client.GetStringAsync(new Uri(address)).ConfigureAwait(false);
    }

    private static void UseCache()
    {
        if (!Storage.Exists(cacheFileName))
            return;
        Log.Info("Reading from the cache");
        try
        {
            CSVvalueGetter.SetItemInfoText(ReadCacheFile());
        }
        catch (Exception failure) when (Storage.IsFailure(failure))
        {
            Log.Warning($"The cache {cacheFileName} cannot be read, so the game keeps its own prices: {failure.Message}");
        }
    }

    private IEnumerator<Wait> WaitForSheet(string address)
    {
        Log.Info("Download started");
        Task<string> fetch = Fetch(address);
        yield return Wait.Until(() => fetch.IsCompleted);

        Owner.Destroy();
        if (!fetch.IsCompletedSuccessfully)
        {
            // A timeout cancels the task, and a cancelled task has no Exception, hence the
            // fallback text.
            Log.Info($"Download of {address}failed, error: {fetch.Exception?.GetBaseException().Message ?? "timed out"}");
            UseCache();
            yield break;
        }

        Log.Info($"Download completed in {Clock.RealTime - downloadStartTime} seconds");
        // The cache is written after the sheet has been accepted, so a bad reply cannot replace
        // the last good copy.
        if (CSVvalueGetter.SetItemInfoText(fetch.Result))
            WriteCacheToFile(fetch.Result);
        else
            UseCache();
    }
}
