namespace Fireteam.Engine;

/// <summary>A button's picture in each of its states.</summary>
public sealed record ButtonFaces(Texture Normal, Texture Over, Texture Active, Texture Disabled)
{
    public Texture this[ControlState state] => state switch
    {
        ControlState.Over => Over,
        ControlState.Active => Active,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
