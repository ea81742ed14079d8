namespace Fireteam.Game.Tests;

/// <summary>A run of the real game in a small level, and the few things that a player does there.</summary>
public abstract class MissionTest : IDisposable
{
    /// <summary>An open field with the squad at (100, 60).</summary>
    protected const string OpenField = "size: 200 300\narrival: {on-foot: 100 60}\n";

    /// <summary>Out of everybody's way, so that "kill all" stays unmet.</summary>
    protected const string Straggler = "{rifleman: 190 290 0, tactic: post}";

    private readonly HashSet<SceneObject> seenNotices = [];

    protected MissionTest() => Run.Stepped += () => Notices.AddRange(
        Scene.FindAll(Tags.Notification).Where(seenNotices.Add)
            .Select(notice => notice.Require<NotificationProperties>().notificationText));

    protected GameRun Run { get; } = new();

    /// <summary>The text of every notice that has been on the screen.</summary>
    protected List<string> Notices { get; } = [];

    protected static LevelEndCheck Mission => LevelEndCheck.Find()!;

    protected static SceneObject Leader => Scene.Find(Tags.Soldier)!;

    protected static InGameButtonsNew.InGameButtonState HudState => InGameButtonsNew.Find()!.GetCurrentState();

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Kill(IEnumerable<SceneObject> people)
    {
        foreach (var person in people.Select(one => one.Require<CharacterBase>()))
        {
            person.possibilityOfWounding = 0;
            person.HitCharacter(1e9f, null, false, person.Owner.Position, 0, 0, true, CountAreaDamage.DamageType.Bullet);
        }
    }

    protected static void ToughenSquad()
    {
        foreach (var soldier in Scene.FindAll(Tags.Soldier))
            soldier.Get<Health>()?.SetHitPoints(5000);
    }

    protected void Play(int level, string text, Action? beforeLoading = null) =>
        Run.OpenLevel(SceneNames.Level(level), text, beforeLoading: beforeLoading).WaitForPlay();

    /// <summary>Clicks the ground towards a place, a stride at a time, until something has happened.</summary>
    protected void WalkTowards(Vector3 place, Func<bool> until)
    {
        const float Stride = 16;
        for (var clicks = 0; clicks < 40 && !until(); clicks++)
        {
            Run.ClickGround(Leader.Position + (place - Leader.Position).Flat.Limited(Stride));
            Run.TryWaitUntil(until, 1.2f);
        }

        Assert.True(until(), $"The squad stands at {Leader?.Position} on its way to {place}.");
    }

    protected void WalkTo(float x, float z) =>
        WalkTowards(new Vector3(x, 0, z), () => Vector2.Distance(Leader.Position.XZ, new(x, z)) < 6);

    /// <summary>Clicks a target until it is gone, or down.</summary>
    protected void ShootDown(SceneObject target)
    {
        bool IsDown() => !target.Exists() || target.Get<Health>()!.hitPoints <= 0;
        for (var clicks = 0; clicks < 80 && !IsDown(); clicks++)
        {
            Run.Click(target);
            Run.TryWaitUntil(IsDown, 1);
        }

        Assert.True(IsDown(), $"{target.Name} still stands.");
    }

    protected void ClickAndWait(string button)
    {
        Run.Click(button);
        Run.Wait(1);
    }

    protected void AssertEnds(bool won, float withinSeconds = 30)
    {
        Run.WaitUntil(() => Mission.isLevelEndLaunched, withinSeconds);
        Assert.Equal(won, MenuProperties.lastLevelSucceed);
        Assert.Equal(won, LevelStatics.isMissionPlayedSuccessfully);
        Assert.False(LevelStatics.isLevelGameOn);
        Assert.Single(Scene.FindComponents<InGameDebrief>());
    }
}
