/*
 * Scales textures by bilinear sampling, spread over many frames so that a large picture does not
 * stall one. Billinear checks a job and either queues it on the shared instance or raises its
 * onCantScale. ProcessQue starts a Resize routine when none is marked busy, and each routine's end
 * starts the next through QueItemProcessed. The result is left in the job's textureScaled before
 * onDoneScaling is raised.
 */
namespace Quibbo.Game;

/// <summary>Resizes textures one at a time, a few pixels a frame.</summary>
public sealed class TextureScaler : Behaviour
{
    static readonly Global<TextureScaler?> _instance = new();

    readonly Queue<TextureScalerItem> _que = [];
    readonly int _pxPerFrame = 200;
    bool _isBusy;

    /// <summary>
    /// A scaler that no longer exists counts as null here, so a new one with an empty queue takes
    /// its place.
    /// </summary>
    public static TextureScaler GetInstance() =>
        _instance.Value = _instance.Value.IfExists() ?? Scene.Spawn<TextureScaler>(nameof(TextureScaler));

    /// <summary>Queues a job. One without a texture or a size is dropped without a word.</summary>
    public static void Billinear(TextureScalerItem item)
    {
        // Has to come first, since it rules out the null texture that the readability check would
        // otherwise be given.
        if (!IsValidScaleSettings(item))
            return;
        if (IsTextureReadWriteEnabled(item.texture!))
            GetInstance().AddToQue(item);
        else
            item.DispatchOnCantScale();
    }

    public static bool IsValidScaleSettings(TextureScalerItem item) =>
        item is { texture: not null, newWidth: > 0, newHeight: > 0 };

    public static bool IsTextureReadWriteEnabled(Texture texture) => texture.IsReadable;

    public void AddToQue(TextureScalerItem item)
    {
        _que.Enqueue(item);
        ProcessQue();
    }

    protected override void HandleCreate() => Owner.KeptAcrossScenes = true;

    void ProcessQue()
    {
        if (!_isBusy && _que.TryDequeue(out var item))
            StartRoutine(Resize(item));
    }

    void QueItemProcessed()
    {
        _isBusy = false;
        ProcessQue();
    }

    IEnumerator<Wait> Resize(TextureScalerItem item)
    {
        _isBusy = true;
        try
        {
            var (width, height) = (item.newWidth, item.newHeight);
            var budget = item.pixelPerFrame > 0 ? item.pixelPerFrame : _pxPerFrame;
            var colors = new Color[width * height];
            for (var i = 0; i < colors.Length; i++)
            {
                // Pixels run row by row: with a width of 4, index 6 gives y 1 and x 2, sampled at
                // 0.5 across.
                var (y, x) = Math.DivRem(i, width);
                colors[i] = item.texture!.SampleBilinear((float)x / width, (float)y / height);
                // Index 0 yields too, so a budget of 200 pauses after pixels 0, 200 and 400; a 200
                // by 200 result takes 200 pauses.
                if (i % budget == 0)
                    yield return Wait.Frame;
            }

            item.textureScaled = new Texture(width, height);
            item.textureScaled.SetPixels(colors);
            item.SetScaledTexture(item);
        }
        finally
        {
            // In a finally so that a listener or a sample that throws still clears the busy flag
            // and lets the queue go on.
            QueItemProcessed();
        }
    }
}

/// <summary>One job of the <see cref="TextureScaler"/>.</summary>
/// <param name="pixelPerFrame">0 or less leaves it to the scaler.</param>
public sealed class TextureScalerItem(Texture? texture, int newWidth, int newHeight, int pixelPerFrame = -1)
{
    public event Action<TextureScalerItem>? onDoneScaling;
    public event Action<TextureScalerItem>? onCantScale;

    public readonly Texture? texture = texture;
    public readonly int newWidth = newWidth;
    public readonly int newHeight = newHeight;
    public readonly int pixelPerFrame = pixelPerFrame;
    public Texture? textureScaled;

    public void SetScaledTexture(TextureScalerItem item) => onDoneScaling?.Invoke(item);

    public void DispatchOnCantScale() => onCantScale?.Invoke(this);
}
