namespace Playday.Engine;

/// <summary>What the loader asks about the files a scene names.</summary>
public interface IAssetCatalog
{
    string Root { get; }

    /// <summary>Null when the picture can be drawn, else the reason it cannot.</summary>
    string? CheckSprite(string name);

    string? CheckSound(string name);
}
