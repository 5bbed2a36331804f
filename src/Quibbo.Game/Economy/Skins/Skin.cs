namespace Quibbo.Game;

public interface ICollectable
{
    /// <summary>False when it was collected already.</summary>
    bool Collect();

    bool IsCollected();
}

/// <summary>A look that the player can collect. It stays new until its card in the shop has shown that.</summary>
public class Skin : DataAsset, IHaveUniqueId, ICollectable
{
    public event Action? OnCollected;
    public event Action? IsNewChange;

    /// <summary>Also its key in the save.</summary>
    internal string _id = "";
    internal bool alwaysAvailable;

    public bool IsNew
    {
        get => !alwaysAvailable && Preferences.GetInt(_id + "_new") == 1;
        set
        {
            if (alwaysAvailable)
                return;
            Preferences.SetInt(_id + "_new", value ? 1 : 0);
            IsNewChange?.Invoke();
        }
    }

    /// <summary>Whether the screen that presents a new skin has done so.</summary>
    public bool WasShown
    {
        get => alwaysAvailable || Preferences.GetInt(_id + "_shown") == 1;
        set
        {
            if (!alwaysAvailable)
                Preferences.SetInt(_id + "_shown", value ? 1 : 0);
        }
    }

    public virtual string GetId() => _id;

    public virtual bool IsCollected() => alwaysAvailable || Preferences.GetInt(_id) == 1;

    public virtual bool Collect()
    {
        if (IsCollected())
            return false;
        IsNew = true;
        Preferences.SetInt(_id, 1);
        OnCollected?.Invoke();
        return true;
    }
}
