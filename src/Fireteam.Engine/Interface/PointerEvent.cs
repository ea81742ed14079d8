namespace Fireteam.Engine;

/// <summary>One thing a pointer did to a control.</summary>
/// <param name="Kind">What it did.</param>
/// <param name="Position">Where it is on the logical screen.</param>
/// <param name="Movement">How far it went in this frame.</param>
/// <param name="IsFinger">Whether it is a finger, which cannot hover.</param>
/// <param name="Hit">The object under it, if any.</param>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position, Vector2 Movement, bool IsFinger,
    SceneObject? Hit);
