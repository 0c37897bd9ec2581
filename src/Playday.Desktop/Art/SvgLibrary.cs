using System.Collections.Concurrent;
using System.Xml;

namespace Playday.Desktop.Art;

/// <summary>
/// The SVG files by sprite name, each read and checked once per run. Checking is a plain XML read of
/// the whole file and its size, done once per content: the cache notes the size of content that
/// passed, so a warm start reads no XML. The SVG renderer is only loaded for pictures that are not
/// rasterised in the cache yet.
/// </summary>
internal sealed class SvgLibrary(Engine.AssetFolder assets, RasterDiskCache? cache = null)
{
    private readonly ConcurrentDictionary<string, Lazy<SvgFile>> files = new();

    internal sealed class SvgFile(string sprite, byte[] content, RasterDiskCache? cache, string? readProblem)
    {
        private readonly Lock gate = new();
        private bool isChecked;
        private float width, height;
        private string? problem = readProblem;
        private SvgPicture? picture;

        public byte[] Content { get; } = content;

        /// <summary>The name of the content, which the cache files its rasters and size under.</summary>
        public string Hash { get; } = RasterKey.ContentOf(content);

        public float Width => Checked().width;
        public float Height => Checked().height;
        public string? Problem => Checked().problem;

        /// <summary>The parsed picture, or null (with a problem) when the renderer cannot draw it.</summary>
        public SvgPicture? Picture()
        {
            lock (Checked().gate)
            {
                if (picture is not null || problem is not null) return picture;
                try { picture = SvgPicture.Parse(Content); }
                catch (Exception e) when (e is XmlException or InvalidOperationException or ArgumentException or FormatException or NullReferenceException)
                {
                    problem = $"picture \"{sprite}\" is a broken SVG (art/{sprite}.svg: {e.Message})";
                }
                if (picture is null) problem ??= $"picture \"{sprite}\" is not a drawable SVG (art/{sprite}.svg)";
                return picture;
            }
        }

        private SvgFile Checked()
        {
            lock (gate)
            {
                if (isChecked) return this;
                isChecked = true;
                if (problem is not null || (cache?.TryReadSize(Hash, out width, out height) ?? false)) return this;
                problem = ReadSize();
                // Written aside: a start that ends first only reads this content's XML again next time.
                if (problem is null && cache is not null) Task.Run(() => cache.WriteSize(Hash, width, height));
                return this;
            }
        }

        private string? ReadSize()
        {
            try
            {
                (width, height) = SvgLibrary.ReadSize(Content);
                return width > 0 && height > 0 ? null : Broken(sprite, "has no width and height (or viewBox)");
            }
            catch (XmlException e) { return Broken(sprite, $"is a broken SVG ({e.Message})"); }
        }
    }

    public SvgFile Get(string sprite) => files.GetOrAdd(sprite, name => new Lazy<SvgFile>(() => Load(name))).Value;

    /// <summary>Forgets what was read of a picture, so its file is read and checked again.</summary>
    public void Forget(string sprite) => files.TryRemove(sprite, out _);

    private SvgFile Load(string sprite)
    {
        try { return new SvgFile(sprite, File.ReadAllBytes(assets.SpritePath(sprite)), cache, null); }
        catch (IOException e) { return new SvgFile(sprite, [], cache, Broken(sprite, $"cannot be read ({e.Message})")); }
        catch (UnauthorizedAccessException e) { return new SvgFile(sprite, [], cache, Broken(sprite, $"cannot be read ({e.Message})")); }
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

    private static string Broken(string sprite, string why) => $"picture \"{sprite}\" {why} (art/{sprite}.svg)";
}
