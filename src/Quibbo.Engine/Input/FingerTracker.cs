/*
 * Turns reports about contacts into fingers with small, reusable ids. Advance opens a tick by
 * clearing out lifted fingers and resetting the rest; Report then applies events, and Allows tells
 * the caller which would overwrite a phase not yet seen.
 */
using System.Runtime.InteropServices;

namespace Quibbo.Engine;

/// <summary>The fingers on the screen, each of which takes one phase per tick.</summary>
sealed class FingerTracker
{
    readonly List<Finger> _fingers = new(10);
    /// <summary>
    /// Runs parallel to _fingers: the same index means the same finger, so both lists must change
    /// together.
    /// </summary>
    readonly List<long> _contacts = new(10);

    public ReadOnlySpan<Finger> All => CollectionsMarshal.AsSpan(_fingers);

    public void Advance()
    {
        // Backwards, so that a removal does not shift entries still to be visited.
        for (int i = _fingers.Count - 1; i >= 0; i--)
        {
            if (_fingers[i].IsLifted)
            {
                _fingers.RemoveAt(i);
                _contacts.RemoveAt(i);
            }
            else
                _fingers[i] = _fingers[i] with { Phase = FingerPhase.Stationary };
        }
    }

    /// <summary>Whether the contact can take the phase without hiding what it has already done in this tick.</summary>
    public bool Allows(long contact, FingerPhase phase)
    {
        int i = _contacts.IndexOf(contact);
        return i < 0
            || _fingers[i].Phase == FingerPhase.Stationary
            || (_fingers[i].Phase, phase) is (FingerPhase.Moved, FingerPhase.Moved);
    }

    /// <summary>
    /// Ignores a second Began for a known contact and anything else for an unknown one.
    /// </summary>
    public void Report(long contact, FingerPhase phase, Vector2 position)
    {
        int i = _contacts.IndexOf(contact);
        if (i < 0 && phase == FingerPhase.Began)
        {
            _fingers.Add(new(FreeId(), position, phase));
            _contacts.Add(contact);
        }
        else if (i >= 0 && phase != FingerPhase.Began)
            _fingers[i] = _fingers[i] with { Position = position, Phase = phase };
    }

    public void CancelAll()
    {
        for (int i = 0; i < _fingers.Count; i++)
            _fingers[i] = _fingers[i] with { Phase = FingerPhase.Cancelled };
    }

    int FreeId()
    {
        int id = 0;
        // Ids 0 and 2 in use give 1; a lifted finger holds its id until Advance.
        while (_fingers.Exists(finger => finger.Id == id))
            id++;
        return id;
    }
}
