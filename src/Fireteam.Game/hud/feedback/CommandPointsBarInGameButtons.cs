/*
 * Keeps rows of digit labels in step with the player's points and medals. Each frame OnFrame reads
 * the true amount from Source, and while tempCommandPoints differs from it, Roll moves it closer
 * and prints it. Outside zombie levels OnFrame also drives the multiplier, which OnStart must have
 * set up first, and reprints the medals when their number changes.
 */
namespace Fireteam.Game;

/// <summary>The HUD's rolling CP counter, its medal count and the score multiplier. In zombie levels, the score alone.</summary>
public sealed partial class CommandPointsBarInGameButtons : Component
{
    public const int CPmax = 99_999_999;
    public const int MedalsMax = 999;

    /// <summary>Up to this gap the counter rolls in small steps; beyond it, in shares of the gap.</summary>
    private const int SmallGap = 1000;

    private const float BumpScale = 1.3f;
    private const float BumpTime = 0.15f;
    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>One label for each digit, from left to right.</summary>
    public Label[] commandPointsSpriteTexts = [], medalSpriteTexts = [];

    public SceneObject mulplierSection = null!, medalSection = null!;
    public float cooldown = 0.01f;

    /// <summary>The true amount, and the one shown on the way to it.</summary>
    private int commandPoints, tempCommandPoints;


    private int medals, tempMedals;
    private float cooldownCounter;
    private bool doScoreBumpEffect;
    private bool zombieLevel;
    private Vector3 commandPointsSpriteTextScale;

    private int Source => (int)Math.Clamp(zombieLevel ? ZombieScore.score : CommandPoints.GetCommandPoints(), 0, CPmax);

    private SceneObject LastDigitHolder => commandPointsSpriteTexts[^1].Owner.Parent!;

    /// <summary>Shows an amount at once, without rolling.</summary>
    public void SetCommandPoints(int amount)
    {
        commandPoints = tempCommandPoints = Math.Clamp(amount, 0, CPmax);
        PrintCommandPoints();
    }

    protected override void OnStart()
    {
        zombieLevel = MenuProperties.nextMissionIsZombie;
        commandPointsSpriteTextScale = LastDigitHolder.LocalScale;
        SetCommandPoints(Source);
        if (zombieLevel)
        {
            mulplierSection.Destroy();
            medalSection.Destroy();
            return;
        }

        PrintMedals();
        StartMultiplier();
    }

    protected override void OnFrame()
    {
        if (!zombieLevel)
        {
            FollowMultiplier();
            if (DogTags.GetDogTags() != medals)
                PrintMedals();
        }

        int amount = Source;
        // Only a rise asks for a bump. The flag stays set until the next print, which may be some
        // frames away because of the cooldown.
        doScoreBumpEffect |= amount > commandPoints;
        commandPoints = amount;
        if (tempCommandPoints != commandPoints)
            Roll();
    }

    private void Roll()
    {
        if (cooldownCounter > 0)
        {
            cooldownCounter -= Clock.FrameTime;
            return;
        }

        cooldownCounter = cooldown;
        int gap = Math.Abs(commandPoints - tempCommandPoints);
        // A gap of 20000 shrinks by about 600 to 1800 a step, so large sums roll quickly and slow
        // down near the end. Math.Min stops the last step at the goal: with a gap of 2, a step of
        // 5 becomes 2.
        int step = gap <= SmallGap ? Dice.Range(3, 17) : Dice.Range((int)(0.03f * gap), (int)(0.09f * gap));
        tempCommandPoints += Math.Sign(commandPoints - tempCommandPoints) * Math.Min(step, gap);
        PrintCommandPoints();
    }

    private void PrintCommandPoints()
    {
        Print(tempCommandPoints, commandPointsSpriteTexts);
        if (doScoreBumpEffect && LevelStatics.isLevelGameOn)
            Bump();
        doScoreBumpEffect = false;
    }

    private void Bump() => LastDigitHolder.TweenScale(commandPointsSpriteTextScale * BumpScale, BumpTime)
        .Then(() => LastDigitHolder.TweenScale(commandPointsSpriteTextScale, BumpTime));

    private void PrintMedals()
    {
        // Kept unclamped, since OnFrame compares it with the source; a clamped number would differ
        // above 999 and be reprinted every frame.
        medals = DogTags.GetDogTags();
        tempMedals = Math.Clamp(medals, 0, MedalsMax);
        Print(tempMedals, medalSpriteTexts);
    }

    private static void Print(int number, Label[] row)
    {
        // Fills from the right: 407 in five labels writes 7, 0 and 4, and switches off the two on
        // the left. The last label stays on, so 0 shows as one digit. A negative number would
        // break the index into Digits, so callers pass clamped values.
        for (int i = row.Length - 1; i >= 0; i--, number /= 10)
        {
            row[i].Enabled = number > 0 || i == row.Length - 1;
            row[i].Text = Digits[number % 10];
        }
    }
}
