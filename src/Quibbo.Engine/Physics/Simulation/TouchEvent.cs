namespace Quibbo.Engine;

/// <summary>The six hooks through which a behaviour hears of colliders meeting.</summary>
enum TouchEvent
{
    Contact,
    ContactStay,
    ContactExit,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}
