using ItemType = Fireteam.Game.PlayerPurchasedStuff.ItemType;

namespace Fireteam.Game;

/// <summary>The uniform that the squad wears, and what it does for them.</summary>
public static class Uniforms
{
    /// <summary>Thirty are reserved in the save file; only the first sixteen exist.</summary>
    public enum UniformTypes
    {
        UNIFORM01, UNIFORM02, UNIFORM03, UNIFORM04, UNIFORM05, UNIFORM06, UNIFORM07, UNIFORM08, UNIFORM09, UNIFORM10,
        UNIFORM11, UNIFORM12, UNIFORM13, UNIFORM14, UNIFORM15, UNIFORM16, UNIFORM17, UNIFORM18, UNIFORM19, UNIFORM20,
        UNIFORM21, UNIFORM22, UNIFORM23, UNIFORM24, UNIFORM25, UNIFORM26, UNIFORM27, UNIFORM28, UNIFORM29, UNIFORM30,
    }

    /// <summary>What a uniform gives: CP after a won mission, armour, camouflage.</summary>
    public readonly record struct Perks(int CommandPoints = 0, bool Armour = false, bool Camouflage = false);

    private const float ArmourInBullets = 3;

    private static readonly Perks Plain = new();
    private static readonly Perks Paid = new(CommandPoints: 5000);
    private static readonly Perks Hidden = new(Camouflage: true);
    private static readonly Perks Armoured = new(Armour: true);
    private static readonly Perks Elite = new(10_000, Armour: true, Camouflage: true);

    /// <summary>The perks of the uniforms that exist, in their order.</summary>
    public static readonly IReadOnlyList<Perks> PerksByUniform =
    [
        Plain, Plain, Paid, Hidden, Armoured, Elite, Armoured, Hidden,
        Armoured, Plain, Paid, Armoured, Plain, Hidden, Elite, Paid,
    ];

    public static UniformTypes selectedUniform = UniformTypes.UNIFORM01;

    public static UniformTypes GetUniform() => selectedUniform;

    /// <inheritdoc cref="SetUniform(UniformTypes)"/>
    public static void SetUniform(int uniform) => SetUniform((UniformTypes)uniform);

    /// <summary>Puts a uniform on; the first, if there is no such one.</summary>
    public static void SetUniform(UniformTypes uniform)
    {
        selectedUniform = uniform >= 0 && (int)uniform < PerksByUniform.Count ? uniform : UniformTypes.UNIFORM01;
        Perks perks = PerksByUniform[(int)selectedUniform];
        GameSettings.camoTextureName = GetUniformTexture(selectedUniform);
        GameSettings.camoCommandPointsBonusValue = perks.CommandPoints;
        GameSettings.camoArmorValue = perks.Armour ? ArmourInBullets * GameSettings.enemyBulletHitForce : 0;
        GameSettings.camoObserveShortRadiusFactor = GameSettings.camoObserveLongRadiusFactor = perks.Camouflage ? 0.9f : 1;
        GameSettings.camoObserveDistanceFactor = perks.Camouflage ? 0.5f : 1;
    }

    public static string GetUniformTexture(UniformTypes uniform) => $"Uniforms/uniform_{(int)uniform + 1:00}";

    public static ItemType UniformTypeToItemType(UniformTypes uniform) =>
        ItemType.uniform01 + (Enum.IsDefined(uniform) ? (int)uniform : 0);

    public static UniformTypes ItemTypeToUniformType(ItemType item) =>
        item is >= ItemType.uniform01 and <= ItemType.uniform30
            ? (UniformTypes)(item - ItemType.uniform01)
            : UniformTypes.UNIFORM01;

    public static ItemBase.ItemName UniformTypeToShopItem(UniformTypes uniform) => ItemBase.ItemName.Uniform01 + (int)uniform;
}
