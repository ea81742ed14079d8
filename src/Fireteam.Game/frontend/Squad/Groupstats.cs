/*
 * Shows toughness and fire power as shares of the best that CalcMaxProperties finds for the
 * squad's size. UpdateBars gathers the maxima, the current values and those with selectedItem
 * added, and EditValues spreads each set over three bars. It needs a squad and positive maxima;
 * without them the bars stay as they were.
 */
namespace Fireteam.Game;

/// <summary>Bars for the squad's toughness and fire power: now, with one more item, and at best.</summary>
public class Groupstats : Component
{
    public Color totalColor;
    public Color currentColor;
    public Color potentialColor;
    public CalcMaxProperties calc = null!;

    /// <summary>The item being previewed, if any.</summary>
    public PlayerPurchasedStuff.ItemType selectedItem;
    public float maxStrength;
    public float maxFirePower;
    public float currentStrength;
    public float currentFirePower;
    public float potentialStength;
    public float potentialFirePower;

    public static void EditBarValue(SceneObject? group, string barName, Color colour, float size)
    {
        // A missing group, bar or component is passed over silently.
        if (group?.Child(barName)?.Get<BarSize>() is not { } bar)
            return;
        bar.SetColor(colour);
        bar.size = size;
    }

    public void UpdateBars()
    {
        int squadSize = SoldierStorage.activeSoldiers.Length;
        if (squadSize == 0)
            return;

        // A maximum above zero is kept on later calls, even if the squad's size changes; set to 0,
        // it is fetched again.
        if (maxStrength <= 0)
            maxStrength = calc.GetMaxStrength(squadSize);
        if (maxFirePower <= 0)
            maxFirePower = calc.GetMaxFirePower(squadSize);
        // Guards the divisions below, as the tables may still hold 0 before calc has started.
        if (maxStrength == 0 || maxFirePower == 0)
            return;

        // With no room for another specialist the preview is dropped, which makes both potentials
        // 0.
        if (PlayerPurchasedStuff.IsItemSpecialist(selectedItem) && PlayerPurchasedStuff.IsSpecialistsFull())
            selectedItem = PlayerPurchasedStuff.ItemType.empty;
        (currentStrength, potentialStength) = (calc.GetCurrentStrength(), calc.GetPontentialStength(selectedItem));
        (currentFirePower, potentialFirePower) = (calc.GetCurrentFirePower(), calc.GetPotentialFirePower(selectedItem));
        EditValues(Owner.Child("Toughness"), currentStrength / maxStrength, potentialStength / maxStrength);
        EditValues(Owner.Child("FirePower"), currentFirePower / maxFirePower, potentialFirePower / maxFirePower);
    }

    /// <summary>Sets a group of three bars from shares of the maximum.</summary>
    public void EditValues(SceneObject? group, float current, float potential)
    {
        EditBarValue(group, "Total", totalColor, 1);
        // Never shorter than the current bar: a current share of 0.6 with no preview gives 0.6,
        // not 0.
        EditBarValue(group, "Potential", potentialColor, MathF.Max(potential, current));
        EditBarValue(group, "Current", currentColor, current);
    }
}
