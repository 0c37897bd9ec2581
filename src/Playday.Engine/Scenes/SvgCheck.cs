using System.Numerics;
using System.Xml;

namespace Playday.Engine;

/// <summary>
/// What a picture's SVG must be before anything draws it: well-formed XML all through, an &lt;svg&gt;
/// root that declares its size, a size a screen can hold, and elements nested no deeper than art needs.
/// A file past these bounds would make the renderer ask for gigabytes of pixels or recurse until the
/// stack runs out; the reader here streams, so reading such a file is safe.
/// </summary>
public static class SvgCheck
{
    /// <summary>Design pixels a side: the widest art, a backdrop, is 2560.</summary>
    public const float MaxSide = 4096;

    /// <summary>Element nesting: drawn art goes a handful deep, an editor's export a few dozen.</summary>
    public const int MaxDepth = 100;

    private static readonly XmlReaderSettings Settings = new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null, IgnoreComments = true };

    /// <summary>The declared size, or what is wrong (said of the picture: "is a broken SVG (...)").</summary>
    public static (Vector2 Size, string? Problem) Read(Stream content)
    {
        try
        {
            using var reader = XmlReader.Create(content, Settings);
            Vector2? size = null;
            bool root = true;
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element) continue;
                if (reader.Depth >= MaxDepth) return (default, $"nests its elements more than {MaxDepth} deep");
                if (!root) continue;
                root = false;
                if (reader.LocalName != "svg") return (default, $"is no SVG: its root element is <{reader.LocalName}>");
                size = SpriteSizes.FromAttributes(reader.GetAttribute("width"), reader.GetAttribute("height"), reader.GetAttribute("viewBox"));
            }
            if (size is not { } declared) return (default, "has no width and height (nor viewBox)");
            if (declared.X > MaxSide || declared.Y > MaxSide)
                return (default, $"declares a size of {declared.X} x {declared.Y} px, more than {MaxSide} px a side");
            return (declared, null);
        }
        catch (XmlException e) { return (default, $"is a broken SVG ({e.Message})"); }
    }
}
