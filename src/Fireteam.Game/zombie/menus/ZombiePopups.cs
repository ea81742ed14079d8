namespace Fireteam.Game;

/// <summary>The questions that the zombie menus ask before they end a run.</summary>
internal static class ZombiePopups
{
    public static void AskToAbort() => Ask("ABORT_WARNING", "ABORT_DESCRIPTION", PopupController.ButtonActionType.AbortMission);

    public static void AskToReplay() => Ask("REPLAY", "REPLAY_DESCRIPTION", PopupController.ButtonActionType.ZombieReplay);

    private static void Ask(string topicKey, string textKey, PopupController.ButtonActionType action) =>
        PopupFactory.Ask(PopupController.PopupImage.Basic, topicKey, textKey, action);
}
