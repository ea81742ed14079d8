using static Fireteam.Game.SoldierStorage;

namespace Fireteam.Game;

/// <summary>The badge of each rank; a rookie's is empty.</summary>
public static class RankTextureFetcher
{
    public static string PathOf(SoldierRanks rank) =>
        rank is >= SoldierRanks.Private and <= SoldierRanks.General ? $"Ranks/rank{(int)rank}" : "Ranks/transparent";

    /// <summary>Menus and levels use the same pictures, whatever <paramref name="forUI"/> says.</summary>
    public static Texture? GetTexture(SoldierRanks rank, bool forUI = false) => Assets.Load<Texture>(PathOf(rank));

    /// <summary>All badges, indexed by rank.</summary>
    public static Texture?[] GetTextures(bool forUI = false) =>
        [.. Enum.GetValues<SoldierRanks>().Select(rank => GetTexture(rank, forUI))];
}
