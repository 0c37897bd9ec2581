using System.Numerics;

namespace Playday.Desktop.Art;

/// <summary>
/// The assets folder as the window plays it. A picture whose SVG is broken or past the bounds of
/// <see cref="Engine.SvgCheck"/> is left out, not the scene: its file being there is all a scene
/// needs to load, and asking its size names the problem (reported once, the picture neither drawn nor
/// hit). <c>--check-scenes</c> refuses such a picture outright.
/// </summary>
internal sealed class SvgAssetFolder : Engine.AssetFolder
{
    public SvgAssetFolder(string root, RasterDiskCache? cache = null) : base(root) => Library = new SvgLibrary(this, cache);

    public SvgLibrary Library { get; }

    public override string? CheckSprite(string name) => CheckSpriteFile(name);

    // What the library checked (or the cache noted) already, so a warm start reads no XML.
    public override Vector2 SpriteSize(string name) =>
        Library.Get(name) is { Problem: null } svg ? new Vector2(svg.Width, svg.Height) : throw new InvalidDataException(Library.Get(name).Problem);
}
