namespace Fireteam.Content;

/// <summary>The set of a modelled face's brows and mouth.</summary>
public enum Mood
{
    Stern,
    Angry,
    Kind,
    Worried,

    /// <summary>No features at all, for a face behind a mask.</summary>
    Hidden,
}
