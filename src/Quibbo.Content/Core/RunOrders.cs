namespace Quibbo.Content;

/// <summary>The behaviours that must go before or after the rest, earliest first.</summary>
public static class RunOrders
{
    /// <summary>So that a release launches in the tick in which it is seen.</summary>
    public const int Fingers = -100;
    public const int InputSpawner = -90;
    public const int InputDevice = -80;

    /// <summary>It needs a device, and others read its player when they are created.</summary>
    public const int PlayerController = -70;

    /// <summary>It must hear of an objective that is fulfilled from its start.</summary>
    public const int ObjectiveSet = -1;

    /// <summary>After everyone who listens for the start of play.</summary>
    public const int Rules = 10;

    /// <summary>After the rules, which prime its randomizer.</summary>
    public const int SegmentCreator = 20;
}
