/*
 * Shows the player's CP and medals on every bar in topBars, and opens the store on request.
 * OnFrame polls both balances and rewrites the labels when a shown value has changed, with
 * cpAmount and dtAmount remembering what was last written.
 */
namespace Fireteam.Game;

/// <summary>A small pair of CP and medal counters with a way into the store.</summary>
public class TopBarUpdate : Component
{
    private const int MaxShownCommandPoints = 99_999_999;
    private const int MaxShownMedals = 99;

    public SceneObject[] topBars = [];
    public Template? RealMoneyMenu;
    /// <summary>
    /// Clamped amounts are never negative, so -1 differs from any of them and forces the first
    /// write, even for a balance of 0.
    /// </summary>
    public int cpAmount = -1;
    public int dtAmount = -1;

    public void LoadRealMoneyMenu() => RealMoneyMenu?.Create(new Vector3(0, 0, -20), Quaternion.Identity);

    protected override void OnStart()
    {
        if (Owner.Parent?.Name.Contains("BuyCommandPoints") == true)
            OnFrame();
    }

    protected override void OnFrame()
    {
        if (MenuProperties.nextMissionIsZombie)
            return;

        int commandPoints = Math.Clamp(CommandPoints.GetCommandPoints(), 0, MaxShownCommandPoints);
        // Comparing after the clamp means that going from 120 to 130 medals rewrites nothing, as
        // both show 99.
        int medals = Math.Clamp(DogTags.GetDogTags(), 0, MaxShownMedals);
        if (commandPoints == cpAmount && medals == dtAmount)
            return;

        (cpAmount, dtAmount) = (commandPoints, medals);
        foreach (SceneObject bar in topBars)
        {
            bar.Child("PointsBarPos/CPAmountText")?.Get<Label>()?.Text = Functions.GetSpaceToCPAmount(commandPoints);
            bar.Child("PointsBarPos/DTAmountText")?.Get<Label>()?.Text = $"{medals}";
        }
    }
}
