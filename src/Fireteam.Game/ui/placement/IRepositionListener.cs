namespace Fireteam.Game;

/// <summary>A component that wants to know when a <see cref="VtrScreenPlacement"/> has placed its object.</summary>
public interface IRepositionListener
{
    void OnReposition();
}
