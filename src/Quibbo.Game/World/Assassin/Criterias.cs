namespace Quibbo.Game;

/// <summary>A level's objectives: it fails with any of them and is fulfilled with all. It must start before they do.</summary>
public sealed class Criterias : Behaviour
{
    public event Action? Failed;
    public event Action? Fulfilled;

    internal Criteria[] _list = [];

    public Criteria[] GetList() => _list;

    public bool IsAllFulfilled() => _list.All(objective => objective.IsFulfilled());

    protected override void HandleStart()
    {
        foreach (var objective in _list)
        {
            objective.Failed += OnFailed;
            objective.Fulfilled += OnFulfilled;
        }
    }

    protected override void HandleDestroy()
    {
        foreach (var objective in _list)
        {
            objective.Failed -= OnFailed;
            objective.Fulfilled -= OnFulfilled;
        }
    }

    void OnFailed(Criteria objective) => Failed?.Invoke();

    void OnFulfilled(Criteria objective)
    {
        if (IsAllFulfilled())
            Fulfilled?.Invoke();
    }
}
