namespace UzoSDK;

/// <summary>What the bridge's own widgets tell each other.</summary>
public enum ClientEventType
{
    HiddenIcon,
    OpenIcon,
    OpenSettingPanel,
    OpenRewardVideo,
    OpenInters,
    OpenBigNative,
    OpenBanner,
    HiddenBanner,
    SelectNoVideo,
    SelectVideo,
    HidenBigNative,
    ShowPagePanel,
    ShowNativeLucency,
    HideNativeLucency,
}

/// <summary>Hears the client events that it has registered for.</summary>
public interface IClientEventListener
{
    void OnClientEventHandler(ClientEventType type, params object[] parameters);
}

/// <summary>Carries client events to their listeners, in the order of registration.</summary>
public sealed class EventManager : GlobalObject<EventManager>
{
    readonly List<(ClientEventType Type, IClientEventListener Listener)> _listeners = [];

    public void RegisterClientEventListener(ClientEventType type, IClientEventListener listener)
    {
        _listeners.Add((type, listener));
        Logger.Info($"The listener({listener}) has been registered for Client Event({type}).");
    }

    public void UnRegisterClientEventListener(ClientEventType type, IClientEventListener listener) =>
        _listeners.Remove((type, listener));

    public void DispatchClientEvent(ClientEventType type, params object[] parameters)
    {
        foreach (var (_, listener) in _listeners.FindAll(entry => entry.Type == type))
            listener.OnClientEventHandler(type, parameters);
    }
}
