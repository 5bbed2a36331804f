using SkiaSharp;

namespace Quibbo.Engine;

/// <summary>Draws the running game: every camera in turn, then whatever lies over the whole screen.</summary>
public static class Renderer
{
    static readonly Global<DrawOrder> _order = new(() => new DrawOrder());
    static readonly Global<HashSet<Component>> _reported = new(() => []);
    static readonly Global<List<(View View, float HiddenBelow)>> _seen = new(() => []);

    /// <summary>One for each graphics device. They hold nothing but pictures, and so outlast a restart.</summary>
    static readonly Dictionary<nint, Painter> _painters = [];

    /// <summary>Draws onto the canvas of a surface of <see cref="Display.Size"/>, on a graphics device or in memory.</summary>
    public static void Draw(SKCanvas canvas)
    {
        var painter = PainterFor(canvas.Context);
        painter.BeginFrame();
        _order.Value.Collect();

        foreach (var camera in _order.Value.Cameras)
            if (camera.Target is { } target)
            {
                using var surface = Skia.NewSurface(painter.Device, target.Width, target.Height);
                Pass(painter, surface.Canvas, camera);
                target.Image = surface.Snapshot();
            }

        canvas.Clear(SKColors.Black);
        foreach (var camera in _order.Value.Cameras)
            if (camera is { Target: null, DrawsLast: false })
                Pass(painter, canvas, camera);
        Pass(painter, canvas, null);
        foreach (var camera in _order.Value.Cameras)
            if (camera is { Target: null, DrawsLast: true })
                Pass(painter, canvas, camera);
        ScreenLabels.Draw(painter);
    }

    /// <summary>The picture as it is now, drawn on the CPU.</summary>
    public static Texture Snapshot()
    {
        using var surface = Skia.NewSurface(null, Display.Width, Display.Height);
        Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return Texture.From(bitmap);
    }

    /// <summary>Frees what was kept from earlier frames; due before the graphics device goes away.</summary>
    public static void Release()
    {
        foreach (var painter in _painters.Values)
            painter.Dispose();
        _painters.Clear();
    }

    static void Pass(Painter painter, SKCanvas canvas, Camera? camera)
    {
        painter.BeginPass(canvas, camera?.PixelSize ?? Display.Size, camera);
        if (camera?.Background is { } background)
            canvas.Clear(background.ToSkia());

        var shown = camera?.Bounds ?? new Rect(Vector2.Zero, Display.Size);
        var saved = canvas.SaveCount;
        var seen = Seen(painter, camera, shown);
        var drawnAbove = painter.Size.Y;
        foreach (var (view, hiddenBelow) in seen)
        {
            try
            {
                if (hiddenBelow != drawnAbove)
                    painter.DrawOnlyAbove(drawnAbove = hiddenBelow);
                painter.Place(view.LocalToWorld);
                view.Draw(painter);
            }
            catch (Exception error)
            {
                canvas.RestoreToCount(saved);
                Report(view, error);
                drawnAbove = painter.Size.Y;
            }
        }

        painter.DrawOnlyAbove(painter.Size.Y);
        if (camera is not null)
            ApplyEffects(painter, camera.Owner.Components);
    }

    /// <summary>
    /// The views of a pass, in order, each with the row of the canvas below which later views cover everything with
    /// opaque colour, so that it need not be drawn there.
    /// </summary>
    static List<(View View, float HiddenBelow)> Seen(Painter painter, Camera? camera, Rect shown)
    {
        var seen = _seen.Value;
        seen.Clear();
        foreach (var entry in _order.Value.Views)
            try
            {
                if (entry.View.IsSeenBy(camera, shown))
                    seen.Add((entry.View, 0));
            }
            catch (Exception error)
            {
                Report(entry.View, error);
            }

        var hiddenBelow = painter.Size.Y;
        for (var i = seen.Count - 1; i >= 0; i--)
        {
            var view = seen[i].View;
            seen[i] = (view, hiddenBelow);
            hiddenBelow = Math.Min(hiddenBelow, painter.HiddenBelow(view));
        }
        return seen;
    }

    static void ApplyEffects(Painter painter, ListView<Component> components)
    {
        foreach (var component in components)
        {
            if (!component.IsRunning || component is not IImageEffect effect)
                continue;
            try
            {
                if (
                    (!effect.IsDecoration || Display.Quality.Decorations)
                    && effect.HandleRenderImage() is { Shader: not null } material
                )
                    painter.Filter(material);
            }
            catch (Exception error)
            {
                Report(component, error);
            }
        }
    }

    /// <summary>Logs once for each component, since what fails in one frame fails in all that follow.</summary>
    static void Report(Component culprit, Exception error)
    {
        if (_reported.Value.Add(culprit))
            Logger.Error(error, culprit);
    }

    static Painter PainterFor(GRRecordingContext? device)
    {
        var key = device?.Handle ?? 0;
        return _painters.TryGetValue(key, out var painter) ? painter : _painters[key] = new Painter(device);
    }
}
