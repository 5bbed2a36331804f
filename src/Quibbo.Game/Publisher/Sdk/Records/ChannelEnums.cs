namespace Korvo;

/// <summary>Where the banner sits.</summary>
public enum BannerType
{
    Bottom = 0,
    Top = 1,
}

/// <summary>Where a patch ad sits.</summary>
public enum PatchAdType
{
    Center = 0,
    Bottom = 1,
    Custom = 2,
}

/// <summary>The kind of device.</summary>
public enum DeviceType
{
    UnKnown = 0,
    Window = 1,
    Android = 2,
    Ios = 3,
    Mac = 4,
    Devtools = 5,
}

/// <summary>The kind of connection.</summary>
public enum NetworkType
{
    WIFI = 0,
    _5G = 1,
    _4G = 2,
    _3G = 3,
    _2G = 4,
    NO = 5,
    UnKnown = 6,
}

/// <summary>Events that a store itself wants to hear of.</summary>
public enum SpecialEventName
{
    ShareAction = 1,
    TutorialFinish = 2,
    GameReady = 3,
    ClickVideo = 4,
}

/// <summary>What happened to a promoted product.</summary>
public enum CrossActionType
{
    Show = 0,
    Click = 1,
}

/// <summary>How much an analytics event matters.</summary>
public enum EventLevel
{
    Level_0 = 0,
    Level_1 = 1,
    Level_2 = 2,
    Level_3 = 3,
    Level_4 = 4,
    Level_5 = 5,
    Level_6 = 6,
    Level_7 = 7,
    Level_8 = 8,
    Level_9 = 9,
    Level_10 = 10,
}

/// <summary>What else a channel may report to the facade.</summary>
public enum ExtraCode
{
    IntersOnClose = 0,
}
