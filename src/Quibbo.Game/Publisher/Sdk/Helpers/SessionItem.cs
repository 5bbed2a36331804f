/*
 * Matches platform answers to waiting callbacks by number, counting from 1.
 */
namespace Korvo;

/// <summary>A request that waits, under a number, for a platform's answer.</summary>
public sealed class SessionItem
{
    static readonly Global<Dictionary<int, Action<string>>> _pending = new(() => []);
    static readonly Global<int> _lastSession = new();

    /// <summary>
    /// Property initializers run before this body, so Session already has its number.
    /// </summary>
    public SessionItem(Action<string> callback) => _pending.Value[Session] = callback;

    public int Session { get; } = ++_lastSession.Value;

    public static void Invoke(int session, string json)
    {
        // Removed before it is called, so a repeated or killed session is ignored.
        if (_pending.Value.Remove(session, out var callback))
            callback(json);
    }

    public static void KillSession(int session) => _pending.Value.Remove(session);
}
