using System.Collections.Concurrent;

namespace Fireteam.Content;

/// <summary>A kind of scenery: a model without rules, drawn afresh for each theme, for night and for each of its looks.</summary>
/// <param name="Name">The word for it in level files.</param>
/// <param name="Draw">Draws it around the origin with its front towards +z.</param>
public sealed record SceneryPiece(string Name, Action<SceneryModel> Draw)
{
    private static int round;

    private readonly ConcurrentDictionary<(Theme, bool, int), Kept> models = [];

    /// <summary>How many different copies there are.</summary>
    public int Looks { get; init; } = 1;

    /// <summary>
    /// Natural things are placed at any angle and size; built ones stand square and wear the ground around them.
    /// </summary>
    public bool IsNatural { get; init; }

    /// <summary>Plants bend in the wind.</summary>
    public bool Sways { get; init; }

    /// <summary>Small things are walked over, cast no shadow and are not on the map.</summary>
    public bool IsSmall { get; init; }

    /// <summary>Whether it lies on water rather than on the bed beneath.</summary>
    public bool Floats { get; init; }

    /// <summary>For walls and the like, the length along x of one section; 0 for all else.</summary>
    public float RunLength { get; init; }

    /// <summary>What ends a run of sections that each begin with a post.</summary>
    public Action<SceneryModel>? Post { get; init; }

    public static SceneryPiece Built(string name, Action<SceneryModel> draw, int looks = 1) => new(name, draw) { Looks = looks };

    public static SceneryPiece Natural(string name, Action<SceneryModel> draw, int looks = 4) =>
        new(name, draw) { Looks = looks, IsNatural = true };

    public static SceneryPiece Plant(string name, Action<SceneryModel> draw, int looks = 4) =>
        Natural(name, draw, looks) with { Sways = true };

    public static SceneryPiece Run(string name, float length, Action<SceneryModel> draw, Action<SceneryModel>? post = null,
        int looks = 1) =>
        new(name, draw) { RunLength = length, Post = post, Looks = looks };

    public SceneryModel Model(Theme theme, bool isNight, int look) =>
        Take((theme, isNight, look % Looks), () => new SceneryModel(this, theme, isNight, look % Looks, Draw));

    /// <summary>The model of <see cref="Post"/>.</summary>
    public SceneryModel PostModel(Theme theme, bool isNight) =>
        Take((theme, isNight, -1), () => new SceneryModel(this, theme, isNight, 0, Post!));

    /// <summary>Begins a round of use, such as the building of a level, and returns its number.</summary>
    internal static int BeginRound() => Interlocked.Increment(ref round);

    /// <summary>Lets go of the models that have not been asked for since a round began.</summary>
    internal void ForgetUnusedSince(int firstRound)
    {
        foreach (var (key, kept) in models)
        {
            if (kept.Round < firstRound)
                models.TryRemove(key, out _);
        }
    }

    private SceneryModel Take((Theme, bool, int) key, Func<SceneryModel> make)
    {
        var kept = models.GetOrAdd(key, _ => new Kept(new Lazy<SceneryModel>(make)));
        kept.Round = Volatile.Read(ref round);
        return kept.Model.Value;
    }

    private sealed record Kept(Lazy<SceneryModel> Model)
    {
        public int Round { get; set; }
    }
}
