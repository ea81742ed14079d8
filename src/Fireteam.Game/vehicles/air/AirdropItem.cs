namespace Fireteam.Game;

/// <summary>The box of an HQ purchase. The soldier who walks into it gets the whole cart for the squad.</summary>
public sealed class AirdropItem : Component
{
    /// <summary>Only the first crate may advance the boot camp, which clears this when it starts.</summary>
    public static bool isBootCampNextTaskDone;

    public Template? effect;
    public AudioClip? collectedAudio;
    public bool isCollected;
    public Dictionary<ItemBase.ItemName, int>? shoppingCart;

    public void SetShoppingCart(Dictionary<ItemBase.ItemName, int> cart) => shoppingCart = cart;

    /// <summary>Hands out the cart.</summary>
    public void SaveDrop()
    {
        if (shoppingCart is null)
            return;

        foreach (var (item, count) in shoppingCart)
        {
            for (var i = 0; i < count; i++)
                HandOut(item);
        }

        SupplyNotice.Show("NOTIFICATION_SUPPLY_CRATE", Owner.Position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isCollected || other.Owner.Tag != Tags.Soldier)
            return;

        isCollected = true;
        Get<Collider>()?.Enabled = false;
        SaveDrop();
        EffectSounds.PlayOnce(collectedAudio);
        effect?.Create(Owner.Position);
        Owner.Destroy();
    }

    private static void HandOut(ItemBase.ItemName item)
    {
        switch (item)
        {
            case ItemBase.ItemName.AirStrike or ItemBase.ItemName.Grenade:
                PlayerInventory.AddAmount(item, 1);
                break;
            case ItemBase.ItemName.Bazooka:
                AdvanceBootCamp();
                PlayerInventory.AddAmount(item, 1);
                break;
            case ItemBase.ItemName.Medipack:
                foreach (var soldier in LivingSoldiers())
                    Heal(soldier, GameSettings.hpFromPack);
                break;
            case ItemBase.ItemName.SpeedBoost:
                foreach (var soldier in LivingSoldiers())
                {
                    Heal(soldier, GameSettings.hpFromSpeedBoostPack);
                    soldier.SpeedBoostOn(GameSettings.speedBoostTimeFromPack);
                }

                break;
        }
    }

    private static void AdvanceBootCamp()
    {
        if (isBootCampNextTaskDone || !BootCamp.IsCurrentScene
            || BootCamp.Find() is not { tutorialTask: BootCamp.TutorialTasks.CollectBazookas } bootCamp)
            return;

        isBootCampNextTaskDone = true;
        bootCamp.NextTask();
    }

    private static IEnumerable<CharacterSoldier> LivingSoldiers() =>
        Scene.FindAll(Tags.Soldier).Select(member => member.Get<CharacterSoldier>()).OfType<CharacterSoldier>()
            .Where(s => !s.isDead);

    private static void Heal(CharacterSoldier soldier, float share) =>
        soldier.healthParticle?.ShowHealthParticle(soldier.originalHitPoints * share);
}
