namespace Fireteam.Game.Tests;

/// <summary>A small, bare zombie level of two areas, with the real zombies and the real HUD.</summary>
public abstract class ZombieTest : IDisposable
{
    private const string Field = """
        size: 200 200
        border: plain
        areas:
          - {survivor: 100 80, rise: [70 110, 130 110], air-drop: 100 100, drops: 80 80}
          - {gate: [90 160, 110 160], survivor: 120 90, rise: 100 130, air-drop: 80 100, drops: 80 80}
        """;

    protected GameRun Run { get; } = new();

    protected static ZombieEndCheck Level => ZombieEndCheck.Find()!;

    protected static SceneObject Soldier => Scene.Find(Tags.Soldier)!;

    protected static SwapPoint Swap => Level.swapPoints[0].Require<SwapPoint>();

    protected static List<SceneObject> Horde => [.. Scene.FindAll(Tags.Enemy), .. Scene.FindAll(Tags.Animal)];

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Kill(SceneObject victim)
    {
        victim.Get<CharacterBase>()?.HitCharacter(
            1000, null, true, victim.Position, 0, 0, true, CountAreaDamage.DamageType.Bullet);
        victim.Get<AnimalBase>()?.HitAnimal(1000, null, true, CountAreaDamage.DamageType.Bullet);
    }

    protected void Open() => Run.OpenLevel("Level8", Field).WaitForPlay();

    protected void KillEverythingUntil(Func<bool> condition) => Run.WaitUntil(() =>
    {
        Horde.ForEach(Kill);
        return condition();
    }, 150);

    /// <summary>Clicks a button once the menus have come to rest.</summary>
    protected void Press(string button)
    {
        Run.Wait(1);
        Run.Click(button);
    }

    /// <summary>Answers the popup that is up, with one click or more.</summary>
    protected void Answer(string key, int clicks = 1)
    {
        Run.Wait(1.5f);
        var caption = PopupFactory.Visible!.Owner.GetAllInTree<Label>()
            .First(label => label.Owner.Scale.X > 0
                && label.Text.Equals(TextManager.GetText(key), StringComparison.OrdinalIgnoreCase));
        var point = GameRun.ScreenPointOf(caption.Owner)!.Value;
        for (var i = 0; i < clicks; i++)
            Run.Click(point);
    }

    /// <summary>Clicks just beyond it, since a walker stops short of his goal.</summary>
    protected void WalkTo(SceneObject place) =>
        Run.ClickGround(place.Position.WithY(0) + (place.Position - Soldier.Position).Flat.Unit * 3);
}
