namespace Quibbo.Game;

/// <summary>A text with one button or two. Only OK runs the callback.</summary>
public abstract class MessagePopup<T> : TamrikPopup<T>
    where T : MessagePopup<T>
{
    internal SceneObject closeButton = null!;
    internal SceneObject yesBtn01 = null!;
    internal SceneObject yesBtn02 = null!;
    internal SceneObject cancelBtn02 = null!;
    internal Label descriptionText = null!;

    Action? _callback;

    public virtual void OnOK()
    {
        OnClose();
        _callback?.Invoke();
    }

    protected static T Open(Action? callback, bool withCloseButton, string description, bool singleBtn)
    {
        var view = Open();
        view._callback = callback;
        view.descriptionText.Text = description;
        view.closeButton.Active = withCloseButton;
        view.yesBtn01.Active = singleBtn;
        view.yesBtn02.Active = view.cancelBtn02.Active = !singleBtn;
        return view;
    }
}

/// <summary>The general message: a title, a text and perhaps a picture of coins.</summary>
public sealed class PopupView : MessagePopup<PopupView>
{
    internal Label titleText = null!;
    internal SceneObject coinImage = null!;

    public static PopupView Show(
        Action? callback,
        bool withCloseButton,
        string titleStr,
        string descriptionStr,
        bool singleBtn,
        bool coinImageFlg
    )
    {
        // Callers indent an amount to clear the coins; here the layout makes that room.
        var view = Open(callback, withCloseButton, descriptionStr.TrimStart(' '), singleBtn);
        view.titleText.Text = titleStr;
        view.coinImage.Active = coinImageFlg;
        return view;
    }
}

/// <summary>A message whose caller words its two buttons.</summary>
public sealed class CrazyModeView : MessagePopup<CrazyModeView>
{
    internal Label yes02Text = null!;
    internal Label cancel02Text = null!;

    public static CrazyModeView Show(
        Action? callback,
        bool withCloseButton,
        string descriptionStr,
        string yes02Text,
        string cancel02Text,
        bool singleBtn
    )
    {
        var view = Open(callback, withCloseButton, descriptionStr, singleBtn);
        view.yes02Text.Text = yes02Text;
        view.cancel02Text.Text = cancel02Text;
        return view;
    }
}
