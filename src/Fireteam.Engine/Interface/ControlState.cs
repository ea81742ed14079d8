namespace Fireteam.Engine;

/// <summary>How a button looks and whether it listens.</summary>
public enum ControlState
{
    Normal,
    Over,
    Active,
    Disabled,
}
