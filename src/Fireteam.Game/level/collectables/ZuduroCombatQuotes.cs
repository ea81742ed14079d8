/*
 * Maps each campaign level to its quote and keeps three flag tables indexed by quote: collected,
 * posted to Facebook and posted to Twitter. Callers pass a level number, which IndexOf turns into
 * a quote's index, or -1 where the level has none. FlagTables ignores -1, so such levels read as
 * false and writing to them does nothing. The load and reset methods replace the arrays, while the
 * GetAll methods hand out the current ones.
 */
namespace Fireteam.Game;

/// <summary>The combat quote that each level hides, and which of them have been collected or posted.</summary>
public static class ZuduroCombatQuotes
{
    /// <summary>
    /// Order and names both matter. The value is the index into the flag tables, so reordering
    /// would attach stored flags to other quotes, and the name is the end of the text key, as in
    /// "ZUDURO_COMBAT_QUOTE_Zuduro1".
    /// </summary>
    public enum ZuduroCombatQuoteType
    {
        Zuduro1, Zuduro2, Zuduro3, Zuduro4, Zuduro5, Zuduro6, Zuduro7,
        Zuduro8, Zuduro9, Zuduro10, Zuduro11, Zuduro12, Zuduro13, Zuduro14,
        Zuduro15, Zuduro16, Zuduro17, Zuduro18, Zuduro19, Zuduro20, Zuduro21,
        Zuduro22, Zuduro23, Zuduro24, Zuduro25, Zuduro26, Zuduro27, Zuduro28,
        /// <summary>
        /// Must stay last, since its value serves as the number of quotes.
        /// </summary>
        NONE,
    }

    /// <summary>
    /// Zuduro1 is 0 and 28 quotes come before NONE, so this is 28. GetLevelZuduroCombatQuote skips
    /// one index for each zombie level passed: if an operation had 5 levels, level 6 would give 6 -
    /// 1 - 1 = 4, which is Zuduro5, right after level 4's Zuduro4.
    /// </summary>
    private const int QuoteCount = (int)ZuduroCombatQuoteType.NONE;
    private const string TextKeyPrefix = "ZUDURO_COMBAT_QUOTE_";

    public static bool[] isCollectedZuduroCombatQuote = new bool[QuoteCount];
    public static bool[] isPostedFacebookZuduroCombatQuote = new bool[QuoteCount];
    public static bool[] isPostedTwitterZuduroCombatQuote = new bool[QuoteCount];

    /// <summary>The level's quote. The zombie level that closes each operation has none.</summary>
    public static ZuduroCombatQuoteType GetLevelZuduroCombatQuote(int level) =>
        level is < 1 or > MenuProperties.LastCampaignLevel || MenuProperties.IsZombieLevel(level)
            ? ZuduroCombatQuoteType.NONE
            : (ZuduroCombatQuoteType)(level - 1 - level / MenuProperties.LevelsPerOperation);

    /// <summary>
    /// For a level without a quote the index -1 becomes a huge number in the unsigned range check
    /// of IsFlagged, so the answer is false.
    /// </summary>
    public static bool IsCollectedZuduroCombatQuote(int level) => isCollectedZuduroCombatQuote.IsFlagged(IndexOf(level));

    public static bool IsPostedFacebookZuduroCombatQuote(int level) =>
        isPostedFacebookZuduroCombatQuote.IsFlagged(IndexOf(level));

    public static bool IsPostedTwitterZuduroCombatQuote(int level) => isPostedTwitterZuduroCombatQuote.IsFlagged(IndexOf(level));

    public static void AddZuduroCombatQuoteToIsCollected(int level) => isCollectedZuduroCombatQuote.Flag(IndexOf(level));

    public static void AddZuduroCombatQuoteToIsPostedFacebook(int level) =>
        isPostedFacebookZuduroCombatQuote.Flag(IndexOf(level));

    public static void AddZuduroCombatQuoteToIsPostedTwitter(int level) => isPostedTwitterZuduroCombatQuote.Flag(IndexOf(level));

    public static string GetZuduroCombatQuoteText(ZuduroCombatQuoteType quote) => TextManager.GetText(TextKeyPrefix + quote);

    public static string GetLevelZuduroCombatQuoteText(int level) => GetZuduroCombatQuoteText(GetLevelZuduroCombatQuote(level));

    /// <summary>The tally for the statistics screen, such as "5/28".</summary>
    public static string GetCollectedAmountAsString() => $"{isCollectedZuduroCombatQuote.Count(flag => flag)}/{QuoteCount}";

    /// <summary>
    /// The live table; a caller that keeps it loses touch with the game after the next load or
    /// reset.
    /// </summary>
    public static bool[] GetAllIsCollectedZuduroCombatQuote() => isCollectedZuduroCombatQuote;

    public static bool[] GetAllIsPostedFacebookZuduroCombatQuote() => isPostedFacebookZuduroCombatQuote;

    public static bool[] GetAllIsPostedTwitterZuduroCombatQuote() => isPostedTwitterZuduroCombatQuote;

    /// <summary>Takes over loaded flags, cut or padded to one for each quote.</summary>
    public static void SetAllIsCollectedZuduroCombatQuote(bool[] flags)
    {
        // The fixed size keeps the tally within QuoteCount, since GetCollectedAmountAsString
        // counts the whole table. Loading 20 flags leaves the last 8 false; loading 30 drops the
        // last 2.
        isCollectedZuduroCombatQuote = new bool[QuoteCount];
        Array.Copy(flags, isCollectedZuduroCombatQuote, Math.Min(QuoteCount, flags.Length));
    }

    /// <summary>
    /// Unlike the collected table, the posted ones keep the length they were loaded with; the tally
    /// does not read them.
    /// </summary>
    public static void SetAllIsPostedFacebookZuduroCombatQuote(bool[] flags) => isPostedFacebookZuduroCombatQuote = [.. flags];

    public static void SetAllIsPostedTwitterZuduroCombatQuote(bool[] flags) => isPostedTwitterZuduroCombatQuote = [.. flags];

    public static void ResetIsCollectedZuduroCombatQuote() => isCollectedZuduroCombatQuote = new bool[QuoteCount];

    public static void ResetIsPostedFacebookZuduroCombatQuote() => isPostedFacebookZuduroCombatQuote = new bool[QuoteCount];

    public static void ResetIsPostedTwitterZuduroCombatQuote() => isPostedTwitterZuduroCombatQuote = new bool[QuoteCount];

    // A loaded table may be longer than the list of quotes, so NONE must not be used as an index.
    private static int IndexOf(int level) =>
        GetLevelZuduroCombatQuote(level) is var quote and not ZuduroCombatQuoteType.NONE ? (int)quote : -1;
}
