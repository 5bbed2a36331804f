using Quibbo.Game;

namespace Quenwick.HighscoreV2;

/// <summary>A player's name and picture. The first picture given stays.</summary>
public sealed class LeaderboardProfile(string playerId)
{
    const int PictureWidth = 100;

    readonly string _playerId = playerId;
    string _username = "";
    string? _imagePath;
    Texture? _texture;
    Sprite? _sprite;

    public string GetPlayerId() => _playerId;

    public string GetUsername() => _username;

    public void SetUsername(string username) => _username = username;

    public Sprite? GetSprite() => _sprite;

    /// <summary>Fetches the picture from a web address.</summary>
    public LeaderboardProfile SetImagePath(string? path)
    {
        if (string.IsNullOrEmpty(path) || _imagePath is not null)
            return this;
        _imagePath = path;
        var loader = TextureLoader.Create();
        loader.onLoaded += OnLoaded;
        loader.LoadTexture(path);
        return this;
    }

    /// <summary>The sprite follows once the picture has been scaled, or is made from it as it is if it cannot be.</summary>
    public LeaderboardProfile SetImageTexture(Texture? picture)
    {
        if (picture is null || _texture is not null)
            return this;
        _texture = picture;
        var job = new TextureScalerItem(
            picture,
            PictureWidth,
            Maths.Round((float)picture.Height / picture.Width * PictureWidth)
        );
        job.onDoneScaling += done => Show(done.textureScaled!);
        job.onCantScale += _ => Show(picture);
        TextureScaler.Billinear(job);
        return this;
    }

    void OnLoaded(TextureLoader loader)
    {
        if (loader.GetTexture() is { } picture)
            SetImageTexture(picture);
        else
            Logger.Info($"failed loading {_username}");
    }

    void Show(Texture picture) => (_texture, _sprite) = (picture, Sprite.FromTexture(picture));
}
