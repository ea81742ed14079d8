namespace Fireteam.Engine;

/// <summary>What a pointer did to a control.</summary>
public enum PointerEventKind
{
    /// <summary>Went down on it.</summary>
    Press,

    /// <summary>Came up without having been dragged.</summary>
    Tap,

    /// <summary>Came up over it after a drag, wherever that began.</summary>
    Release,

    /// <summary>Went down on it and came up somewhere else, or was cancelled.</summary>
    ReleaseOff,

    /// <summary>Went down on it and is being dragged, over it or not.</summary>
    Drag,

    /// <summary>The mouse is over it with its button up.</summary>
    Move,

    /// <summary>The mouse has left it.</summary>
    MoveOff,
}
