/*
 * Keeps the settings and login results that the mini-game classes share, in one Values object for
 * each static class. The properties return references to its fields, so a caller reads and assigns
 * through the same name. UzoSDKMiniManager fills in the player's details after a login, and
 * HttpRequest and the later reports read them from here.
 */
namespace UzoSDK;

/// <summary>What a mini-game build is, and who has logged in to it.</summary>
public static class MiniSDKConfig
{
    /// <summary>
    /// Values must stay a class: a reference to a field of a struct that Value returned by copy
    /// couldn't be handed out.
    /// </summary>
    static readonly Global<Values> _values = new(() => new());

    public static ref bool onlineGame => ref _values.Value.onlineGame;
    public static ref int gameType => ref _values.Value.gameType;
    public static ref int gameId => ref _values.Value.gameId;
    public static ref int AndroidchannelId => ref _values.Value.AndroidchannelId;
    public static ref int IOSchannelId => ref _values.Value.IOSchannelId;
    /// <summary>
    /// The login, the ad configuration request and the user report send this one, not either of the
    /// two above.
    /// </summary>
    public static ref int channelId => ref _values.Value.channelId;
    public static ref int gameVersionCode => ref _values.Value.gameVersionCode;
    public static ref string gameVersion => ref _values.Value.gameVersion;
    public static ref string sdkVersionCode => ref _values.Value.sdkVersionCode;
    public static ref string userId => ref _values.Value.userId;
    /// <summary>
    /// Empty until a login succeeds. HttpRequest reads it as it builds each request, so a new token
    /// counts from the next request on.
    /// </summary>
    public static ref string token => ref _values.Value.token;
    public static ref string nickName => ref _values.Value.nickName;
    public static ref string openId => ref _values.Value.openId;
    public static ref string extension => ref _values.Value.extension;

    sealed class Values
    {
        public bool onlineGame;
        public int gameType;
        public int gameId;
        public int AndroidchannelId;
        public int IOSchannelId;
        public int channelId;
        public int gameVersionCode;
        /// <summary>
        /// Sent with the login and the ad configuration request until another version is assigned.
        /// </summary>
        public string gameVersion = "1.0.0";
        public string sdkVersionCode = "";
        public string userId = "";
        public string token = "";
        public string nickName = "";
        public string openId = "";
        public string extension = "";
    }
}

/// <summary>How a mini-game build reports where its install came from.</summary>
public static class MiniTtrackConfig
{
    static readonly Global<Values> _values = new(() => new());

    public static ref bool trackSwitch => ref _values.Value.trackSwitch;
    /// <summary>
    /// Reports need both this and trackAppKey. Its first four characters also go out as the
    /// gameAppId.
    /// </summary>
    public static ref string trackChannelId => ref _values.Value.trackChannelId;
    public static ref string trackAppKey => ref _values.Value.trackAppKey;
    /// <summary>
    /// Decides the report after a login: empty leads to an activation, anything else to a link
    /// report.
    /// </summary>
    public static ref string trackParams => ref _values.Value.trackParams;
    public static ref string trackDeviceId => ref _values.Value.trackDeviceId;
    public static ref string trackOpenId => ref _values.Value.trackOpenId;
    public static ref string deviceSource => ref _values.Value.deviceSource;
    public static ref string trackToken => ref _values.Value.trackToken;

    sealed class Values
    {
        public bool trackSwitch;
        public string trackChannelId = "";
        public string trackAppKey = "";
        public string trackParams = "";
        public string trackDeviceId = "";
        public string trackOpenId = "";
        public string deviceSource = "";
        public string trackToken = "";
    }
}
