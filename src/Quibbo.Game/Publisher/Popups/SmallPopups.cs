namespace Quibbo.Game;

/// <summary>Asks for a rating.</summary>
public sealed class ReviewView : TamrikPopup<ReviewView>
{
    /// <summary>Whether the game asked by itself, rather than the player.</summary>
    public bool isAutoShow { get; private set; }

    public static void Show(bool isAutoShow) => Open().isAutoShow = isAutoShow;

    public void OnGoReivew()
    {
        TamrikUtils.OpenReviewURL();
        OnCancel();
    }

    public void OnCancel() => OnClose();
}

/// <summary>Invites the player to follow the publisher.</summary>
public sealed class FollowUsView : TamrikPopup<FollowUsView>
{
    public static void Show() => Open();

    public void OnOK() => OnClose();

    /// <summary>This build has no page to open.</summary>
    public void OpenTamrikURL() { }
}

/// <summary>"Loading", with one more dot each second.</summary>
public sealed class LoadingView : TamrikPopup<LoadingView>
{
    const int MostDots = 6;

    internal Label _loadingText = null!;

    public static void Show() => Open();

    protected override void HandleEnable() => StartRoutine(CountDots());

    protected override void HandleDisable() => StopAllRoutines();

    IEnumerator<Wait> CountDots()
    {
        for (var dots = 2; ; dots = dots % MostDots + 1)
        {
            _loadingText.Text = Translated.Or("General/Loading", "Loading") + new string('.', dots);
            yield return Wait.Seconds(1);
        }
    }
}
