namespace UzoSDK;

/// <summary>A plain object of which there is one, made on first use.</summary>
public abstract class GlobalObject<T>
    where T : new()
{
    static readonly Global<T> _instance = new(() => new T());

    public static T Instance => _instance.Value;
}
