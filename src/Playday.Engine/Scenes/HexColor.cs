/*
 * Turns a hex colour string into four channels from 0 to 1, returning false instead of throwing on
 * a malformed one.
 */
using System.Globalization;

namespace Playday.Engine;

public static class HexColor
{
    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#') return false;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v)) return false;
        // Six digits mean opaque: "#ff8000" gives 0xff8000, shifted to 0xff8000ff, so alpha is 1.
        if (text.Length == 7) v = (v << 8) | 0xff;
        color = new Color((v >> 24 & 0xff) / 255f, (v >> 16 & 0xff) / 255f, (v >> 8 & 0xff) / 255f, (v & 0xff) / 255f);
        return true;
    }
}
