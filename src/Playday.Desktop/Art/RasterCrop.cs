namespace Playday.Desktop.Art;

/// <summary>
/// The pixels of a picture's raster that are made: all of them, or, for a picture larger than the
/// window (a backdrop drawn for every screen's shape), those a window of its size shows of it where
/// it lies centred, as scenery does, with a margin for filtering at the window's edge.
/// </summary>
internal readonly record struct RasterCrop(int WholeWidth, int WholeHeight, int X, int Y, int Width, int Height)
{
    private const int Margin = 2;

    public static RasterCrop All(int width, int height) => new(width, height, 0, 0, width, height);

    public static RasterCrop Of(int wholeWidth, int wholeHeight, PictureView view)
    {
        int x = Start(wholeWidth, view.Width), y = Start(wholeHeight, view.Height);
        return new(wholeWidth, wholeHeight, x, y, wholeWidth - 2 * x, wholeHeight - 2 * y);
    }

    public bool IsWhole => Width == WholeWidth && Height == WholeHeight;

    /// <summary>Whether these pixels hold all of another crop's.</summary>
    public bool Covers(RasterCrop other) =>
        WholeWidth == other.WholeWidth && WholeHeight == other.WholeHeight && X <= other.X && Y <= other.Y
        && X + Width >= other.X + other.Width && Y + Height >= other.Y + other.Height;

    /// <summary>A point of the whole picture (up from its bottom) as a point of these pixels.</summary>
    public System.Numerics.Vector2 Within(System.Numerics.Vector2 uv) =>
        IsWhole ? uv : new((uv.X * WholeWidth - X) / Width, 1f - ((1f - uv.Y) * WholeHeight - Y) / Height);

    private static int Start(int whole, float shown) => shown >= whole ? 0 : Math.Max(0, (int)MathF.Floor((whole - shown) / 2f) - Margin);
}
