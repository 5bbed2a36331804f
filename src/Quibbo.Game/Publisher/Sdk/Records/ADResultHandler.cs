namespace Korvo;

/// <summary>What happens to the ads of one kind.</summary>
public interface IADResultHandler
{
    event Action? OnShowSuccess;
    event Action? OnShowFail;
    event Action? OnAdClicked;
    event Action? OnAdClosed;
}

/// <summary>The channel's end of an <see cref="IADResultHandler"/>.</summary>
public interface IADResultHandlerInvoker
{
    void InvokeOnShowSuccess();
    void InvokeOnShowFail();
    void InvokeOnAdClicked();
    void InvokeOnAdClosed();
}

/// <summary>Logs each result of one kind of ad and passes it on.</summary>
public sealed class ADResultHandler(string handlerName) : IADResultHandler, IADResultHandlerInvoker
{
    readonly string _handlerName = handlerName;

    public event Action? OnShowSuccess;
    public event Action? OnShowFail;
    public event Action? OnAdClicked;
    public event Action? OnAdClosed;

    public void InvokeOnShowSuccess() => Raise(OnShowSuccess, nameof(OnShowSuccess));

    public void InvokeOnShowFail() => Raise(OnShowFail, nameof(OnShowFail));

    public void InvokeOnAdClicked() => Raise(OnAdClicked, nameof(OnAdClicked));

    public void InvokeOnAdClosed() => Raise(OnAdClosed, nameof(OnAdClosed));

    void Raise(Action? handlers, string name)
    {
        KorvoSdk.Log($"{_handlerName} {name}");
        handlers?.Invoke();
    }
}

/// <summary>Where the game can hear what happens to each kind of ad.</summary>
public static class KorvoADListener
{
    static readonly Global<Dictionary<string, ADResultHandler>> _handlers = new(() => []);

    public static IADResultHandler BannerHandler => Named(nameof(BannerHandler));
    public static IADResultHandler VideoHandler => Named(nameof(VideoHandler));
    public static IADResultHandler InterHandler => Named(nameof(InterHandler));
    public static IADResultHandler BigNativeHandler => Named(nameof(BigNativeHandler));
    public static IADResultHandler FloatIconHandler => Named(nameof(FloatIconHandler));

    static ADResultHandler Named(string name) =>
        _handlers.Value.GetValueOrDefault(name) ?? (_handlers.Value[name] = new(name));
}
