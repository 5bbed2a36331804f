using System.Runtime.InteropServices;

namespace Quibbo.Engine;

/// <summary>Where a canvas lies. One inside another goes with the outermost.</summary>
public enum CanvasSpace
{
    /// <summary>Fills the view of its camera or, without one, the screen, where its world units are pixels.</summary>
    Screen,

    /// <summary>Stands in the world like a sprite, with whatever size and scale it is given.</summary>
    World,
}

/// <summary>
/// Draws the graphics at and below its object, later siblings on top. A canvas inside another takes its branch out of the
/// outer one and has a place of its own in the draw order.
/// </summary>
public sealed class Canvas : View
{
    /// <summary>How high a canvas that fills the screen is; its width follows from the screen's shape.</summary>
    public const float Height = 1080;

    /// <summary>
    /// The narrowest shape, as width over height, that screens are laid out for. On a narrower window a canvas that
    /// fills it keeps this width and grows taller instead, so that what sits side by side still fits.
    /// </summary>
    public const float Narrowest = 4f / 3;

    /// <summary>The size, in its own units, of a canvas that fills the screen.</summary>
    public static Vector2 ScreenSize => SizeFor(Display.Aspect);

    public Canvas() => SortingLayer = SortingLayer.UI;

    public CanvasSpace Space { get; set; }

    /// <summary>The camera that the canvas fills and is drawn by. In the world, the one through which it is pointed at.</summary>
    public Camera? Camera
    {
        get => field.IfExists();
        set
        {
            field = value;
            if (IsRunning)
                Fit();
        }
    }

    /// <summary>Off, the pointer passes through this canvas and those inside it.</summary>
    public bool TakesPointer { get; set; } = true;

    public Box Box => Owner.Box;

    /// <summary>The outermost canvas, which may be this one.</summary>
    public Canvas Root => Owner.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>The pixels that the canvas covers.</summary>
    public Rect PixelRect => ToScreen(Box.WorldRect);

    internal override Rect LocalBounds => Box.Rect;

    /// <summary>The camera that relates the canvas's world to pixels; none where they are the same.</summary>
    internal Camera? Eye =>
        Root is var root && root.Space == CanvasSpace.World ? root.Camera ?? Camera.Main : root.Camera;

    public Vector2 ScreenToWorld(Vector2 pixel) => Eye?.ScreenToWorld(pixel) ?? pixel;

    public Vector2 WorldToScreen(Vector2 point) => Eye?.WorldToScreen(point) ?? point;

    internal Rect ToScreen(Rect world) => Eye is { } eye ? world.Transformed(eye.WorldToPixels(eye.PixelSize)) : world;

    internal override bool IsSeenBy(Camera? camera, Rect shown) =>
        Root is { IsRunning: true } root
        && (root.Space == CanvasSpace.World ? camera?.Mask.Contains(root.Owner.Layer) == true : camera == root.Camera);

    internal override void Draw(Painter painter) =>
        DrawBranch(painter, Owner, Color.A * CanvasGroup.AlphaOf(Owner.Parent));

    /// <summary>The topmost graphic of this canvas that takes the pointer at a pixel.</summary>
    internal Graphic? GraphicAt(Vector2 pixel)
    {
        if (Root is { IsRunning: false } or { Space: CanvasSpace.World, Camera: null })
            return null;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
            if (LetsPointerThrough(above))
                return null;
        return GraphicAt(Owner, ScreenToWorld(pixel));
    }

    /// <summary>Covers the camera's view, or the screen.</summary>
    internal void Fit()
    {
        if (Space == CanvasSpace.World || Root != this)
            return;
        var camera = Camera;
        var parentScale = Owner.Parent?.Scale ?? Vector2.One;
        Box.Size = SizeFor(camera?.Aspect ?? Display.Aspect);
        Owner.Position = camera?.Position ?? Display.Size / 2;
        Owner.Rotation = camera?.Owner.Rotation ?? 0;
        if (parentScale.X * parentScale.Y != 0)
            Owner.LocalScale = new Vector2((camera?.ViewSize.Y ?? Display.Size.Y) / Box.Size.Y) / parentScale;
    }

    static Vector2 SizeFor(float aspect) =>
        aspect >= Narrowest ? new(Height * aspect, Height) : new(Height * Narrowest, Height * Narrowest / aspect);

    protected override void HandleCreate() => Fit();

    protected override void HandleEnable()
    {
        Canvases.Running.Add(this);
        Fit();
    }

    protected override void HandleDisable() => Canvases.Running.Remove(this);

    static bool LetsPointerThrough(SceneObject node) =>
        node.Get<Canvas>() is { TakesPointer: false }
        || node.Get<CanvasGroup>() is { IsRunning: true, TakesPointer: false };

    static bool IsInBranch(SceneObject child) => child.IsActive && child.Get<Canvas>() is null;

    static void DrawBranch(Painter painter, SceneObject node, float alpha)
    {
        if (node.Get<CanvasGroup>() is { IsRunning: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0 || node.LocalScale.X * node.LocalScale.Y == 0)
            return;

        painter.Place(node.Matrix);
        foreach (var component in node.Components)
            if (component is Graphic { IsRunning: true } graphic)
                graphic.Draw(painter, graphic.Color.WithAlpha(Maths.Clamp01(graphic.Color.A * alpha)));

        var mask = node.Get<Mask>() is { IsRunning: true } running ? running : null;
        mask?.Begin(painter);
        foreach (var child in node.Children)
            if (IsInBranch(child))
                DrawBranch(painter, child, alpha);
        mask?.End(painter);
    }

    static Graphic? GraphicAt(SceneObject node, Vector2 point, bool isChild = false)
    {
        // One look through the few components that matter, as every object of every canvas is asked on every tick.
        var (canvas, group, mask, graphic) = ((Canvas?)null, (CanvasGroup?)null, (Mask?)null, (Graphic?)null);
        foreach (var component in CollectionsMarshal.AsSpan(node.PointerParts))
        {
            if (component is Graphic { IsRunning: true, TakesPointer: true } taker)
                graphic ??= taker;
            if (component.IsDestroyed)
                continue;
            canvas ??= component as Canvas;
            group ??= component as CanvasGroup;
            mask ??= component as Mask;
        }
        if (isChild && canvas is not null)
            return null;
        if (
            canvas is { TakesPointer: false }
            || group is { IsRunning: true, TakesPointer: false }
            || (mask is { IsRunning: true } && !Covers(node, point))
        )
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (node.Children[i].IsActive && GraphicAt(node.Children[i], point, isChild: true) is { } found)
                return found;
        return graphic is not null && Covers(node, point) ? graphic : null;
    }

    static bool Covers(SceneObject node, Vector2 point) =>
        node.Scale.X * node.Scale.Y != 0 && node.Box.Rect.Contains(node.ToLocal(point));
}
