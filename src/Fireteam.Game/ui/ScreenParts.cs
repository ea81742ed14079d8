namespace Fireteam.Game;

/// <summary>The child names by which the rules find the parts of screens, popups and the HUD that the content builds.</summary>
public static class ScreenParts
{
    /// <summary>The dark plane behind a popup or a window, which also takes the clicks meant for what lies behind.</summary>
    public const string Dimmer = "BlackPlane";

    /// <summary>The part of a popup that pops in, in front of its dimmer.</summary>
    public const string Popup = "Popup";

    /// <summary>The front end's top bar, which carries its logic.</summary>
    public const string TopBar = "TopBar";

    /// <summary>The squad screen, which carries its logic.</summary>
    public const string SquadScreen = "SquadUI";

    /// <summary>An entry of a list of the squad screen, and the button inside it that carries the entry's logic.</summary>
    public const string Entry = "Item", EntryButton = "itemLogic", EntryButtonPath = Entry + "/" + EntryButton;

    /// <summary>The zombie level's pause menu, a child of its HUD.</summary>
    public const string ZombiePauseMenu = "ZombiPauseMenu";

    /// <summary>The HUD's holder of the map markers, which carries their spawner.</summary>
    public const string Markers = "ObjectMarkers";

    /// <summary>The top bar's options button of the pause menu, the HQ store and the zombie pause menu.</summary>
    public const string OptionsButton = "OptionsButton";

    /// <summary>The top bar's options button of the map menu.</summary>
    public const string OptionsMapButton = "OptionsMapButton";

    public const string SignOutText = "SignoutText";

    // The parts of a soldier's bar in the debrief.
    public const string Rank = "Rank";
    public const string SoldierName = "SoldierNameText";
    public const string KilledMark = "KIAicon";
    public const string ResurrectButton = "ButtonResurrect";
}
