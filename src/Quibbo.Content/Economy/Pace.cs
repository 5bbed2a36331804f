namespace Quibbo.Content;

/// <summary>
/// The numbers that set the pace of progress. A decent player earns about 110 coins and 90 experience a minute, and
/// beats the fifth boss in about an hour. <c>Playtest play --mode career</c> shows what a change does.
/// </summary>
public static class Pace
{
    public static readonly UpgradeCost Attack = new(First: 400, Rise: 100);
    public static readonly UpgradeCost Defence = new(First: 400, Rise: 100);
    public static readonly UpgradeCost PowerPunch = new(First: 450, Rise: 150);

    /// <summary>The fighter's strength, and what each step of defence adds.</summary>
    public const int BaseStrength = 100,
        StrengthPerDefenceStep = 50;

    /// <summary>From 0, the second world's animals would be no stronger than the first's.</summary>
    public const int FirstEnemyLevel = 1;

    /// <summary>
    /// By world, the tutorial first: how much more force a bare boss takes to wear down, which attack makes up for.
    /// The fourth needs less, as his cannon makes a long fight deadly.
    /// </summary>
    public static readonly float[] BossToughness = [1, 1, 2, 3, 2.5f, 3];

    /// <summary>A little cheaper than buying revives one by one.</summary>
    public const int HeartsPerPurchase = 3,
        HeartsPrice = 240;

    /// <summary>The coin booster is never used up, so it is priced as an investment.</summary>
    public const int CoinBoosterMultiplier = 2,
        CoinBoosterPrice = 1000;

    public const int StarterPackPrice = 650,
        StarterPackHours = 12;

    public const int FoxPrice = 480,
        PenguinPrice = 680,
        RoosterPrice = 850,
        CactusPrice = 1100,
        AxolotlPrice = 1400,
        WrestlerPrice = 1800;

    /// <summary>What a knocked-out animal gives. The tutorial's boss gives less than a level, which leaves the first one to the first run.</summary>
    public const int AnimalExperience = 10,
        BossExperience = 60,
        TutorialExperience = 20;

    /// <summary>The coins that a knocked-out animal drops, and what a boss drops besides.</summary>
    public const int AnimalCoins = 2,
        BossCoins = 15;

    public const int Levels = 30;
    public const int PowerPunchLevel = 3;
    public const int BunnyLevel = 4,
        PandaLevel = 9,
        NinjaLevel = 14,
        RobotLevel = 21,
        DragonLevel = 30;

    /// <summary>The level at which each belt is won, from white to black.</summary>
    public static readonly int[] BeltLevels = [1, 2, 5, 8, 11, 15, 19, 24, 30];

    /// <summary>Each gives a heart.</summary>
    public static readonly int[] HeartLevels = [7, 12, 16, 18, 22, 26, 28];

    /// <summary>Each raises the combo meter's multiplier by one.</summary>
    public static readonly int[] MultiplierLevels = [10, 17, 25];

    /// <summary>Each raises the offline earnings; the first also opens them.</summary>
    public static readonly int[] OfflineEarningsLevels = [6, 13, 20, 27];
    public const int OfflinePercentPerRaise = 25;

    /// <summary>The timed coins before any raise, and how long they take to fill up.</summary>
    public const int TimedCoins = 100,
        TimedCoinsMinutes = 180;

    public const int BossChestLeast = 80,
        BossChestMost = 140;
    public const int TutorialCoins = 30,
        GiftCoins = 100;

    /// <summary>The free gift, every three hours.</summary>
    public const int FreeGiftCoins = 60;

    /// <summary>What a mission pays on each day of a streak.</summary>
    public static readonly int[] StreakCoins = [60, 90, 120, 160, 200, 260, 400];

    /// <summary>The total at which a level begins: five kills for the second, and five more for each than the one before.</summary>
    public static int ExperienceFor(int level) => 25 * level * (level - 1);

    public static int CoinsAtLevel(int level) => 10 * level;

    /// <summary>The price of an upgrade's first step, and how much dearer each further one is.</summary>
    public readonly record struct UpgradeCost(int First, int Rise);
}
