using System.Numerics;

namespace Playday.Engine;

/// <summary>What the loader asks about the files a scene names.</summary>
public interface IAssetCatalog
{
    string Root { get; }

    /// <summary>Null when the picture can be drawn, else the reason it cannot.</summary>
    string? CheckSprite(string name);

    string? CheckSound(string name);

    /// <summary>A picture's natural size in design pixels; throws, naming the file and the problem, when its header cannot be read.</summary>
    Vector2 SpriteSize(string name);
}
