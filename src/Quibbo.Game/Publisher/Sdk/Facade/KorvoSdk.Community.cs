/*
 * Passes game club, ranking and customer service calls on to the channel SDK in _sdk, and settles
 * what a caller gets while that field is null. The Has queries then answer false, the club data
 * and Open calls run fail, and the two friend-ranking calls throw through Bound. The getters for a
 * single club figure share GetClubValue, which asks GetWeChatGameClubData for one type and picks
 * its record from the answer.
 */
namespace Korvo;

// The game club, rankings and customer service.
public sealed partial class KorvoSdk
{
    const int ClubJoinTime = 1;
    const int ClubPostLikes = 4;
    const int ClubPosts = 6;

    /// <summary>
    /// Copies each row with an empty "with", so changing a row of the result leaves the source row
    /// as it was.
    /// </summary>
    public static List<RankResponseInfo> ConvertToRankData(IEnumerable<RankResponseInfo> responseInfos) =>
        [.. responseInfos.Select(info => info with { })];

    /// <summary>
    /// Falls back to a button whose methods do nothing, so callers can use the result without a
    /// null check.
    /// </summary>
    public IWeChatGameClubBtn CreateWeChatGameClubButton(int left, int top, int width, int height, string imageUrl) =>
        _sdk?.CreateWeChatGameClubButton(left, top, width, height, imageUrl) ?? new SimpleWeChatGameClubBtn();

    public void GetWeChatGameClubDataJoinTime(Action<long>? success, Action<string>? fail) =>
        GetClubValue(ClubJoinTime, success, fail);

    public void GetWeChatGameClubDataPostLikeNumber(Action<long>? success, Action<string>? fail) =>
        GetClubValue(ClubPostLikes, success, fail);

    public void GetWeChatGameClubDataPostPublishNumber(Action<long>? success, Action<string>? fail) =>
        GetClubValue(ClubPosts, success, fail);

    public void GetWeChatGameClubData(
        IReadOnlyList<(int DataType, string SubKey)> dataTypeList,
        Action<List<GameClubDataByType>?>? success,
        Action<string>? fail
    )
    {
        if (_sdk is null)
            fail?.Invoke(BaseSdk.NoSupport);
        else
            _sdk.GetWeChatGameClubData(dataTypeList, success, fail);
    }

    /// <summary>
    /// With no SDK bound neither callback runs, here or in UploadUserRankData, so a caller must not
    /// wait for one.
    /// </summary>
    public void GetRankData(RankData rankData, Action<List<RankResponseInfo>>? success, Action<string>? fail) =>
        _sdk?.GetRankData(rankData, success, fail);

    public void UploadUserRankData(UpScore upScore, Action? success, Action<string>? fail) =>
        _sdk?.UploadUserRankData(upScore, success, fail);

    public void SetImRankData(ImRankData imRankData, Action<bool, string>? action) =>
        Bound.SetImRankData(imRankData, action);

    public void ShowImRankList(ImRankListInfo imRankListInfo, Action<bool, string>? action) =>
        Bound.ShowImRankList(imRankListInfo, action);

    public bool HasCustomerServiceConversation() => _sdk?.HasCustomerServiceConversation() ?? false;

    public void OpenCustomerServiceConversation(Action? success, Action? fail)
    {
        if (_sdk is null)
            fail?.Invoke();
        else
            _sdk.OpenCustomerServiceConversation(success, fail);
    }

    public bool HasCustomerService() => _sdk?.HasCustomerService() ?? false;

    public void OpenCustomerService(Action? success, Action? fail)
    {
        if (_sdk is null)
            fail?.Invoke();
        else
            _sdk.OpenCustomerService(success, fail);
    }

    public bool HasGameCounsel() => _sdk?.HasGameCounsel() ?? false;

    /// <summary>
    /// Asks for one type with an empty sub key and reports the first record of that type: for posts
    /// it requests 6 and passes on the value of the record whose dataType is 6.
    /// </summary>
    void GetClubValue(int dataType, Action<long>? success, Action<string>? fail) =>
        GetWeChatGameClubData(
            [(dataType, "")],
            records =>
            {
                // A null list and a list without the type both end in fail, told apart only by the
                // text.
                if (records?.Find(record => record.dataType == dataType) is { } found)
                    success?.Invoke(found.value);
                else
                    fail?.Invoke(records is null ? "返回数据为null" : "找不到匹配数据");
            },
            fail
        );
}
