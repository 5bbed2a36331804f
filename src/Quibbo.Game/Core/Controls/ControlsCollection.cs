namespace Quibbo.Game;

/// <summary>A way of steering that the player can choose, and the device that goes with it.</summary>
public sealed class ControlType : DataAsset
{
    internal string id = "unique_id";
    internal Controls controls = null!;
}

/// <summary>The control types on offer, and the stored choice among them. The first is the default.</summary>
public sealed class ControlsCollection : DataAsset
{
    internal string id = "unqiue_id";
    internal List<ControlType> _types = [];

    string SaveKey => "controls_" + id;

    public ControlType GetActiveControlType() => GetControlTypeById(Preferences.GetText(SaveKey)) ?? _types[0];

    public void SetActiveControlType(ControlType type) => Preferences.SetText(SaveKey, type.id);

    public ControlType? GetControlTypeById(string typeId) => _types.Find(type => type.id == typeId);

    public ControlType GetControlTypeByIndex(int index) => _types[index];

    public int GetIndexOfControlType(ControlType type) => _types.IndexOf(type);

    public int GetIndexOfActiceControls() => GetIndexOfControlType(GetActiveControlType());
}

/// <summary>Tells the spawner and the settings screen which control types the game uses.</summary>
public sealed class GameSettings : DataAsset
{
    internal ControlsCollection mainControls = null!;
}
