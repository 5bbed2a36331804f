namespace Quibbo.Game;

/// <summary>Shows at most one toast of each class: asking again refreshes the one on screen.</summary>
public sealed class ToastManager : ManagerInstance<ToastManager>
{
    internal BasicToast basicToast = null!;
    internal List<OverlayToast?> _toasts = [];

    readonly List<OverlayToast> _currentToasts = [];
    readonly Dictionary<Type, OverlayToast> _typeToToast = [];

    public override void InitManager()
    {
        foreach (var template in _toasts.OfType<OverlayToast>())
            _typeToToast[template.GetType()] = template;
        base.InitManager();
    }

    /// <summary>A new toast of a registered class, to be filled and shown.</summary>
    public OverlayToast? GetToast(Type toastType)
    {
        if (_typeToToast.TryGetValue(toastType, out var template))
            return template.Copy();
        Logger.Info("The toast you are looking for does not exist");
        return null;
    }

    public T? GetToast<T>()
        where T : OverlayToast => (T?)GetToast(typeof(T));

    public void ShowToast(string message)
    {
        var toast = basicToast.Copy();
        toast.SetText(message);
        ShowToast(toast);
    }

    public void ShowToast(OverlayToast toast)
    {
        if (_currentToasts.Find(current => current.GetType() == toast.GetType()) is { } shown)
        {
            shown.Reset();
            shown.UpdateContent(toast);

            // Switched off, it does not get to start and sound before the tick ends.
            toast.Owner.Active = false;
            toast.Owner.Destroy();
            return;
        }
        toast.OnToastDestroy += Forget;
        _currentToasts.Add(toast);
    }

    public void RemoveToast(OverlayToast toast)
    {
        if (_currentToasts.Contains(toast))
            toast.Close();
    }

    void Forget(OverlayToast toast)
    {
        toast.OnToastDestroy -= Forget;
        _currentToasts.Remove(toast);
    }
}
