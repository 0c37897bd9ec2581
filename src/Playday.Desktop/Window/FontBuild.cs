using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>
/// The game's TrueType font, its glyphs drawn and packed into an atlas off the main thread while the
/// window opens; <see cref="Upload"/> then makes the font on the window's thread. The atlas holds the
/// letters the game's texts use in every language (<see cref="Engine.FontGlyphs"/>), not whole
/// alphabets: each glyph costs start-up time and texture memory at this size.
/// </summary>
internal sealed unsafe class FontBuild
{
    public const int Size = 144;

    // Raylib's own padding for TrueType glyphs, so they filter without touching their neighbours.
    private const int Padding = 4;

    // Skyline packing fits the four languages' letters into the 2048x512 that rows took for ASCII alone
    // (rows need twice the height, and so twice the texture memory).
    private const int SkylinePacking = 1;

    private readonly GlyphInfo* glyphs;
    private readonly Rectangle* recs;
    private readonly int count;
    private readonly FontAtlas atlas;

    private FontBuild(GlyphInfo* glyphs, Rectangle* recs, int count, FontAtlas atlas)
    {
        this.glyphs = glyphs;
        this.recs = recs;
        this.count = count;
        this.atlas = atlas;
    }

    /// <summary>Null when there is no file or it holds no font.</summary>
    public static FontBuild? Of(string? file, int[] codepoints)
    {
        if (file is null) return null;
        byte[] data;
        try { data = File.ReadAllBytes(file); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
        GlyphInfo* glyphs;
        int count = codepoints.Length;
        fixed (byte* bytes = data)
        fixed (int* wanted = codepoints)
            glyphs = Raylib.LoadFontData(bytes, data.Length, Size, wanted, count, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, count, Size, Padding, SkylinePacking);
        try { return new FontBuild(glyphs, recs, count, FontAtlas.Of(image, UsedHeight(recs, count, image.Height))); }
        finally
        {
            Raylib.UnloadImage(image);
            ForgetGlyphImages(glyphs, count);
        }
    }

    // Raylib sizes the atlas for the worst case and packs the glyphs from the top, leaving most of
    // it empty; the power of two that holds them keeps every mipmap level's texels where they were.
    private static int UsedHeight(Rectangle* recs, int count, int atlasHeight)
    {
        float bottom = 0;
        for (int i = 0; i < count; i++) bottom = MathF.Max(bottom, recs[i].Y + recs[i].Height + Padding);
        return Math.Min(atlasHeight, (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(bottom)));
    }

    // The glyphs' own pictures serve only to pack the atlas; drawing reads the atlas.
    private static void ForgetGlyphImages(GlyphInfo* glyphs, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image.Data = null;
        }
    }

    /// <summary>The font, owning its glyphs and atlas from now on (freed by <c>UnloadFont</c>).</summary>
    public Font Upload()
    {
        using (atlas)
            return new Font { BaseSize = Size, GlyphCount = count, GlyphPadding = Padding, Glyphs = glyphs, Recs = recs, Texture = atlas.Upload() };
    }
}
