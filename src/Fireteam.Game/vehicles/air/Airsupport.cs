/*
 * Each public drop call picks a point, stores it in dropPosition and creates a crate airDropYValue
 * above it. The calls for a single kind all go through CallDrop, which on a zombie mission also
 * hands the crate its drop index, while CallCombinationDrop gives the cart to the AirdropItem in
 * the crate's tree. While airsupportEnabled is false both paths return before a crate is made.
 */
namespace Fireteam.Game;

/// <summary>Drops supply crates over the squad, or over a zombie level's drop points. The callers have already paid.</summary>
public sealed class Airsupport : Component
{
    public Template? AirsupportBazooka;
    public Template? AirsupportGrenade;
    public Template? AirsupportMedpack;
    public Template? airsupportAirStrike;
    public Template? combinationDrop;
    public bool airsupportEnabled = true;
    public Vector3 dropPosition;

    public bool IsAirsupportAvailable() => airsupportEnabled;

    /// <summary>Drops one crate that holds a whole purchase.</summary>
    public void CallCombinationDrop(Dictionary<ItemBase.ItemName, int> shoppingCart)
    {
        if (!airsupportEnabled)
            return;

        FindDropPosition();
        // The box keeps this same dictionary, not a copy, so changing the cart before the pickup
        // changes what is handed out.
        Release(combinationDrop)?.GetInTree<AirdropItem>()?.SetShoppingCart(shoppingCart);
    }

    public void CallBazookaDrop(bool isZombieAirDrop, Vector3 zombieAirDropPosition, int zombieAirDropIndex) =>
        CallDrop(AirsupportBazooka, isZombieAirDrop, zombieAirDropPosition, zombieAirDropIndex);

    public void CallGranadeDrop(bool isZombieAirDrop, Vector3 zombieAirDropPosition, int zombieAirDropIndex) =>
        CallDrop(AirsupportGrenade, isZombieAirDrop, zombieAirDropPosition, zombieAirDropIndex);

    public void CallMedpackDrop(bool isZombieAirDrop, Vector3 zombieAirDropPosition, int zombieAirDropIndex) =>
        CallDrop(AirsupportMedpack, isZombieAirDrop, zombieAirDropPosition, zombieAirDropIndex);

    public void CallAirStrikeDrop(bool isZombieAirDrop, Vector3 zombieAirDropPosition, int zombieAirDropIndex) =>
        CallDrop(airsupportAirStrike, isZombieAirDrop, zombieAirDropPosition, zombieAirDropIndex);

    /// <summary>Drops a crate of one kind.</summary>
    public void CallDrop(Template? dropType, bool isZombieAirDrop, Vector3 zombieAirDropPosition, int zombieAirDropIndex)
    {
        if (!airsupportEnabled)
            return;

        if (isZombieAirDrop)
            dropPosition = zombieAirDropPosition;
        else
            FindDropPosition();

        var crate = Release(dropType);
        // The index may arrive before the crate has started and made its item; Airdrop then
        // remembers the number and passes it on in its own OnStart.
        if (MenuProperties.nextMissionIsZombie)
            crate?.Get<Airdrop>()?.SetZombieAirDropIndex(zombieAirDropIndex);
    }

    /// <summary>
    /// With no soldier in the scene the earlier dropPosition stays in force.
    /// </summary>
    private void FindDropPosition() => dropPosition = Scene.Find(Tags.Soldier)?.Position ?? dropPosition;

    private SceneObject? Release(Template? crate) =>
        crate?.Create(dropPosition + Vector3.Up * GameSettings.airDropYValue, Quaternion.Identity);
}
