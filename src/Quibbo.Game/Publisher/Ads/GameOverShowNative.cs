namespace Quibbo.Game;

/// <summary>Offers its box on the game-over screen as the place of a native ad.</summary>
public sealed class GameOverShowNative : Behaviour
{
    const string SizeKey = "SaveNativeSizeKey";
    const float WidestShape = 1.2f;

    /// <summary>Only measures the box and stores its size.</summary>
    internal bool test;

    public void ShowNativeAd()
    {
        Logger.Info("show native");
        if (Scene.FindNamed(CanvasCamera.UICameraName)?.Get<Camera>() is not { } camera)
            return;
        var half = new Vector2(Owner.Box.Width, Owner.Box.Height) * Owner.Scale / 2;
        var lowerLeft = camera.WorldToScreen(Position - half);
        var size = Vector2.Abs(camera.WorldToScreen(Position + half) - lowerLeft);
        if (test)
        {
            Remember(size);
            return;
        }
        var (x, y, w, h) = AreaWithin(lowerLeft, size);
        TamrikAdManager.Instance.ShowNative(x, y, w, h);
    }

    /// <summary>A roughly square area at the top middle of these pixels, measured from the screen's upper left.</summary>
    internal static (float X, float Y, float W, float H) AreaWithin(Vector2 lowerLeft, Vector2 size)
    {
        var height = Math.Min(size.X, size.Y);
        var width = Math.Min(size.X, WidestShape * height);
        return (lowerLeft.X + (size.X - width) / 2, Display.Height - lowerLeft.Y - size.Y, width, height);
    }

    // The adapter is not made for this alone, as a scene may be ending.
    protected override void HandleDisable() => Scene.Find<TamrikAdManager>()?.HideNative(false);

    static void Remember(Vector2 size)
    {
        if (MyGameLogic.hasNativeSizeValueFlg)
            return;
        TamrikUtils.SavePlayerPrefsStringByKeyValue(SizeKey, $"{size.X}_{size.Y}");
        (MyGameLogic.NativeWidthValue, MyGameLogic.NativeHeightValue) = (size.X, size.Y);
    }
}
