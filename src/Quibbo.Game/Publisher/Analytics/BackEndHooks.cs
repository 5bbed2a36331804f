namespace Quibbo.Game;

/// <summary>Where an analytics SDK would start. None is linked.</summary>
public sealed class StartGA : Behaviour;

/// <summary>Where a social SDK would start. None is linked.</summary>
public sealed class StartFacebookSDK : Behaviour;

/// <summary>The campaign that brought a player, as an attribution back end would tell it.</summary>
public sealed class TamrikAdjustAttribution
{
    public string trackerToken = "";
    public string adgroup = "";
    public string creative = "";
    public string adid = "";
    public string clickLabel = "";
    public string network = "";
    public string trackerName = "";
}
