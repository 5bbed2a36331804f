namespace Korvo;

/// <summary>Event parameters or user properties, by name.</summary>
public sealed class KVItems : Dictionary<string, object?>;

/// <summary>Another product to promote.</summary>
public sealed record CrossInfo
{
    public string type = "";
    public string name = "";
    public string package = "";
    public string pic = "";
    public string desc = "";
    public int weight;
    public bool isInstall;
}

/// <summary>One figure about the player in the game club.</summary>
public sealed record GameClubDataByType
{
    public long dataType;
    public long value;
}

/// <summary>A score for the ranking among a player's friends.</summary>
public sealed record ImRankData
{
    public int dataType;
    public string value = "";
    public int priority;
    public string zoneId = "";
    public string extra = "";
}

/// <summary>Which ranking among friends to show, and how.</summary>
public sealed record ImRankListInfo
{
    public string rankType = "";
    public int dataType;
    public string relationType = "";
    public string suffix = "";
    public string rankTitle = "";
    public string zoneId = "";
}

/// <summary>Which ranking to fetch.</summary>
public sealed record RankData
{
    public string rankId = "";
    public string rankCategory = "";
    public string groupId = "";
    public int maxRank;
}

/// <summary>Describes a ranking.</summary>
public sealed record RankingInfo
{
    public string rankId = "";
    public string rankCategory = "";
    public string groupId = "";
    public int maxRank;
}

/// <summary>One row of a ranking.</summary>
public sealed record RankResponseInfo
{
    public string userId = "";
    public string score = "";
    public string rankId = "";
    public string extra = "";
}

/// <summary>Someone who answered a shared task.</summary>
public sealed record ShareTaskDetailInfo
{
    public string uid = "";
    public string ext = "";
}

/// <summary>A score to upload.</summary>
public sealed record UpScore
{
    public string rankId = "";
    public string rankCategory = "";
    public string groupId = "";
    public int score;
    public string extra = "";
}

/// <summary>The owner of a saved snapshot.</summary>
public sealed record SnapshotPlayerInfo
{
    public string playerId = "";
    public string playerName = "";
}

/// <summary>What a channel knows of the device and the installed game.</summary>
public sealed record DeviceInfo
{
    public string GAID = "";
    public string gaid = "";
    public double availRuntimeMemory;
    public string systemRuntimeMemory = "";
    public string gameVersion = "";
    public int gameCode;
    public string gamePackage = "";
    public string gameSHA1 = "";
    public string country = "";

    internal static DeviceInfo OfThisDevice() => new() { GAID = Device.Id, gaid = Device.Id };
}
