/*
 * Announces the find and flags the current level's quote, which keeps the pick-up away next time;
 * a level without a quote never counts as recorded.
 */
namespace Fireteam.Game;

/// <summary>The pick-up that unlocks its level's combat quote.</summary>
public sealed class ZuduroCombatQuote : Collectable
{
    protected override bool IsRecorded => ZuduroCombatQuotes.IsCollectedZuduroCombatQuote(LevelSettings.CurrentLevel);

    protected override void Collect()
    {
        PickUp.Announce(TextManager.GetText("NOTIFICATION_ZUDURO_COMBAT_QUOTE"), Owner.Position);
        ZuduroCombatQuotes.AddZuduroCombatQuoteToIsCollected(LevelSettings.CurrentLevel);
    }
}
