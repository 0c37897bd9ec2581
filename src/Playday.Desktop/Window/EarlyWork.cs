namespace Playday.Desktop.Window;

/// <summary>
/// What a start makes on other threads while the window opens (which takes the software renderer a
/// good part of the start): the font, found or remembered and its glyphs packed, and the window
/// icon's raster. Only their uploads wait for the window.
/// </summary>
internal sealed class EarlyWork
{
    private EarlyWork(Art.SvgAssetFolder assets, Art.SpriteRasterizer rasterizer, Task<FontBuild?> font, Task<Art.Raster?> icon) =>
        (Assets, Rasterizer, Font, Icon) = (assets, rasterizer, font, icon);

    public Art.SvgAssetFolder Assets { get; }
    public Art.SpriteRasterizer Rasterizer { get; }
    public Task<FontBuild?> Font { get; }
    public Task<Art.Raster?> Icon { get; }

    public static EarlyWork Begin(string assetsRoot)
    {
        var assets = new Art.SvgAssetFolder(assetsRoot);
        var folders = Engine.UserFolders.FromEnvironment();
        var rasterizer = new Art.SpriteRasterizer(assets.Library, new Art.RasterDiskCache(Path.Combine(folders.Cache, "art")));
        var remembered = new Platform.RememberedFont(Path.Combine(folders.Cache, "font"));
        return new EarlyWork(assets, rasterizer,
            Task.Run(() => FontBuild.Of(remembered.Find(Platform.FontLocator.Find))),
            Task.Run(() => rasterizer.Rasterize(WindowIcon.Sprite, 1f)));
    }
}
