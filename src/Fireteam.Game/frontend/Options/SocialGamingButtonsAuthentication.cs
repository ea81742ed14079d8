/*
 * Signs the player in or out on a click, depending on the current state, and rewrites the button's
 * text whenever that state differs from the one last shown.
 */
namespace Fireteam.Game;

/// <summary>The button that signs in to the game services, or out of them.</summary>
public class SocialGamingButtonsAuthentication : Component
{
    public Label text = null!;

    private bool wasSignedIn;

    public void AuthenticateUser()
    {
        if (AchievementAgent.IsAuthenticated())
            LogOutUser();
        else
            AchievementAgent.AuthenticateUser();
    }

    public void LogOutUser() => AchievementAgent.DeauthenticateUser();

    protected override void OnStart() => WriteLabel();

    protected override void OnFrame()
    {
        // Polled because a click does not write the label itself; WriteLabel stores the new state,
        // so the text is written once per change.
        if (AchievementAgent.IsAuthenticated() != wasSignedIn)
            WriteLabel();
    }

    private void WriteLabel()
    {
        wasSignedIn = AchievementAgent.IsAuthenticated();
        text.Text = TextManager.GetText(wasSignedIn ? "GOOGLE_PLUS_SIGN_OUT" : "GOOGLE_PLUS_SIGN_IN");
    }
}
