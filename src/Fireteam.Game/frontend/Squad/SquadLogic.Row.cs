/*
 * Builds the line-up of 3D soldiers on the squad screen. Update3DSoldiers empties the slots and
 * fills them again: PlaceSoldier adds a model and a badge for each living soldier, and
 * PlaceSpecialist puts bought specialists in the fourth slot. Both go through Place, which also
 * registers the model with the idle animation script, so that script is reset before the placing
 * and draws its idles after it. The badges list follows the badges of the present line-up, so that
 * they can be hidden while a section is open.
 */
using ItemType = Fireteam.Game.PlayerPurchasedStuff.ItemType;

namespace Fireteam.Game;

public partial class SquadLogic
{
    private const string ShadowName = "BlobShadow";
    private const float BadgeHeight = 5.7f;
    private const float GatlingGunnerLift = 0.2223251f;
    private const float SlowestIdle = 0.4f;

    private static readonly Quaternion FacingPlayer = Rotations.Around(new Vector3(0, 1, -0.06f), 180);

    public Template levelStartSoldier = null!;
    public Template deltaForce = null!;
    public Template machineGunner = null!;
    public Template medic = null!;
    public Template airborne = null!;
    public Template grenadier = null!;
    public Template flamer = null!;
    public Template gatlingGunner = null!;

    /// <summary>The badge over a soldier's head, with the label for his name among its children.</summary>
    public Template rank = null!;
    public SceneObject soldiersParent1 = null!;
    public SceneObject soldiersParent2 = null!;
    public SceneObject soldiersParent3 = null!;

    /// <summary>The specialist's place.</summary>
    public SceneObject soldiersParent4 = null!;
    public SceneObject? randomIdleAnimation;
    public Vector3 soldierScale = Vector3.One;

    private RandomIdleAnimation? randomIdleAnimationScript => randomIdleAnimation?.Get<RandomIdleAnimation>();

    /// <summary>The badges over the soldiers' heads, which would show through a section's preview while it is open.</summary>
    private readonly List<SceneObject> badges = [];

    private SceneObject[] Slots => [soldiersParent1, soldiersParent2, soldiersParent3, soldiersParent4];

    private (ItemType Kind, Template Model)[] SpecialistModels =>
    [
        (ItemType.deltaForce, deltaForce), (ItemType.machineGunner, machineGunner), (ItemType.gatlingGunner, gatlingGunner),
        (ItemType.medic, medic), (ItemType.airborne, airborne), (ItemType.grenadier, grenadier), (ItemType.flamer, flamer),
    ];

    /// <summary>Lines the squad up anew, after a change of ranks, uniform or specialist.</summary>
    public void Update3DSoldiers()
    {
        DeleteCurrent3DSoldiers();
        Create3DSoldiers();
    }

    private void Create3DSoldiers()
    {
        randomIdleAnimationScript?.ResetRandomIdles();
        // Soldiers are paired with slots in order, and the pairing ends with the shorter list. A
        // dead soldier still uses up his slot, so the others keep their places and a gap shows.
        foreach ((SoldierStorage.SoldierData soldier, SceneObject slot) in SoldierStorage.activeSoldiers.Zip(Slots))
        {
            if (!soldier.isDead)
                PlaceSoldier(soldier, slot);
        }

        foreach ((ItemType kind, Template model) in SpecialistModels)
        {
            // The specialist's place stays empty before a driving level, even if one is bought.
            if (PlayerPurchasedStuff.IsItemBought(kind) && !MenuProperties.IsDrivingLevel(MenuProperties.nextLevel))
                PlaceSpecialist(kind, model);
        }

        randomIdleAnimationScript?.SetRandomIdles();
    }

    private void DeleteCurrent3DSoldiers()
    {
        // The badges are children of the slots, so the loop below destroys them and the list would
        // otherwise point at dead objects.
        badges.Clear();
        foreach (SceneObject child in Slots.SelectMany(slot => slot.Children))
        {
            // Applies to the shadow as well, which is hidden but not destroyed, so that Place can
            // switch it on again when the slot is filled.
            child.Active = false;
            if (child.Name != ShadowName)
                child.Destroy();
        }
    }

    private void PlaceSoldier(SoldierStorage.SoldierData soldier, SceneObject slot)
    {
        SceneObject model = Place(levelStartSoldier, slot, fastestIdle: 1);
        SoldierLook.SetUniform(model, GameSettings.camoTextureName);
        SoldierLook.SetFace(model, soldier.faceId);

        // Hangs from the slot rather than the model, so the model's scale does not affect it and
        // clearing the slot removes it too.
        SceneObject badge = rank.Create(slot.Position + Vector3.Up * BadgeHeight, parent: slot);
        badge.Require<Renderer>().Material.Texture = RankTextureFetcher.GetTexture(SoldierStorage.GetRank(soldier.xp));
        bool isNameless = MenuProperties.isSingleMission || MenuProperties.isNextMissionTutorial;
        badge.GetInTree<Label>()?.Text = isNameless ? "" : soldier.name;
        // The line-up can be rebuilt behind an open section, as when UpgradeLogic sells a rank
        // level, and a new badge must then start hidden.
        badge.Active = OpenSection is null;
        badges.Add(badge);
    }

    private void ShowBadges(bool isShown)
    {
        // Skips badges that were destroyed while still on the list.
        foreach (SceneObject badge in badges.Where(badge => badge.Exists()))
            badge.Active = isShown;
    }

    private void PlaceSpecialist(ItemType kind, Template template)
    {
        SceneObject model = Place(template, soldiersParent4, fastestIdle: kind == ItemType.deltaForce ? 1.2f : 1);
        if (kind != ItemType.gatlingGunner)
            return;

        // Only the gatling gunner needs this: his tilt about X is removed and his height set by
        // hand, while the others keep what Place gave them.
        model.LocalAngles = model.LocalAngles.WithX(0);
        model.LocalPosition = model.LocalPosition.WithY(GatlingGunnerLift);
    }

    private SceneObject Place(Template template, SceneObject slot, float fastestIdle)
    {
        slot.Child(ShadowName)?.Active = true;
        SceneObject model = template.Create(slot.Position, FacingPlayer, slot);
        model.LocalScale = soldierScale;

        // Each at his own pace, or they would breathe in step.
        if (model.GetInTree<Animator>() is { } animator)
        {
            // Each clip state draws its own speed, from 0.4 up to the caller's limit, which is 1.2
            // for the Delta Force specialist and 1 for the rest.
            foreach (ClipState state in animator.States)
                state.Speed = Dice.Range(SlowestIdle, fastestIdle);
        }

        // Registration has to happen before Create3DSoldiers calls SetRandomIdles, or this model
        // would get no idle from the list.
        randomIdleAnimationScript?.AddSoldier(model);
        return model;
    }
}
