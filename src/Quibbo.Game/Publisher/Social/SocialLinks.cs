namespace Quibbo.Game;

/// <summary>A web address that a button opens.</summary>
public sealed class SocialLinks : DataAsset
{
    internal string link = "";
}
