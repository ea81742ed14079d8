namespace Fireteam.Engine;

/// <summary>How a tween's progress is bent: "in" starts gently, "out" ends gently.</summary>
public enum Ease
{
    Linear,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicOut,
    SineIn,
    SineInOut,
    ExpoIn,
    ExpoOut,
    CircularIn,
    BounceOut,
    ElasticOut,
    Spring,
}
