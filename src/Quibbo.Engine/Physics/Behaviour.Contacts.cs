namespace Quibbo.Engine;

// These hooks run after the physics step, once per pair of colliders, on both colliders' objects and on their bodies'
// objects. They reach disabled behaviours too, and may create, destroy and change anything.
public abstract partial class Behaviour
{
    static readonly Dictionary<Type, bool> _listens = [];

    bool? _hearsTouches;

    internal sealed override bool HearsTouches => _hearsTouches ??= Listens(GetType());

    /// <summary>Two solid colliders began to touch.</summary>
    protected virtual void HandleContact(Contact contact) { }

    /// <summary>Runs on every later step in which they still touch.</summary>
    protected virtual void HandleContactStay(Contact contact) { }

    protected virtual void HandleContactExit(Contact contact) { }

    /// <summary>Two colliders began to overlap, and at least one of them is a trigger.</summary>
    protected virtual void HandleTriggerEnter(Collider other) { }

    /// <summary>Runs on every later step in which they still overlap.</summary>
    protected virtual void HandleTriggerStay(Collider other) { }

    /// <summary>Also runs when the other collider was switched off or destroyed.</summary>
    protected virtual void HandleTriggerExit(Collider other) { }

    internal void Notify(TouchEvent what, in Contact contact)
    {
        try
        {
            switch (what)
            {
                case TouchEvent.Contact:
                    HandleContact(contact);
                    break;
                case TouchEvent.ContactStay:
                    HandleContactStay(contact);
                    break;
                case TouchEvent.ContactExit:
                    HandleContactExit(contact);
                    break;
                case TouchEvent.TriggerEnter:
                    HandleTriggerEnter(contact.Collider);
                    break;
                case TouchEvent.TriggerStay:
                    HandleTriggerStay(contact.Collider);
                    break;
                case TouchEvent.TriggerExit:
                    HandleTriggerExit(contact.Collider);
                    break;
            }
        }
        catch (Exception fault)
        {
            Logger.Error(fault, this);
        }
    }

    static bool Listens(Type type)
    {
        if (!_listens.TryGetValue(type, out var listens))
            _listens[type] = listens =
                Behaviours.Overrides(type, nameof(HandleContact), typeof(Contact))
                || Behaviours.Overrides(type, nameof(HandleContactStay), typeof(Contact))
                || Behaviours.Overrides(type, nameof(HandleContactExit), typeof(Contact))
                || Behaviours.Overrides(type, nameof(HandleTriggerEnter), typeof(Collider))
                || Behaviours.Overrides(type, nameof(HandleTriggerStay), typeof(Collider))
                || Behaviours.Overrides(type, nameof(HandleTriggerExit), typeof(Collider));
        return listens;
    }
}
