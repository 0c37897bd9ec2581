using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Window;

/// <summary>
/// The game's TrueType font, its glyphs drawn and packed into an atlas off the main thread while the
/// window opens; <see cref="Upload"/> then makes the font on the window's thread.
/// </summary>
internal sealed unsafe class FontBuild
{
    public const int Size = 144;

    // Raylib's own padding for TrueType glyphs, so they filter without touching their neighbours.
    private const int Padding = 4;
    private const int Glyphs = 95;

    private readonly GlyphInfo* glyphs;
    private readonly Rectangle* recs;
    private readonly FontAtlas atlas;

    private FontBuild(GlyphInfo* glyphs, Rectangle* recs, FontAtlas atlas)
    {
        this.glyphs = glyphs;
        this.recs = recs;
        this.atlas = atlas;
    }

    /// <summary>Null when there is no file or it holds no font.</summary>
    public static FontBuild? Of(string? file)
    {
        if (file is null) return null;
        byte[] data;
        try { data = File.ReadAllBytes(file); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
        GlyphInfo* glyphs;
        fixed (byte* bytes = data) glyphs = Raylib.LoadFontData(bytes, data.Length, Size, null, 0, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, Glyphs, Size, Padding, 0);
        try { return new FontBuild(glyphs, recs, FontAtlas.Of(image, UsedHeight(recs, image.Height))); }
        finally
        {
            Raylib.UnloadImage(image);
            ForgetGlyphImages(glyphs);
        }
    }

    // Raylib sizes the atlas for the worst case and packs the glyphs from the top, leaving most of
    // it empty; the power of two that holds them keeps every mipmap level's texels where they were.
    private static int UsedHeight(Rectangle* recs, int atlasHeight)
    {
        float bottom = 0;
        for (int i = 0; i < Glyphs; i++) bottom = MathF.Max(bottom, recs[i].Y + recs[i].Height + Padding);
        return Math.Min(atlasHeight, (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(bottom)));
    }

    // The glyphs' own pictures serve only to pack the atlas; drawing reads the atlas.
    private static void ForgetGlyphImages(GlyphInfo* glyphs)
    {
        for (int i = 0; i < Glyphs; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image.Data = null;
        }
    }

    /// <summary>The font, owning its glyphs and atlas from now on (freed by <c>UnloadFont</c>).</summary>
    public Font Upload()
    {
        using (atlas)
            return new Font { BaseSize = Size, GlyphCount = Glyphs, GlyphPadding = Padding, Glyphs = glyphs, Recs = recs, Texture = atlas.Upload() };
    }
}
