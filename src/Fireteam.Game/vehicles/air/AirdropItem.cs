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

        PickUp.Announce(TextManager.GetText("NOTIFICATION_SUPPLY_CRATE"), Owner.Position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!PickUp.Claim(ref isCollected, Owner, other, vehicleCollects: false))
            return;

        SaveDrop();
        PickUp.Vanish(Owner, collectedAudio, effect);
    }

    private static void HandOut(ItemBase.ItemName item)
    {
        switch (item)
        {
            case ItemBase.ItemName.AirStrike or ItemBase.ItemName.Grenade:
                PlayerInventory.AddAmount(item, 1);
                break;
            case ItemBase.ItemName.Bazooka:
                isBootCampNextTaskDone = isBootCampNextTaskDone || BootCamp.FinishTask(BootCamp.TutorialTasks.CollectBazookas);
                PlayerInventory.AddAmount(item, 1);
                break;
            case ItemBase.ItemName.Medipack:
                Supplies.HealSquad(isPurchased: true);
                break;
            case ItemBase.ItemName.SpeedBoost:
                Supplies.BoostSquad(isPurchased: true);
                break;
        }
    }
}
