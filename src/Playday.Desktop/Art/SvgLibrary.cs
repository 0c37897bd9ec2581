using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Playday.Desktop.Art;

/// <summary>Parsed SVG pictures by sprite name, each file read and parsed once per run.</summary>
internal sealed class SvgLibrary(Engine.AssetFolder assets)
{
    private readonly ConcurrentDictionary<string, Lazy<SvgPicture>> pictures = new();

    internal sealed record SvgPicture(SKPicture? Picture, byte[] Content, float Width, float Height, string? Problem);

    public SvgPicture Get(string sprite) => pictures.GetOrAdd(sprite, name => new Lazy<SvgPicture>(() => Load(name))).Value;

    private SvgPicture Load(string sprite)
    {
        string path = assets.SpritePath(sprite);
        byte[] content;
        try { content = File.ReadAllBytes(path); }
        catch (IOException e) { return Broken($"picture \"{sprite}\" cannot be read ({e.Message})"); }
        catch (UnauthorizedAccessException e) { return Broken($"picture \"{sprite}\" cannot be read ({e.Message})"); }
        try
        {
            var svg = new SKSvg();
            using var stream = new MemoryStream(content);
            var picture = svg.Load(stream);
            if (picture is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
                return Broken($"picture \"{sprite}\" is not a drawable SVG (art/{sprite}.svg)", content);
            return new SvgPicture(picture, content, picture.CullRect.Width, picture.CullRect.Height, null);
        }
        catch (Exception e) when (e is System.Xml.XmlException or InvalidOperationException or ArgumentException or FormatException or NullReferenceException)
        {
            return Broken($"picture \"{sprite}\" is a broken SVG (art/{sprite}.svg: {e.Message})", content);
        }
    }

    private static SvgPicture Broken(string problem, byte[]? content = null) => new(null, content ?? [], 0, 0, problem);
}
