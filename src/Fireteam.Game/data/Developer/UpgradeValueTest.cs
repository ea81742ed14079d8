/*
 * Each frame draws five rows of rank buttons, one per track, and works out the bonus of each
 * chosen rank from the tuning sheet. The ranks live in the public fields, which both the buttons
 * and the one-line setters change. The bonuses reach GameSettings only when "Update values" is
 * clicked.
 */
namespace Fireteam.Game;

/// <summary>A developer screen that tries out the upgrade bonuses of the tuning sheet.</summary>
public class UpgradeValueTest : Component
{
    public int barrelRank;
    public int armorRank;
    public int scopeRank;
    public int magazineRank;
    public int bulletsRank;

    public void Barrel(int rank) => barrelRank = rank;
    public void Armor(int rank) => armorRank = rank;
    public void Scope(int rank) => scopeRank = rank;
    public void Magazine(int rank) => magazineRank = rank;
    public void Bullets(int rank) => bulletsRank = rank;

    protected override void OnStart() => CSVvalueGetter.Init();

    protected override void OnFrame()
    {
        if (!DebugPanel.IsSheetReady())
            return;

        // The method's name serves as button text and as sheet key, so renaming Barrel would also
        // change which row is looked up. The field goes by ref so that a click can store the new
        // rank.
        float barrel = DrawTrack(0, nameof(Barrel), ref barrelRank);
        float armor = DrawTrack(1, nameof(Armor), ref armorRank);
        float scope = DrawTrack(2, nameof(Scope), ref scopeRank);
        float magazine = DrawTrack(3, nameof(Magazine), ref magazineRank);
        float bullets = DrawTrack(4, nameof(Bullets), ref bulletsRank);
        if (DebugPanel.Button(new Rect(10, 10, 150, 100), "Update values"))
            GameSettings.UpdateUpgradeAddedValues(barrel, armor, scope, magazine, bullets);
    }

    /// <summary>Draws a track's label and buttons, and answers the bonus of its chosen rank.</summary>
    private static float DrawTrack(int row, string track, ref int chosen)
    {
        for (int rank = 0; rank <= PlayerUpgrades.VALUE_COUNT; rank++)
        {
            // Rank 2 in row 1 lands at x 10 + 190 = 200 and y 150 + 80 = 230.
            var area = new Rect(10 + 95 * rank, 150 + 80 * row, 80, 60);
            if (DebugPanel.Button(area, $"{track} {rank}", rank == chosen ? Color.Green : Color.Red))
                chosen = rank;
        }

        // Rank 0 means no upgrade and skips the sheet. A click above already counts here, in the
        // same frame.
        float bonus = chosen > 0 ? CSVvalueGetter.GetFloat("upgrades", track, $"rank{chosen}") : 0;
        DebugPanel.Label(new Rect(300, 10 + 30 * row, 200, 20), $"{track} rank {chosen} bonus: {bonus}");
        return bonus;
    }
}
