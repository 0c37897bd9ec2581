using System.Collections.Concurrent;
using System.Xml;

namespace Playday.Desktop.Art;

/// <summary>
/// The SVG files by sprite name, each read and checked once per run. A file is named by its sprite,
/// length and time of change, so a warm start opens none: checking is a plain XML read of the whole
/// file and its size, done once per file version, and the cache notes the size of one that passed. The SVG renderer is only loaded for pictures that are not
/// rasterised in the cache yet.
/// </summary>
internal sealed class SvgLibrary(Engine.AssetFolder assets, RasterDiskCache? cache = null)
{
    private readonly ConcurrentDictionary<string, Lazy<SvgFile>> files = new();

    internal sealed class SvgFile(string sprite, string path, string version, RasterDiskCache? cache, string? readProblem)
    {
        private readonly Lock gate = new();
        private bool isChecked, contentRead;
        private float width, height;
        private string? problem = readProblem;
        private SvgPicture? picture;
        private byte[]? content;

        /// <summary>The name of this version of the file, which the cache files its rasters and size under.</summary>
        public string Hash { get; } = version;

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
                if (Content() is not { } svg) return null;
                try { picture = SvgPicture.Parse(svg); }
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

        // Read only for a check or a drawing, which a warm start needs neither of.
        private byte[]? Content()
        {
            try { return content ??= File.ReadAllBytes(path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problem = Broken(sprite, $"cannot be read ({e.Message})");
                return null;
            }
        }

        private string? ReadSize()
        {
            contentRead = true;
            if (Content() is not { } svg) return problem;
            var (size, why) = Engine.SvgCheck.Read(new MemoryStream(svg));
            (width, height) = (size.X, size.Y);
            return why is null ? null : Broken(sprite, why);
        }
    }

    public SvgFile Get(string sprite) => files.GetOrAdd(sprite, name => new Lazy<SvgFile>(() => Load(name))).Value;

    /// <summary>Forgets what was read of a picture, so its file is read and checked again.</summary>
    public void Forget(string sprite) => files.TryRemove(sprite, out _);

    private SvgFile Load(string sprite)
    {
        string path = assets.SpritePath(sprite);
        try
        {
            var file = new FileInfo(path);
            return new SvgFile(sprite, path, RasterKey.VersionOf(sprite, file.Length, file.LastWriteTimeUtc), cache, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SvgFile(sprite, path, "", cache, Broken(sprite, $"cannot be read ({e.Message})"));
        }
    }

    private static string Broken(string sprite, string why) => $"picture \"{sprite}\" {why} (art/{sprite}.svg)";
}
