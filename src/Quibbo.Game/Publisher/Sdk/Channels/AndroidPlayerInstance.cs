/*
 * Forwards calls by method name to the platform activity, which is fetched once at construction;
 * both methods log the name and end in the same IActivity.Call, and the argument is not logged.
 */
using UzoSDK;

namespace Korvo;

/// <summary>Calls the platform's side directly, past the bridge's command codes.</summary>
public sealed class AndroidPlayerInstance
{
    readonly IActivity _activity = PlatformActivity.Current;

    public void Call(string methodName, string? argument = null)
    {
        KorvoSdk.Log($"[AndroidPlayerInstance] Call methodName:{methodName}");
        _activity.Call(methodName, argument);
    }

    public void CallStatic(string methodName)
    {
        KorvoSdk.Log($"[AndroidPlayerInstance] CallStatic methodName:{methodName}");
        _activity.Call(methodName);
    }
}
