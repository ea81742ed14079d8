/*
 * Calls Init once at the start, then looks the values up afresh in each frame, so the labels
 * follow what the sheet reader currently answers. Init, the getters and ReCheck come from
 * CSVvalueGetter through the static using.
 */
using static Fireteam.Game.CSVvalueGetter;

namespace Fireteam.Game;

/// <summary>A developer screen that shows a few values of the tuning sheet.</summary>
public class CSVdownloadTest : Component
{
    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        // While the sheet is unread, IsSheetReady has already drawn the notice, so leaving here
        // keeps the lookups below from running too early.
        if (!DebugPanel.IsSheetReady())
            return;

        Line(10, $"Price of grenade is: {GetInt("items", "grenade", "pricecp")}");
        Line(70, $"Bazooka is consumable: {GetBool("items", "bazooka", "consumable")}");
        Line(130, $"Airstrike damage is: {GetFloat("items", "airstrike", "damage")}");
        Line(250, $"Max health of Soldier is: {GetInt("soldiers", "health", "max")}");
        Line(310, $"Default speed of Soldier is: {GetInt("soldiers", "movementspeed", "default")}");
        if (DebugPanel.Button(new Rect(10, 400, 60, 40), "Refresh"))
            ReCheck();
    }

    private static void Line(float y, string text) => DebugPanel.Label(new Rect(10, y, 200, 25), text);
}
