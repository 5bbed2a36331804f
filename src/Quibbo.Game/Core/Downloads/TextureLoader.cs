namespace Quibbo.Game;

/// <summary>Downloads one picture, announces it and removes itself.</summary>
public sealed class TextureLoader : Behaviour
{
    /// <summary>Raised once, also after a failure, which leaves the texture absent.</summary>
    public event Action<TextureLoader>? onLoaded;

    Texture? _texture;
    string _url = "";

    public static TextureLoader Create() => Scene.Spawn<TextureLoader>(nameof(TextureLoader));

    public void LoadTexture(string url)
    {
        _url = url;
        StartRoutine(Download());
    }

    public Texture? GetTexture() => _texture;

    protected override void HandleCreate() => Owner.KeptAcrossScenes = true;

    IEnumerator<Wait> Download()
    {
        using var request = Web.Get(_url);
        yield return Wait.For(request);
        _texture = request.Succeeded ? Texture.Decode(request.Bytes) : null;
        Owner.Destroy();
        onLoaded?.Invoke(this);
    }
}
