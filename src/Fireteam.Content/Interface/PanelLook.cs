namespace Fireteam.Content;

/// <summary>The kinds of plate that screens are built from.</summary>
public enum PanelLook
{
    /// <summary>A window: dark, outlined, with accent marks on its cut corners.</summary>
    Window,

    /// <summary>A darker well inside a window, for lists, amounts and pictures.</summary>
    Well,

    /// <summary>A see-through plate over the battlefield or the map.</summary>
    Glass,
}
