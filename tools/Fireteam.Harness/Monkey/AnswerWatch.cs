using static Fireteam.Game.InGameButtonsNew;
using static Fireteam.Game.TopBarLogic;

namespace Fireteam.Harness;

/// <summary>
/// Notices a press that the game heard and left unanswered in its frame: the squad screen's back with no section open, a back
/// key on the HQ store with nothing over it, and a click on the map briefing's OK or dimmer. A menu that ignores these keeps
/// the monkey busy rather than stuck, since it finds its way on by other buttons.
/// </summary>
internal sealed class AnswerWatch
{
    /// <summary>What the top bar logs as its back goes to the squad screen, past its lock and the options.</summary>
    private const string SquadBack = $"Back pressed in{nameof(TopBarState.SquadScreen)}";

    /// <summary>
    /// Twice the half second in which the HUD hears its back keys once, so that no key is judged at the edge of that lock.
    /// </summary>
    private const float QuietSeconds = 1;

    private bool isSquadBackDue, isBriefingCloseDue, isHqQuiet;
    private float secondsHqQuiet;
    private MapScreenLogic? watchedMap;

    /// <summary>The first press left unanswered.</summary>
    public string? Fault { get; private set; }

    /// <summary>How many presses of each kind were judged.</summary>
    public (int SquadBacks, int HqBackKeys, int BriefingClicks) Judged { get; private set; }

    /// <summary>Hears the top bar's back as it acts, when the section that it would close is known.</summary>
    public void Logged(LogEntry entry)
    {
        if (entry.Message != SquadBack || Scene.FindComponent<TopBarLogic>()?.squadLogic is not { } squad)
            return;

        isSquadBackDue = !(squad.isSpecialistSelectionVisible || squad.isUpgradeSelectionVisible
            || squad.isUniformSelectionVisible);
    }

    public void Look()
    {
        JudgeSquadBack();
        JudgeHqBackKey();
        JudgeBriefingClick();
    }

    private void JudgeSquadBack()
    {
        if (!isSquadBackDue)
            return;

        isSquadBackDue = false;
        Judged = Judged with { SquadBacks = Judged.SquadBacks + 1 };
        if (Scene.FindComponent<TopBarLogic>()?.GetState() == TopBarState.SquadScreen)
            Fault ??= "unanswered, the squad screen stays after its back with no section open";
    }

    private void JudgeHqBackKey()
    {
        var hud = InGameButtonsNew.Find();
        if (Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Space))
        {
            if (isHqQuiet)
            {
                Judged = Judged with { HqBackKeys = Judged.HqBackKeys + 1 };
                if (hud?.GetCurrentState() == InGameButtonState.PauseMenu)
                    Fault ??= "unanswered, the HQ stays open after a back key with nothing over it";
            }

            secondsHqQuiet = 0;
        }

        // The HUD hears no back key for a moment after it has opened the store or heard one.
        secondsHqQuiet = hud?.GetCurrentState() == InGameButtonState.PauseMenu ? secondsHqQuiet + Clock.RealFrameTime : 0;
        isHqQuiet = secondsHqQuiet > QuietSeconds && PopupFactory.Visible is null
            && Scene.FindComponent<RecordScreen>() is null && hud?.pauseMenu?.OwnRealMoneyMenu is null;
    }

    private void JudgeBriefingClick()
    {
        if (isBriefingCloseDue)
        {
            isBriefingCloseDue = false;
            Judged = Judged with { BriefingClicks = Judged.BriefingClicks + 1 };
            if (watchedMap is { isInfoWindowOpen: true } map && map.Exists())
                Fault ??= "unanswered, the map's briefing stays open after a click on its OK or its dimmer";
        }

        if (watchedMap.Exists() || Scene.Name != GameSettings.mainMenuSceneName
            || Scene.FindComponent<MapScreenLogic>() is not { } newMap)
            return;

        // Everything in the briefing that takes a click closes it: the OK and the dimmer around it.
        watchedMap = newMap;
        foreach (var button in newMap.infoWindow.GetAllInTree<Button>(includeInactive: true))
            button.Input += news => isBriefingCloseDue |= newMap.isInfoWindowOpen && IsClick(button, news);
    }

    /// <summary>Whether the button takes this event for a click, as it is about to.</summary>
    private static bool IsClick(Button button, PointerEvent news) => news.Kind == PointerEventKind.Tap
        || (news.Kind == PointerEventKind.Release && World.Use<InterfaceInput>().pressedObject == button.Owner);
}
