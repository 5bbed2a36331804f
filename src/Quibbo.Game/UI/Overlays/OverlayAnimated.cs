namespace Quibbo.Game;

/// <summary>An overlay that plays a clip as it opens, and stays open until its closing clip has ended.</summary>
public class OverlayAnimated : Overlay
{
    public const string ScaleInClip = "OverlayScaleIn";
    public const string ScaleOutClip = "OverlayScaleOut";

    internal ClipPlayer? _anim;
    internal Box? _animContainer;

    public override void Open()
    {
        base.Open();
        _anim?.Play(ScaleInClip);
    }

    public override void Close()
    {
        if (_anim is null)
            base.Close();
        else
        {
            Hear(false);
            _anim.Play(ScaleOutClip);
        }
    }

    /// <summary>The closing clip calls this at its end.</summary>
    public void DoneCloseAnimation() => base.Close();

    protected override void HandleCreate()
    {
        base.HandleCreate();
        _animContainer?.Owner.LocalScale = Vector2.Zero;
    }
}
