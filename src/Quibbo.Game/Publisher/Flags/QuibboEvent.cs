namespace Quibbo.Game;

/// <summary>Flags of this run that the analytics and the ad placements read.</summary>
public sealed class QuibboEvent : Behaviour
{
    const float TimedRewardWindow = 10;

    static readonly Global<QuibboEvent?> _instance = new();

    /// <summary>1 for the first seconds after launch, then 0.</summary>
    public int timeRewardFlg = 1;

    /// <summary>The player's level on the reward ladder, from 1.</summary>
    public int level;

    public string CurrentOverlayName = "";
    public int diedFlg;

    public static QuibboEvent Instance => _instance.Value = _instance.Value.IfExists() ?? Kept.Spawn<QuibboEvent>("");

    /// <inheritdoc cref="Tool.howToPlayFirstFlg"/>
    public static bool howToPlayFirstFlg
    {
        get => Tool.howToPlayFirstFlg;
        set => Tool.howToPlayFirstFlg = value;
    }

    /// <summary>The products behind the placements "SkillUpgrade1" to "SkillUpgrade3".</summary>
    public List<string> productUpGradeName { get; } =
    ["ProductUpgradeCriticalHit", "ProductUpgradeToughSkin", "ProductUpgradePowerPunch"];

    public void Init()
    {
        timeRewardFlg = 1;
        CallAfter(TimedRewardWindow, () => timeRewardFlg = 0);
    }
}
