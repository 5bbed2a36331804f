/*
 * Answers for the game club, rankings and customer service on a channel that has none of them.
 * Data requests go to their fail callback with a reason, and the checks for customer service and
 * counsel say no. The instant rankings have a single callback for both outcomes, so they report
 * false with a message instead.
 */
namespace Korvo;

// The game club, rankings and customer service.
public abstract partial class BaseSdk
{
    /// <summary>
    /// Returns a simple button object rather than null, so a caller can go on using the result.
    /// </summary>
    public virtual IWeChatGameClubBtn? CreateWeChatGameClubButton(
        int left,
        int top,
        int width,
        int height,
        string imageUrl
    ) =>
        Answer(
            new SimpleWeChatGameClubBtn(),
            $"不支持！返回模拟按钮 left：{left} top：{top} width:{width} height：{height} imageUrl：{imageUrl}"
        );

    public virtual void GetWeChatGameClubData(
        IReadOnlyList<(int DataType, string SubKey)> dataTypeList,
        Action<List<GameClubDataByType>?>? success,
        Action<string>? fail
    ) => Refuse(fail, NoSupport, $"dataTypeList:{Json(dataTypeList)}");

    public virtual void GetRankData(RankData rankData, Action<List<RankResponseInfo>>? success, Action<string>? fail) =>
        Refuse(fail, NoSupport, $"rankData:{Json(rankData)}");

    public virtual void UploadUserRankData(UpScore upScore, Action? success, Action<string>? fail) =>
        Refuse(fail, NoSupport, $"upScore:{Json(upScore)}");

    /// <summary>
    /// Refuse does not fit a callback of this shape, so the trace and the call are written out.
    /// </summary>
    public virtual void SetImRankData(ImRankData imRankData, Action<bool, string>? action)
    {
        Trace("空实现!");
        action?.Invoke(false, "SetImRankData 空实现!");
    }

    public virtual void ShowImRankList(ImRankListInfo imRankListInfo, Action<bool, string>? action)
    {
        Trace("空实现!");
        action?.Invoke(false, "ShowImRankList 空实现!");
    }

    public virtual bool HasCustomerServiceConversation() => No();

    public virtual void OpenCustomerServiceConversation(Action? success, Action? fail) => Refuse(fail);

    public virtual bool HasCustomerService() => No();

    public virtual void OpenCustomerService(Action? success, Action? fail) => Refuse(fail);

    public virtual bool HasGameCounsel() => No();
}
