namespace Fireteam.Game;

/// <summary>Gives each soldier of a group an idle of his own, as far as there are enough to go round.</summary>
public class RandomIdleAnimation : Component
{
    /// <summary>Stands for the idle of a soldier who has no choice of them.</summary>
    public const string basicIdleCode = "(default idle)";

    private const int MaxDraws = 32;

    public List<SceneObject> soldiers = [];
    public List<string> randomIdles = [];

    /// <summary>Serves everyone tagged as a soldier, once, after the first frame.</summary>
    public bool useLateUpdate;
    public bool isStarted;

    public void ResetRandomIdles()
    {
        soldiers.Clear();
        randomIdles.Clear();
    }

    public void AddSoldier(SceneObject soldier) => soldiers.Add(soldier);

    public void SetRandomIdles()
    {
        if (useLateUpdate)
            soldiers = [.. Scene.FindAll(Tags.Soldier)];
        randomIdles.Clear();
        foreach (SceneObject soldier in soldiers)
            randomIdles.Add(DrawIdle(soldier.Require<CharacterBase>()));
    }

    protected override void OnLateFrame()
    {
        if (!useLateUpdate || isStarted)
            return;
        isStarted = true;
        SetRandomIdles();
    }

    private string DrawIdle(CharacterBase character)
    {
        string idle = character.SetRandomIdleAnimation();
        if (character.GetIdleAnimationCount() == 0)
            return basicIdleCode;

        for (int draws = 1; draws < MaxDraws && randomIdles.Contains(idle); draws++)
            idle = character.SetRandomIdleAnimation();
        return idle;
    }
}
