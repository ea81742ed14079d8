using ItemType = Fireteam.Game.PlayerPurchasedStuff.ItemType;

namespace Fireteam.Content;

/// <summary>Soldiers without rules, for the shops to show.</summary>
internal static class Mannequin
{
    /// <summary>Stands for a soldier who is no specialist.</summary>
    public const ItemType Rookie = ItemType.empty;

    private const float StageScale = 19, EntryScale = 5.9f;
    private const float WingsHeight = 160;

    /// <summary>A full-size model on a section's turntable, or waiting above it.</summary>
    public static SceneObject OnStage(SceneObject stage, ItemType kind, bool isWaiting) =>
        Add(stage.Group($"{kind}Model", y: isWaiting ? WingsHeight : 0), kind, StageScale, yaw: 150);

    /// <summary>A small one that keeps still, on an entry of a list.</summary>
    public static void InEntry(SceneObject entry, ItemType kind, Uniforms.UniformTypes? uniform = null)
    {
        SceneObject model = Add(entry.Group("Model", -1, -13.5f, -10), kind, EntryScale, yaw: 160);
        model.Require<Animator>().PlaysOnCreate = false;
        if (uniform is { } worn)
            SoldierLook.Body(model)!.Material.Texture = GameContent.Catalog.Load<Texture>(Uniforms.GetUniformTexture(worn));
    }

    private static SceneObject Add(SceneObject model, ItemType kind, float scale, float yaw)
    {
        (model.LocalScale, model.LocalRotation) = (new Vector3(scale), Rotations.Yaw(yaw));
        FigureOf(kind).Build(model);
        model.SetLayerOfTree(Layers.Gui);
        return model;
    }

    private static Figure FigureOf(ItemType kind) => kind switch
    {
        ItemType.grenadier => Figures.Grenadier,
        ItemType.airborne => Figures.Airborne,
        ItemType.medic => Figures.Medic,
        ItemType.machineGunner => Figures.MachineGunner,
        ItemType.flamer => Figures.Flamer,
        ItemType.deltaForce => Figures.DeltaForce,
        ItemType.gatlingGunner => Figures.GatlingGunner,
        _ => Figures.Rookie,
    };
}
