/*
 * Holds the hooks that a switch calls as its states change. MakeActive and MakeInactive each run
 * the content hook and then the header hook; the two are separate so that a tabbed menu can dim an
 * old header while its page is still in view. The toggle variant overrides only the content hooks.
 */
namespace Quibbo.Game;

/// <summary>One state of a <see cref="ButtonSwitch"/>.</summary>
public class ButtonSwitchState : Behaviour
{
    public virtual void MakeContentActive() { }

    public virtual void MakeContentInactive() { }

    public virtual void MakeHeaderActive() { }

    public virtual void MakeHeaderInactive() { }

    /// <summary>
    /// The tabbed menu slides its highlight to this object, so a state whose header is a separate
    /// object returns that instead.
    /// </summary>
    public virtual SceneObject GetHighlightPos() => Owner;

    public void MakeActive()
    {
        MakeContentActive();
        MakeHeaderActive();
    }

    public void MakeInactive()
    {
        MakeContentInactive();
        MakeHeaderInactive();
    }
}

/// <summary>A state that recolours and shows its own things.</summary>
public sealed class ButtonSwitchStateToggle : ButtonSwitchState
{
    internal Color _inactiveColor;
    internal Color _activeColor;
    internal Image[] _image = [];
    internal Label[] _text = [];
    internal List<SceneObject> _content = [];
    internal ParticleEmitter? _activeParticles;
    internal ClipPlayer? _animation;

    public override void MakeContentActive()
    {
        Show(_activeColor, showsContent: true);
        _activeParticles?.Play();
        _animation?.Play("Active");
    }

    /// <summary>
    /// Also runs for all states whenever the switch is enabled or disabled, so "Inactive" plays
    /// even on a state that wasn't active.
    /// </summary>
    public override void MakeContentInactive()
    {
        Show(_inactiveColor, showsContent: false);
        _animation?.Play("Inactive");
    }

    void Show(Color color, bool showsContent)
    {
        foreach (var image in _image)
            image.Color = color;
        foreach (var text in _text)
            text.Color = color;
        foreach (var content in _content)
            content.Active = showsContent;
    }
}
