using System.Collections.Concurrent;
using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// The shipped assets folder: pictures as assets/art/NAME.svg, clips as assets/audio/NAME.wav, spoken
/// ones in a folder per language (assets/audio/en/NAME.wav names them).
/// </summary>
public class AssetFolder(string root) : IAssetCatalog
{
    private readonly ConcurrentDictionary<string, string?> pictureProblems = new(StringComparer.Ordinal);
    private readonly SpokenClips spoken = new(Path.Combine(Path.GetFullPath(root), "audio"));

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The folder next to the program, where the build copies the assets.</summary>
    public static AssetFolder BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string SpritePath(string name) => Path.Combine(Root, "art", name + ".svg");

    public string SoundPath(string name) => spoken.PathOf(name, LanguageSystem.English);

    /// <summary>A picture counts as present when its SVG passes <see cref="SvgCheck"/>, read once per name.</summary>
    public virtual string? CheckSprite(string name) =>
        CheckSpriteFile(name) ?? pictureProblems.GetOrAdd(name, CheckSvg);

    /// <summary>The name is plain and its file is there; what the file holds is not looked at.</summary>
    protected string? CheckSpriteFile(string name) => CheckFile(SpritePath(name), name, "picture");

    public virtual string? CheckSound(string name) => CheckFile(SoundPath(name), name, "sound");

    public virtual Vector2 SpriteSize(string name) => SpriteSizes.Read(SpritePath(name));

    private string? CheckSvg(string name)
    {
        string path = SpritePath(name);
        try
        {
            using var file = File.OpenRead(path);
            return SvgCheck.Read(file).Problem is { } problem ? $"picture \"{name}\" {problem} ({Path.GetRelativePath(Root, path)})" : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"picture \"{name}\" cannot be read ({e.Message})";
        }
    }

    private string? CheckFile(string path, string name, string kind)
    {
        if (!AssetName.IsSafe(name)) return $"{kind} name \"{name}\" is not a plain asset name";
        return File.Exists(path) ? null : $"{kind} \"{name}\" not found ({Path.GetRelativePath(Root, path)})";
    }
}
