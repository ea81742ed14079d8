namespace Fireteam.Game;

/// <summary>Values to try a new save key with. None of them has a key at present.</summary>
public static class SaveSystemStaticTesting
{
    public static int mySaveIntValue = 1337;
    public static int myLoadIntValue;
    public static string mySaveStringValue = "huominen";
    public static string myLoadStringValue = "";
    public static float mySaveFloatValue = 1337.3f;
    public static float myLoadFloatValue;
    public static bool mySaveBoolValue = true;
    public static bool MyLoadBoolValue;

    public static void SetBoolValue(bool value) => MyLoadBoolValue = value;
    public static bool GetBoolValue() => MyLoadBoolValue;
}
