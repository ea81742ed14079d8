namespace Fireteam.Harness;

/// <summary>How a <see cref="GameRun"/> begins.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;
    public float Aspect { get; init; } = 16f / 9;
    public string Locale { get; init; } = "en_US";

    /// <summary>A folder to play in and leave behind. Without one the run makes its own and removes it.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Settings by name without the prefix.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Further outside services; they take the place of the desktop's own of the same kind.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>Whether a logged error ends the run with an exception. Off, errors are only collected.</summary>
    public bool FailsOnError { get; init; } = true;
}
