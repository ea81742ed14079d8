namespace Fireteam.Engine;

/// <summary>One thing drawn on an overlay: a tinted picture, turned clockwise about its centre by an angle in degrees.</summary>
public readonly record struct OverlayShape(Rect Area, Texture Texture, Color Color, float Angle);
