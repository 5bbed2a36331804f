/*
 * Shows a won skin and reports whether the player wore it or moved on. SetReward stores the skin's
 * id in the static MyGameLogic.rewardSkinId, so it must come before Activate, which reports that
 * id. EquipSkin and AllowNext both collect it through TakeSharedId, which resets the field.
 */
namespace Quibbo.Game;

/// <summary>Presents a won skin, which the player may put on at once.</summary>
public sealed class RewardAnimationSkin : RewardAnimation
{
    internal SpawnNewCharacterGfx _spawnChar = null!;
    internal LockedEffect lockedEffect = null!;
    internal SkinCollection _skins = null!;

    /// <summary>
    /// The cast throws for a reward that is not a RewardCharacter.
    /// </summary>
    QuibboSkin Skin => ((RewardCharacter)reward).GetSkin();

    public override void SetReward(Reward reward, int multiplier)
    {
        base.SetReward(reward, multiplier);
        _spawnChar.quibboSkin = Skin;
        MyGameLogic.rewardSkinId = Skin.GetId();
    }

    public override void Activate()
    {
        base.Activate();
        ShopEvents.Report(MyGameLogic.rewardSkinId, "skin_award_show");
    }

    public void Lock() => lockedEffect.Lock();

    public void Unlock() => lockedEffect.Unlock();

    public void EquipSkin()
    {
        _skins.ActiveSkin = Skin;
        // Taken before AllowNext, which would otherwise find this id and report a cancel for a
        // skin that was just put on.
        var id = TakeSharedId();
        AllowNext();
        ShopEvents.Report(id, "skin_award_success");
        ShopEvents.SkinWorn(id);
    }

    public override void AllowNext()
    {
        if (TakeSharedId() is { Length: > 0 } id)
            ShopEvents.Report(id, "skin_award_cancel");
        base.AllowNext();
    }

    static string TakeSharedId()
    {
        var id = MyGameLogic.rewardSkinId;
        MyGameLogic.rewardSkinId = "";
        return id;
    }
}
