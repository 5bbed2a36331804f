namespace UzoSDK;

/// <summary>The player's record as the stores want it.</summary>
public record UZOUserExtraData
{
    public int dataType;
    public string roleID = "";
    public string roleName = "";
    public string roleLevel = "";
    public int serverID;
    public string serverName = "";
    public int moneyNum;
    public long roleCreateTime;
    public long roleLevelUpTime;
    public string vip = "";
    public int roleGender;
    public string professionID = "";
    public string professionName = "";
    public string power = "";
    public string partyID = "";
    public string partyName = "";
}

/// <summary>A player's record that may still have gaps.</summary>
public sealed record UZOUserExtraDataBuilder : UZOUserExtraData
{
    /// <summary>Stores ask for a record after each login, also from a game that has no roles or servers.</summary>
    public static UZOUserExtraDataBuilder Placeholder(string roleID) =>
        new()
        {
            dataType = 2,
            roleID = roleID,
            roleName = "角色名称",
            roleLevel = "1",
            serverID = 12345,
            serverName = "1大区",
            moneyNum = 100,
            vip = "1",
            roleGender = 1,
            professionID = "123",
            professionName = "圣骑士",
            power = "123456789",
            partyID = "123",
            partyName = "宇宙无敌超级厉害帮",
        };

    /// <summary>Fills the gaps and gives a copy.</summary>
    public UZOUserExtraData builder()
    {
        static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

        var now = (long)(Clock.Now - DateTime.UnixEpoch).TotalMilliseconds;
        roleCreateTime = roleCreateTime == 0 ? now : roleCreateTime;
        roleLevelUpTime = roleLevelUpTime == 0 ? now : roleLevelUpTime;
        vip = Or(vip, "0");
        professionID = Or(professionID, "1");
        professionName = Or(professionName, "1");
        power = Or(power, "1");
        partyID = Or(partyID, "1");
        partyName = Or(partyName, "1");
        return this with { };
    }
}
