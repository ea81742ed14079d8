/*
 * Waits for the server's answer to a promo code, sorts it into a known error word or a reward, and
 * credits the reward. RedeemCode fills in _code and redeemCode, then runs WaitForRequest as a
 * routine. The routine passes the reply through ErrorHandler and, if no error word matched,
 * ApplyReward. It ends by handing the outcome to RedeemCode.Popup, which reads the error key or
 * the amounts back from here.
 */
using System.Globalization;

namespace Fireteam.Game;

/// <summary>Turns a promo server's reply into CP and medals.</summary>
public sealed class PromotionalCode : Component
{
    private const string GeneralError = "CODE_GENERAL_ERROR";

    public string _code = "";
    public string str_serverReply = "";

    /// <summary>The text key that explains a failure.</summary>
    public string _str_error = GeneralError;

    public bool success;
    public string[] awards = ["", ""];
    public int cpReward;
    public int medalReward;
    public RedeemCode? redeemCode;

    public IEnumerator<Wait> WaitForRequest(Task<string> request)
    {
        yield return Wait.Until(() => request.IsCompleted);
        // A failed or cancelled request turns into a word that ErrorHandler knows, so it ends like
        // a server error.
        str_serverReply = request.IsCompletedSuccessfully ? request.Result : "ERROR";
        Log.Info(request.IsCompletedSuccessfully ? "WWW data: " + str_serverReply : "WWW Error: " + request.Exception?.InnerException?.Message);

        success = !ErrorHandler(str_serverReply);
        Log.Info(success ? "Database Accessed" : _str_error);
        var isRewarded = success && ApplyReward();
        if (success)
            Log.Info(isRewarded ? "Applied Rewards" : "Could not parse rewards");
        redeemCode.OrNull()?.Popup(isRewarded);
    }

    private bool ErrorHandler(string reply)
    {
        var errorKey = reply switch
        {
            "ERROR" => GeneralError,
            "NOTFOUND" => "CODE_INVALID",
            "USED" => "CODE_ALREADY_USED_ERROR",
            _ => null,
        };
        // Set even when no error word matched, so a reply such as "abc", which only ApplyReward
        // rejects, still has a text key.
        _str_error = errorKey ?? GeneralError;
        return errorKey is not null;
    }

    /// <summary>Grants once, and only for exactly two whole numbers without a sign.</summary>
    private bool ApplyReward()
    {
        var parts = str_serverReply.Split('.');
        // A grant fills awards[0], which then blocks a second one. "500.3" gives 500 CP and 3
        // medals; "500", "1.2.3", "+5.1" and "5." give nothing.
        if (awards[0].Length > 0 || parts.Length != 2 || !TryRead(parts[0], out var cp) || !TryRead(parts[1], out var medals))
            return false;

        (awards, cpReward, medalReward) = (parts, cp, medals);
        CommandPoints.AddCommandPoints(cp);
        DogTags.AddDogTags(medals);
        return true;
    }

    private static bool TryRead(string text, out int amount) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out amount);
}
