using System.Globalization;
using System.Numerics;
using System.Xml;

namespace Playday.Engine;

/// <summary>
/// The natural size of each picture: the width and height on its SVG's root element, in design pixels
/// (the viewBox when those are missing), as the asset catalog knows it, once per sprite. A picture
/// whose header cannot be read is reported once and has no size, so it is neither drawn nor hit.
/// </summary>
public sealed class SpriteSizes(IAssetCatalog assets, IErrorSink errors)
{
    private static readonly Known Unknown = new(Vector2.Zero);
    private readonly Dictionary<string, Known> sizes = new(StringComparer.Ordinal);

    // Sizes are held in a class: a dictionary of the vector itself would be compiled at run time, in the first frame.
    private sealed record Known(Vector2 Size);

    public Vector2 Of(string sprite)
    {
        if (sizes.TryGetValue(sprite, out var known)) return known.Size;
        sizes[sprite] = Unknown;
        Vector2 size;
        try
        {
            if (!AssetName.IsSafe(sprite)) throw new InvalidDataException($"sprite name \"{sprite}\" is not a plain asset name");
            size = assets.SpriteSize(sprite);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            errors.Report(e, $"size of picture \"{sprite}\"");
            return Vector2.Zero;
        }
        sizes[sprite] = new Known(size);
        return size;
    }

    /// <summary>Reads the size from the header alone.</summary>
    public static Vector2 Read(string svgPath)
    {
        if (!File.Exists(svgPath)) throw new FileNotFoundException($"{svgPath}: picture not found", svgPath);
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null, IgnoreComments = true };
        try
        {
            using var reader = XmlReader.Create(svgPath, settings);
            reader.MoveToContent();
            if (reader.LocalName != "svg") throw new InvalidDataException($"{svgPath}: the root element is <{reader.LocalName}>, not <svg>");
            return FromAttributes(reader.GetAttribute("width"), reader.GetAttribute("height"), reader.GetAttribute("viewBox"))
                ?? throw new InvalidDataException($"{svgPath}: <svg> has no usable width and height (nor viewBox)");
        }
        catch (XmlException e)
        {
            throw new InvalidDataException($"{svgPath}: not readable as SVG ({e.Message})", e);
        }
    }

    internal static Vector2? FromAttributes(string? width, string? height, string? viewBox)
    {
        if (Length(width) is { } w && Length(height) is { } h) return new Vector2(w, h);
        var box = viewBox?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (box is { Length: 4 } && Length(box[2]) is { } bw && Length(box[3]) is { } bh) return new Vector2(bw, bh);
        return null;
    }

    private static float? Length(string? value)
    {
        if (value is null) return null;
        var number = value.Trim();
        if (number.EndsWith("px", StringComparison.Ordinal)) number = number[..^2];
        return float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && v > 0 && float.IsFinite(v) ? v : null;
    }
}
