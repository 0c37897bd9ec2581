using System.Numerics;

namespace Playday.Desktop.Art;

/// <summary>The assets folder, where a picture only counts as present when its SVG can be drawn.</summary>
internal sealed class SvgAssetFolder : Engine.AssetFolder
{
    public SvgAssetFolder(string root, RasterDiskCache? cache = null) : base(root) => Library = new SvgLibrary(this, cache);

    public SvgLibrary Library { get; }

    public override string? CheckSprite(string name) => base.CheckSprite(name) ?? Library.Get(name).Problem;

    // What the library checked (or the cache noted) already; the engine's own header read names what is wrong otherwise.
    public override Vector2 SpriteSize(string name) =>
        Library.Get(name) is { Problem: null } svg ? new Vector2(svg.Width, svg.Height) : base.SpriteSize(name);
}
