namespace Fireteam.Game;

/// <summary>Settles the main save against the cloud once a run, as soon as the player is signed in.</summary>
public sealed class CheckCloudSave : Component
{
    private static bool loaded;

    protected override void OnFrame()
    {
        if (loaded || AchievementAgent.declinedSocialGameLogin || !AchievementAgent.IsAuthenticated())
            return;

        loaded = true;
        GoogleCloud.KeepLocal();
    }
}
