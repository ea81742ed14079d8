/*
 * Fills the soldiers' bars and sells the dead back to the player. UpdateBars first shows each old
 * rank and puts a changed one in promoDict; DoPromotionEffects swaps them in when the score count
 * has ended. A press on a dead soldier's button reaches Resurrect, which keeps the bar's number in
 * resurrectSoldierNumber and asks. ResurrectSelectedSoldier then checks again, takes the medals,
 * updates both the squad kept here and the roster, and saves.
 */
using static Fireteam.Game.PopupController;
using static Fireteam.Game.SoldierStorage;

namespace Fireteam.Game;

public sealed partial class InGameDebrief
{
    public const string RedGlowPath = "Menu/RedGlow";

    private const string GlowName = "redGlow";
    private const float ReviveDelay = 0.3f, ReviveTime = 0.7f;

    /// <summary>Each has the four parts of a soldier's bar in <see cref="ScreenParts"/>.</summary>
    public SceneObject soldier1Bar = null!, soldier2Bar = null!, soldier3Bar = null!;

    public Template? promoteRankParticle;
    public AudioClip? promotionEffectAudio, resurrectSound;

    /// <summary>
    /// Bars whose rank changed, with the rank to show once the count is over. The bar as key allows
    /// one entry a bar.
    /// </summary>
    private readonly OrderedDictionary<SceneObject, SoldierRanks> promoDict = [];

    /// <summary>The bar, 1 to 3, whose soldier the player is being asked about.</summary>
    private int resurrectSoldierNumber;

    private SceneObject[] Bars => [soldier1Bar, soldier2Bar, soldier3Bar];

    public void Resurrect1() => Resurrect(1);

    public void Resurrect2() => Resurrect(2);

    public void Resurrect3() => Resurrect(3);

    public void Resurrect(int number)
    {
        if (!IsDead(number))
            return;

        resurrectSoldierNumber = number;
        // The name goes in last, so that a name containing "{1}" is not itself filled in.
        string question = TextManager.GetText("INGAME_DEBRIEF_RESURRECT_QUESTION")
            .Replace("{1}", DogTags.GetDogTags().ToString()).Replace("{0}", soldierDatas[number - 1].name);
        PopupFactory.CreateTwoButton(PopupImage.Revive, TextManager.GetText("INGAME_DEBRIEF_RESURRECT_TOPIC"), question,
            TextManager.GetText("NO"), TextManager.GetText("YES"), ButtonActionType.Close, ButtonActionType.ResurrectSoldier);
    }

    /// <summary>The popup's YES: buys the soldier back for medals, if he is still dead.</summary>
    public void ResurrectSelectedSoldier()
    {
        // A repeated YES finds the soldier alive and stops here, so he is not paid for twice.
        if (!IsDead(resurrectSoldierNumber))
            return;

        if (DogTags.GetDogTags() < GameSettings.resurrectionPriceInMedals)
        {
            // With too few medals nothing is charged or changed; the player is only offered the
            // way to the medals page.
            MenuProperties.realMoneyPageToShow = RealMoneyMenuNew.RealMoneyState.MedalsPage;
            PopupFactory.Ask(PopupImage.Medal, "NOT_ENOUGH_MEDALS_TOPIC", "INGAME_DEBRIEF_RESURRECT_NOT_ENOUGH",
                ButtonActionType.OpenRealMoneyMenu);
            return;
        }

        int index = resurrectSoldierNumber - 1;
        DogTags.ReduceDogTags(GameSettings.resurrectionPriceInMedals);
        soldierDatas[index].isDead = false;
        // The squad has already gone back to the roster, so the soldier is revived there by id as
        // well as in the array kept for the bars.
        ResurrectEvacuatedSoldier(soldierDatas[index].id);
        RemoveKiaAndResurrectionButtonWithAnimation(Bars[index]);
        SaveSystem.SaveBoth(true);
    }

    /// <summary>
    /// Bars are numbered from 1 and the array from 0. ElementAtOrDefault avoids an index error when
    /// a bar has no soldier, as with number 3 in a squad of two.
    /// </summary>
    private bool IsDead(int number) => soldierDatas.ElementAtOrDefault(number - 1).isDead;

    private void UpdateBars()
    {
        if (soldierDatas.Length == 0)
        {
            // Opened without a level, as when the screen is being designed.
            UpdateSoldierBar(soldier1Bar, SoldierRanks.Rookie, SoldierRanks.Rookie, "Abbott", true);
            UpdateSoldierBar(soldier2Bar, SoldierRanks.Lieutenant, SoldierRanks.Captain, "Brandt", false);
            UpdateSoldierBar(soldier3Bar, SoldierRanks.General, SoldierRanks.General, "Castillo", false);
            return;
        }

        foreach (var (i, bar) in Bars.Index())
        {
            if (i >= soldierDatas.Length)
            {
                bar.LocalScale = Vector3.Zero;
                continue;
            }

            var rank = GetRank(soldierDatas[i].xp);
            // Without a recorded old rank the present one stands for both, so no promotion is
            // shown.
            UpdateSoldierBar(bar, i < oldRanks.Length ? oldRanks[i] : rank, rank, soldierDatas[i].name, soldierDatas[i].isDead);
        }
    }

    private void UpdateSoldierBar(SceneObject bar, SoldierRanks oldRank, SoldierRanks newRank, string name, bool isDead)
    {
        ShowRank(bar, oldRank);
        // In capitals, as the squad screen and the list of top soldiers write it.
        bar.Child(ScreenParts.SoldierName)!.Require<Label>().Text = name.InCapitals();
        var button = bar.Child(ScreenParts.ResurrectButton)!;
        if (isDead)
        {
            var glow = Assets.Load<Template>(RedGlowPath)!.Create(parent: button);
            (glow.Name, glow.LocalPosition) = (GlowName, new Vector3(0, 0, 4));
            glow.TweenAlpha(0, 1).Eased(Ease.SineIn).PingPong().InRealTime();
        }
        else
        {
            bar.Child(ScreenParts.KilledMark)!.LocalScale = button.LocalScale = Vector3.Zero;
            bar.Child(GlowName)?.Destroy();
        }

        if (oldRank != newRank)
            promoDict[bar] = newRank;
    }

    private static void ShowRank(SceneObject bar, SoldierRanks rank) =>
        bar.Child(ScreenParts.Rank)!.Require<Renderer>().Material.Texture = RankTextureFetcher.GetTexture(rank);

    private void DoPromotionEffects()
    {
        if (promoDict.Count == 0)
            return;

        foreach (var (bar, rank) in promoDict)
        {
            promoteRankParticle?.Create(bar.Child(ScreenParts.Rank)!.Position + 2 * Vector3.Back);
            ShowRank(bar, rank);
        }

        promoDict.Clear();
        // One sound serves all promotions, however many bars changed.
        After(0.05f, () => EffectSounds.PlayOnce(promotionEffectAudio));
    }

    private void RemoveKiaAndResurrectionButtonWithAnimation(SceneObject bar)
    {
        SceneObject mark = bar.Child(ScreenParts.KilledMark)!, button = bar.Child(ScreenParts.ResurrectButton)!;
        // The glow goes at once. The mark grows to three times its size while it fades, and the
        // button fades with it: both start after 0.3 seconds and are gone after 1.
        button.Child(GlowName)?.Destroy();
        mark.TweenScale(3 * mark.LocalScale, ReviveTime).Delayed(ReviveDelay);
        mark.TweenAlpha(0, ReviveTime).Delayed(ReviveDelay);
        button.Require<Button>().SetState(ControlState.Disabled);
        button.TweenColor(Color.Clear, ReviveTime).Delayed(ReviveDelay).Eased(Ease.QuadInOut);
        After(ReviveDelay, () => EffectSounds.PlayOnce(resurrectSound));
    }
}
