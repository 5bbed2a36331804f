/*
 * Stands between the game's bridge and the platform for the tests derived from it. The constructor
 * installs the test as the current activity, so outgoing commands land in Sent and calls are
 * answered from Answers. The Receive helpers go the other way and feed JSON messages to the
 * bridge's callback.
 */
using Korvo;
using UzoSDK;

namespace Quibbo.Tests;

/// <summary>Puts a recorder in the platform's place behind the bridge.</summary>
public abstract class BridgeTest : GameTest, IActivity
{
    protected BridgeTest() => PlatformActivity.Current = this;

    protected static UzoSDKManager Bridge => UzoSDKManager.Instance;
    protected static KorvoSdk Sdk => KorvoSdk.Instance;

    /// <summary>Each command as "code:text", and each call with an argument as "method:argument".</summary>
    protected List<string> Sent { get; } = [];
    protected Dictionary<string, object> Answers { get; } = new() { ["requestChannelValue"] = 1000 };
    protected bool IsBroken { get; set; }

    /// <summary>
    /// When broken, it throws before Add runs, so the failed command leaves no entry in Sent.
    /// </summary>
    void IActivity.TakeCommand(int code, string text) =>
        Sent.Add(IsBroken ? throw new IOException("The activity is gone.") : $"{code}:{text}");

    /// <summary>
    /// A method without an entry in Answers returns true, and a call without an argument is not
    /// recorded.
    /// </summary>
    object? IActivity.Call(string method, string? argument)
    {
        if (argument is not null)
            Sent.Add($"{method}:{argument}");
        return Answers.GetValueOrDefault(method, true);
    }

    IEnumerable<string> IActivity.ListAssets(string folder) => [$"{folder}/a.bundle", "a.bundle", "b.txt"];

    /// <summary>
    /// Only the presence of the key counts; its value is ignored.
    /// </summary>
    bool IActivity.HasFileAbove(int folders, string name) => Answers.ContainsKey($"{folders} above:{name}");

    protected static void Receive(string message) => UzoSDKCallback.InitCallback().recieveMessageFromAndroid(message);

    protected static void Receive(int type, string msg) => Receive(JuxJson.ToJson(new { type, msg }));

    protected static void ReceiveAd(int adType, int adStatus) => Receive(14, JuxJson.ToJson(new { adType, adStatus }));
}
