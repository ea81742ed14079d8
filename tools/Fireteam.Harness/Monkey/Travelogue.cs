/*
 * Samples the game in every tenth frame and adds a word for each place or event it recognises to a
 * sorted set, which ToString joins into one line. Some events show only as a difference from the
 * previous sample, which is kept for that.
 */
namespace Fireteam.Harness;

/// <summary>Notes where the monkey has been, since a clean run says nothing of what it never reached.</summary>
internal sealed class Travelogue
{
    private readonly SortedSet<string> places = new(StringComparer.Ordinal);
    private (string Scene, int Fallen, bool IsOverrun, bool HasBegun) before;

    public void Look()
    {
        if (Clock.Frame % 10 != 0)
            return;

        var now = (Scene: Scene.Name, Fallen: SoldierStorage.deadSoldiers.Count, IsOverrun: ZombieEndCheck.Find()?.isEnded == true,
            HasBegun: MenuProperties.campaignProgress > 0);
        var isSameScene = now.Scene == before.Scene;
        var isDebrief = Scene.FindComponent<InGameDebrief>() is not null;
        Note(now.Scene, now.Scene != "");
        Note(LevelStatics.isMissionPlayedSuccessfully ? "victory" : "defeat", isDebrief);
        // A count that falls during the debrief, say from 3 to 2, means that a soldier came back.
        Note("resurrection", isDebrief && now.Fallen < before.Fallen);
        Note("zombie-debrief", Sights.CanPress(Scene.FindComponent<ZombieDebrief>()?.leaderboardButton?.Get<Button>()));
        Note("zombie-replay", isSameScene && before.IsOverrun && !now.IsOverrun);
        Note("reset", isSameScene && before.HasBegun && !now.HasBegun && MenuProperties.mainMenuLoaded);
        Note("photo", Scene.FindComponent<PopupCamera>() is not null);
        Note("records", Scene.FindComponent<RecordScreen>() is not null);
        // Has to come last, since the checks above compare against the previous sample.
        before = now;
    }

    public override string ToString() => string.Join(' ', places);

    private void Note(string place, bool isThere)
    {
        if (isThere)
            places.Add(place);
    }
}
