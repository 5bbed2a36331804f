namespace Quibbo.Engine;

/// <summary>Authored data outside any scene: one named instance per run, compared by identity, never written back.</summary>
[Shared]
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} \"{Name}\"";

    /// <summary>Runs once the catalog has filled in the authored values.</summary>
    protected virtual void HandleEnable() { }

    internal void NotifyFilled() => HandleEnable();
}
