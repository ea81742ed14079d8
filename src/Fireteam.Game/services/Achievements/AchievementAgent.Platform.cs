/*
 * Signs the player in and out of the social platform and opens its leaderboards and achievements.
 * Sign-in reports back through a callback, so a request that needs it first is parked in
 * laterAction and lateractionLeaderboard. AuthenticateUser then ends in playerAuthenticated, which
 * carries out a parked leaderboard request, or in playerFailedToAuthenticate, which drops it. The
 * platform may be null, and the calls here allow for that.
 */
using static Fireteam.Game.PopupController;

namespace Fireteam.Game;

public static partial class AchievementAgent
{
    /// <summary>What to do right after a successful sign-in.</summary>
    public enum laterActions
    {
        None,
        ShowLeaderboards,
        ShowAchievements,
        ReportScore,
    }

    /// <summary>One for each zombie level.</summary>
    public const int LeaderboardCount = 4;

    public static bool canPostAchievements;
    /// <summary>
    /// The methods here set this together with acceptedSocialGameLogin and never make both true;
    /// both false means that the player has given no answer.
    /// </summary>
    public static bool declinedSocialGameLogin;
    public static bool acceptedSocialGameLogin;
    public static laterActions laterAction;
    /// <summary>
    /// Holds a zombie level counted from 1, not an index, and matters only while laterAction is
    /// ShowLeaderboards.
    /// </summary>
    public static int lateractionLeaderboard;

    /// <summary>
    /// A null platform compares null with true, which gives false.
    /// </summary>
    public static bool IsAuthenticated() => platform?.IsSignedIn == true;

    public static void AuthenticateUser()
    {
        if (platform is null)
        {
            Log.Error("No active social platform");
            return;
        }

        platform.SignIn(succeeded =>
        {
            if (succeeded)
                playerAuthenticated();
            else
                playerFailedToAuthenticate("");
        });
    }

    public static void DeauthenticateUser()
    {
        if (platform is { IsSignedIn: true })
        {
            platform.SignOut();
            SaveSystem.googleCloud.setLoadFalse();
            MenuProperties.isAuthenticatedInGoogle = false;
        }

        (acceptedSocialGameLogin, declinedSocialGameLogin) = (false, false);
        // Runs even when nobody was signed in, so the cleared answer is saved in either case.
        SaveSystem.Save(true);
    }

    /// <summary>The player turned the sign-in prompt down.</summary>
    public static void RejectedAuthentication()
    {
        (acceptedSocialGameLogin, declinedSocialGameLogin) = (false, true);
        SaveSystem.Save(true);
    }

    /// <summary>Posts a score to the leaderboard of zombie level 1 to 4, and tells the player how it went.</summary>
    public static void ReportScore(long score, int zombieLevel)
    {
        // Without an id or a platform nothing is sent and no popup appears.
        if (LeaderboardOf(zombieLevel) is { } id)
            platform?.ReportScore(id, score, AnnounceScore);
    }

    /// <summary>Opens the leaderboard of zombie level 1 to 4, signing in first if need be.</summary>
    public static void ShowLeaderboards(int zombieLevel)
    {
        if (LeaderboardOf(zombieLevel) is not { } id)
            return;

        if (platform is { IsSignedIn: true })
        {
            platform.ShowLeaderboard(id);
            return;
        }

        (laterAction, lateractionLeaderboard) = (laterActions.ShowLeaderboards, zombieLevel);
        AuthenticateUser();
    }

    public static void ShowAchievements() => platform?.ShowAchievements();

    /// <summary>
    /// Level 1 reads index 0. Level 0 asks for index -1, for which ElementAtOrDefault returns null
    /// instead of throwing.
    /// </summary>
    private static string? LeaderboardOf(int zombieLevel) => leaderboardStringID.ElementAtOrDefault(zombieLevel - 1);

    private static void playerAuthenticated()
    {
        MenuProperties.isAuthenticatedInGoogle = true;
        canPostAchievements = true;
        HandleAchievementsInQueue();
        (acceptedSocialGameLogin, declinedSocialGameLogin) = (true, false);
        // The platform is signed in by now, so this call opens the board directly instead of
        // parking the request again.
        if (laterAction == laterActions.ShowLeaderboards)
            ShowLeaderboards(lateractionLeaderboard);
        // Cleared last, or the next sign-in would open the same leaderboard again.
        laterAction = laterActions.None;
    }

    private static void playerFailedToAuthenticate(string error)
    {
        // Forgets the parked request, so a later sign-in does not open a leaderboard unasked.
        laterAction = laterActions.None;
        Log.Info("playerFailedToAuthenticate: " + error);
        (acceptedSocialGameLogin, declinedSocialGameLogin) = (true, false);
        SaveSystem.Save(true);
        canPostAchievements = false;
    }

    private static void AnnounceScore(bool wasSent)
    {
        var ok = TextManager.GetText("OK");
        if (wasSent)
        {
            PopupFactory.CreateSingleButton(
                PopupImage.GPGScontroller,
                TextManager.GetText("ACHIEVEMENTS_SCORE_SENT_GPGS_HEADER"),
                TextManager.GetText("ACHIEVEMENTS_SCORE_SENT_GPGS_TEXT"),
                ok);
        }
        else
        {
            PopupFactory.CreateSingleButton(PopupImage.Congratulations, TextManager.GetText("ACHIEVEMENTS_SCORE_FAILED_SEND"), ok);
        }
    }
}
