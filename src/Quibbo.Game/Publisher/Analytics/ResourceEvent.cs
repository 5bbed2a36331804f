namespace Quibbo.Game;

/// <summary>The last change of a currency: its save id, its new total and the size of the change.</summary>
public sealed class EventExtra
{
    public string currency { get; private set; } = "";
    public int total { get; private set; }
    public int amount { get; private set; }

    public void Init(string currency, int total, int amount) =>
        (this.currency, this.total, this.amount) = (currency, total, amount);
}

/// <summary>Records the last change of the coins. No back end is linked, so nothing is sent.</summary>
public sealed class ResourceEvent : Behaviour
{
    const string RecordedId = "coins";

    static readonly Global<ResourceEvent?> _instance = new();

    public enum EventType
    {
        income,
        payment,
    }

    public static ResourceEvent Instance =>
        _instance.Value = _instance.Value.IfExists() ?? Scene.Spawn<ResourceEvent>(nameof(ResourceEvent));

    public EventExtra Last { get; } = new();
    public bool videoFLg { get; private set; }

    public void SetVideoFlg(bool value) => videoFLg = value;

    public void RewardAmountEvent(string saveId, int total, int amount)
    {
        if (amount != 0 && saveId == RecordedId)
            Last.Init(saveId, total, int.CreateSaturating(Math.Abs((long)amount)));
    }

    public void SendTamrikResourceEvent(EventType eventType, string eventPosition, EventExtra eventExtra) { }

    protected override void HandleCreate() => Owner.KeptAcrossScenes = true;
}
