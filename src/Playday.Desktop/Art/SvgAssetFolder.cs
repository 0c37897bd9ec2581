namespace Playday.Desktop.Art;

/// <summary>The assets folder, where a picture only counts as present when its SVG can be drawn.</summary>
internal sealed class SvgAssetFolder : Engine.AssetFolder
{
    public SvgAssetFolder(string root) : base(root) => Library = new SvgLibrary(this);

    public SvgLibrary Library { get; }

    public override string? CheckSprite(string name) => base.CheckSprite(name) ?? Library.Get(name).Problem;
}
