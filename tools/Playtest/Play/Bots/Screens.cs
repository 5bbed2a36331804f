namespace Quibbo.Playtest;

/// <summary>What a player sees of the UI.</summary>
static class Screens
{
    /// <summary>Whether a screen lies over the middle of the fight.</summary>
    public static bool IsCovered => Pointers.GraphicAt(Display.Size / 2) is not null;

    /// <summary>Names the scene, its UI states and whatever lies over it.</summary>
    public static string Describe()
    {
        var states = Enum.GetValues<StateController.UIState>()
            .Where(state => StateController.script?.IsState(state) == true);
        var covers = Scene
            .FindAll<Behaviour>()
            .Where(it => it.IsRunning && it is Overlay or PopResurrection or Intermission)
            .Select(it => it.Owner.Name.Replace("(Clone)", ""));
        return string.Join(' ', [Scene.Name, .. states.Select(state => $"{state}"), .. covers]);
    }

    /// <summary>The buttons that a finger can reach.</summary>
    public static List<UIButton> Buttons() =>
        Scene.FindAll<UIButton>().FindAll(button => button.IsRunning && PixelOf(button) is not null);

    public static UIButton? Named(string name) => Buttons().Find(button => button.Owner.Name == name);

    /// <summary>The middle of a button, unless that is covered or off the screen.</summary>
    public static Vector2? PixelOf(UIButton button)
    {
        if (button.GetInParents<Canvas>() is not { } canvas)
            return null;
        var pixel = canvas.WorldToScreen(button.Owner.Box.WorldRect.Center);
        return
            new Rect(Vector2.Zero, Display.Size).Contains(pixel)
            && Pointers.GraphicAt(pixel)?.GetInParents<UIButton>() == button
            ? pixel
            : null;
    }
}
