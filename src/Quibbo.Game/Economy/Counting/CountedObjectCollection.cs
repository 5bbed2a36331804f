namespace Quibbo.Game;

/// <summary>A set of currencies that can be looked up by id.</summary>
public abstract class CountedObjectCollection : DataAsset
{
    public abstract Currency[] GetCollectionArray();

    /// <summary>The id carries the save prefix, and the collection must hold it.</summary>
    public Currency GetCountedObjectById(string id) => GetCollectionArray().First(item => item.GetId() == id);

    public T[] GetAsType<T>() => [.. GetCollectionArray().OfType<T>()];

    public List<T> GetAsTypeList<T>() => [.. GetAsType<T>()];
}

/// <summary>Remembers which counted objects it has been asked about.</summary>
public sealed class CountedObjectManager : ManagerInstance<CountedObjectManager>
{
    readonly HashSet<CountedObject> _currencyTypes = [];

    /// <summary>False the first time for each object, true from then on.</summary>
    public bool CheckIfInited(CountedObject counted) => !_currencyTypes.Add(counted);
}
