namespace Playday.Engine;

/// <summary>
/// How long each clip plays, from its WAV header (data size over byte rate), read once per clip, so that
/// a source knows when it has finished whether or not a device plays it. A clip whose header cannot be
/// read is reported once and counts as unplayable. A spoken clip is taken from the folder of the
/// language in use.
/// </summary>
public sealed class ClipLengths(string assetsRoot, LanguageSystem language, IErrorSink errors)
{
    private readonly Dictionary<string, float?> lengths = new(StringComparer.Ordinal);
    private readonly SpokenClips spoken = new(Path.Combine(assetsRoot, "audio"));

    public string PathOf(string clip)
    {
        if (!AssetName.IsSafe(clip)) throw new InvalidDataException($"sound name \"{clip}\" is not a plain asset name");
        return spoken.PathOf(clip, language.Current);
    }

    /// <summary>Seconds, or null when the clip cannot be played.</summary>
    public float? Of(string clip)
    {
        string path = PathOf(clip);
        if (lengths.TryGetValue(path, out float? seconds)) return seconds;
        lengths[path] = null;
        try { seconds = Read(path); }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            errors.Report(e, $"length of sound \"{clip}\"");
            return null;
        }
        lengths[path] = seconds;
        return seconds;
    }

    public static float Read(string wavPath)
    {
        if (!File.Exists(wavPath)) throw new FileNotFoundException($"{wavPath}: sound not found", wavPath);
        using var reader = new BinaryReader(File.OpenRead(wavPath));
        try
        {
            if (Tag(reader) != "RIFF") throw Bad(wavPath, "not a RIFF file");
            reader.ReadUInt32();
            if (Tag(reader) != "WAVE") throw Bad(wavPath, "not a WAVE file");
            return Chunks(reader, wavPath);
        }
        catch (EndOfStreamException)
        {
            throw Bad(wavPath, "the header ends early");
        }
    }

    private static float Chunks(BinaryReader reader, string wavPath)
    {
        uint byteRate = 0;
        while (true)
        {
            string tag = Tag(reader);
            uint size = reader.ReadUInt32();
            if (tag == "fmt ")
            {
                if (size < 16) throw Bad(wavPath, "the format chunk is too short");
                reader.ReadBytes(8);
                byteRate = reader.ReadUInt32();
                reader.ReadBytes((int)size - 12 + (int)(size & 1));
            }
            else if (tag == "data")
            {
                if (byteRate == 0) throw Bad(wavPath, "no format chunk before the data, or a byte rate of 0");
                return (float)((double)size / byteRate);
            }
            else reader.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
        }
    }

    private static string Tag(BinaryReader reader) => System.Text.Encoding.ASCII.GetString(reader.ReadBytes(4));

    private static InvalidDataException Bad(string path, string problem) => new($"{path}: {problem}");
}
