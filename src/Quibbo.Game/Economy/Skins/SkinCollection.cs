namespace Quibbo.Game;

/// <summary>A set of things that the player collects.</summary>
public abstract class InGameCollection : DataAsset
{
    public abstract string GetName();

    public abstract int GetCollectionSize();

    public abstract int GetCollectedAmount();

    public bool IsCompleted() => GetCollectionSize() == GetCollectedAmount();
}

/// <summary>All the skins, and which of them is worn.</summary>
public sealed class SkinCollection : InGameCollection
{
    const string ActiveKey = "active_skin";

    /// <summary>The active skin was set.</summary>
    public event Action? Change;

    internal Skin[] _skins = [];

    /// <summary>The first skin until another is chosen. Whether it is collected is not checked.</summary>
    public Skin ActiveSkin
    {
        get => GetSkinById(Preferences.GetText(ActiveKey)) ?? _skins[0];
        set
        {
            Preferences.SetText(ActiveKey, value._id);
            Change?.Invoke();
        }
    }

    public override string GetName() => "Skins";

    public override int GetCollectionSize() => _skins.Length;

    public override int GetCollectedAmount() => _skins.Count(skin => skin.IsCollected());

    public Skin[] GetAllSkins() => _skins;

    public Skin? GetSkinById(string id) => Array.Find(_skins, skin => skin._id == id);

    public Skin? GetNewPart() => Array.Find(_skins, skin => skin.IsNew);

    public bool HasNewPart() => GetNewPart() is not null;

    public Skin? GetNewPartNotShown() => Array.Find(_skins, skin => skin.IsNew && !skin.WasShown);

    public bool HasNewPartNotShown() => GetNewPartNotShown() is not null;
}
