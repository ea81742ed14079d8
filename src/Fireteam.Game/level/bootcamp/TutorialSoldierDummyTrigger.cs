namespace Fireteam.Game;

/// <summary>A volume that makes one recruit salute when the squad first comes by.</summary>
public sealed class TutorialSoldierDummyTrigger : Component
{
    public SceneObject? soldierDummy;

    private bool isTriggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTriggered || !other.Owner.Has<CharacterSoldier>())
            return;

        isTriggered = true;
        soldierDummy.OrNull()?.Get<TutorialSoldierDummy>()?.Attention();
    }
}
