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
        private bool isChecked, contentRead;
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
                // The cache's word spares a warm start the XML; the renderer is not to be trusted with a file unread.
                if (!contentRead && ReadSize() is { } unfit) return Refuse(unfit);
                try { picture = SvgPicture.Parse(Content); }
                catch (Exception e) when (e is XmlException or InvalidOperationException or ArgumentException or FormatException or NullReferenceException)
                {
                    problem = $"picture \"{sprite}\" is a broken SVG (art/{sprite}.svg: {e.Message})";
                }
                if (picture is null) problem ??= $"picture \"{sprite}\" is not a drawable SVG (art/{sprite}.svg)";
                return picture;
            }
        }

        private SvgPicture? Refuse(string why)
        {
            problem = why;
            return null;
        }

        private SvgFile Checked()
        {
            lock (gate)
            {
                if (isChecked) return this;
                isChecked = true;
                if (problem is not null || Noted()) return this;
                problem = ReadSize();
                // Written aside: a start that ends first only reads this content's XML again next time.
                if (problem is null && cache is not null) Task.Run(() => cache.WriteSize(Hash, width, height));
                return this;
            }
        }

        private bool Noted() =>
            (cache?.TryReadSize(Hash, out width, out height) ?? false) && width <= Engine.SvgCheck.MaxSide && height <= Engine.SvgCheck.MaxSide;

        private string? ReadSize()
        {
            contentRead = true;
            var (size, why) = Engine.SvgCheck.Read(new MemoryStream(Content));
            (width, height) = (size.X, size.Y);
            return why is null ? null : Broken(sprite, why);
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

    private static string Broken(string sprite, string why) => $"picture \"{sprite}\" {why} (art/{sprite}.svg)";
}
