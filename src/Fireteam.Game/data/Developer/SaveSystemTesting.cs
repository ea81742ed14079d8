/*
 * Redraws the save and load values of SaveSystemStaticTesting in each frame, one row per type, and
 * calls SaveSystem with the cloud on when a button is clicked. The values are read straight from
 * static fields, so a change shows in the next frame.
 */
using static Fireteam.Game.SaveSystemStaticTesting;

namespace Fireteam.Game;

/// <summary>A developer screen that saves and loads on demand.</summary>
public class SaveSystemTesting : Component
{
    protected override void OnFrame()
    {
        DrawRow(10, "Int", mySaveIntValue, myLoadIntValue);
        DrawRow(100, "Float", mySaveFloatValue, myLoadFloatValue);
        DrawRow(200, "String", mySaveStringValue, myLoadStringValue);
        DrawRow(300, "Bool", mySaveBoolValue, MyLoadBoolValue);
        if (DebugPanel.Button(new Rect(20, 380, 80, 20), "Save"))
            SaveSystem.Save(useCloud: true);
        if (DebugPanel.Button(new Rect(200, 380, 80, 20), "Load"))
            SaveSystem.Load(useCloud: true);
    }

    /// <summary>
    /// Boxes are 50 pixels high from y, so rows need starts at least 50 apart to stay clear of each
    /// other.
    /// </summary>
    private static void DrawRow<T>(float y, string type, T saved, T loaded)
    {
        DebugPanel.Box(new Rect(10, y, 190, 50), $"SaveValue {type} is {saved}");
        DebugPanel.Box(new Rect(300, y, 190, 50), $"LoadValue {type} is {loaded}");
    }
}
