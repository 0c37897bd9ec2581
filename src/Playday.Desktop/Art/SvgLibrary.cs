using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Playday.Desktop.Art;

/// <summary>
/// The SVG files by sprite name, each read and checked once per run. Checking is a plain XML read of
/// the file and its size; the SVG renderer is only loaded for pictures that are not rasterised in the
/// cache yet, which keeps a warm start free of it.
/// </summary>
internal sealed class SvgLibrary(Engine.AssetFolder assets)
{
    private readonly ConcurrentDictionary<string, Lazy<SvgFile>> files = new();

    internal sealed class SvgFile(string sprite, byte[] content, float width, float height, string? problem)
    {
        private SKPicture? picture;

        public byte[] Content { get; } = content;
        public float Width { get; } = width;
        public float Height { get; } = height;
        public string? Problem { get; private set; } = problem;

        /// <summary>The parsed picture, or null (with a problem) when the renderer cannot draw it.</summary>
        public SKPicture? Picture()
        {
            if (picture is not null || Problem is not null) return picture;
            try
            {
                using var stream = new MemoryStream(Content);
                picture = new SKSvg().Load(stream);
            }
            catch (Exception e) when (e is XmlException or InvalidOperationException or ArgumentException or FormatException or NullReferenceException)
            {
                Problem = $"picture \"{sprite}\" is a broken SVG (art/{sprite}.svg: {e.Message})";
            }
            if (picture is null) Problem ??= $"picture \"{sprite}\" is not a drawable SVG (art/{sprite}.svg)";
            return picture;
        }
    }

    public SvgFile Get(string sprite) => files.GetOrAdd(sprite, name => new Lazy<SvgFile>(() => Load(name))).Value;

    /// <summary>Forgets what was read of a picture, so its file is read and checked again.</summary>
    public void Forget(string sprite) => files.TryRemove(sprite, out _);

    private SvgFile Load(string sprite)
    {
        byte[] content;
        try { content = File.ReadAllBytes(assets.SpritePath(sprite)); }
        catch (IOException e) { return Broken(sprite, [], $"cannot be read ({e.Message})"); }
        catch (UnauthorizedAccessException e) { return Broken(sprite, [], $"cannot be read ({e.Message})"); }
        try
        {
            var (width, height) = ReadSize(content);
            return width > 0 && height > 0
                ? new SvgFile(sprite, content, width, height, null)
                : Broken(sprite, content, "has no width and height (or viewBox)");
        }
        catch (XmlException e) { return Broken(sprite, content, $"is a broken SVG ({e.Message})"); }
    }

    // Reads the whole document, so malformed XML anywhere in it is caught now rather than mid-play.
    private static (float Width, float Height) ReadSize(byte[] content)
    {
        using var reader = XmlReader.Create(new MemoryStream(content), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        float width = 0, height = 0;
        bool root = true;
        while (reader.Read())
        {
            if (!root || reader.NodeType != XmlNodeType.Element) continue;
            root = false;
            if (reader.LocalName != "svg") throw new XmlException("the root element is not <svg>");
            (width, height) = (Number(reader.GetAttribute("width")), Number(reader.GetAttribute("height")));
            if ((width <= 0 || height <= 0) && reader.GetAttribute("viewBox") is { } box && box.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is { Length: 4 } parts)
                (width, height) = (Number(parts[2]), Number(parts[3]));
        }
        return (width, height);
    }

    private static float Number(string? text) =>
        float.TryParse(text?.Replace("px", "", StringComparison.Ordinal), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float v) ? v : 0f;

    private static SvgFile Broken(string sprite, byte[] content, string why) =>
        new(sprite, content, 0, 0, $"picture \"{sprite}\" {why} (art/{sprite}.svg)");
}
