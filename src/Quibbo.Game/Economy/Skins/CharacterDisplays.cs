namespace Quibbo.Game;

/// <summary>Shows the menu model of the worn skin, and moves the equipment over whenever that changes.</summary>
public sealed class SpawnActiveCharacterGfx : Behaviour
{
    internal SkinCollection _collection = null!;
    internal Vector2 _scale = Vector2.One;
    internal List<EquipmentItem> _equipmentItems = [];

    /// <summary>The model takes this object's place and name, instead of becoming its child.</summary>
    internal bool isPlaceholder;

    bool _firstRun = true;
    string _originalName = "";
    SceneObject? _oldInstance;

    protected override void HandleEnable()
    {
        if (_firstRun)
            StandAside();
        SpawnCharacter();
        _firstRun = false;
        _collection.Change += SpawnCharacter;
    }

    protected override void HandleDisable() => _collection.Change -= SpawnCharacter;

    void StandAside()
    {
        if (isPlaceholder)
            (_originalName, Owner.Name) = (Owner.Name, Owner.Name + "_Spawner");
        GetAllInChildren<Image>().ForEach(image => image.Enabled = false);
    }

    void SpawnCharacter()
    {
        if (_collection.ActiveSkin is not QuibboSkin { characterAnimatedForUI: { } template })
            return;

        var model = template.Copy(isPlaceholder ? Owner.Parent : Owner);
        foreach (var item in _equipmentItems)
            model.Require<Equipment>().Equip(item);

        if (isPlaceholder)
            (model.Name, model.LocalPosition, model.LocalScale) = (
                _originalName,
                Owner.LocalPosition,
                Owner.LocalScale
            );
        else
            model.LocalScale = _scale;

        _oldInstance?.Destroy();
        _oldInstance = model;
    }
}

/// <summary>Puts a copy of each of some templates under its object.</summary>
public sealed class SpawnCharacterParts : Behaviour
{
    internal List<SceneObject> _items = [];

    protected override void HandleCreate() => _items.ForEach(item => item.Copy(Owner));
}

/// <summary>The base of views that are styled after the worn skin.</summary>
public class SkinStyler : Behaviour
{
    internal SkinCollection skins = null!;

    protected override void HandleStart()
    {
        skins.Change += UpdateToSkin;
        UpdateToSkin();
    }

    protected override void HandleDestroy() => skins.Change -= UpdateToSkin;

    protected virtual void UpdateToSkin() { }
}
