using System.Numerics;
using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// One thing a frame draws, recorded as it lands on screen (a picture's triangles already projected,
/// or a text run), so that a frame can be compared with the one before it and what has not changed
/// drawn from a layer. Recorded commands are reused from frame to frame.
/// </summary>
internal sealed class DrawCommand
{
    private Vector2[] screen = new Vector2[6];
    private Engine.UIVertex[] vertices = new Engine.UIVertex[6];

    public bool IsText { get; private set; }
    public int Count { get; private set; }
    public ReadOnlySpan<Vector2> Screen => screen.AsSpan(0, Count);
    public ReadOnlySpan<Engine.UIVertex> Vertices => vertices.AsSpan(0, Count);

    /// <summary>The picture sampled; none for flat colour.</summary>
    public Texture2D? Texture { get; private set; }
    public Engine.Color Tint { get; private set; }

    /// <summary>Kept inside the design frame; scenery is not.</summary>
    public bool Clipped { get; private set; }

    /// <summary>An opaque picture over the whole window, which stands for the clear when drawn first.</summary>
    public bool OpaqueCover { get; private set; }

    /// <summary>Where a picture that covers the frame lies on screen.</summary>
    public Rectangle Covering { get; private set; }

    /// <summary>The colours the window beyond a covering picture takes, if it has them.</summary>
    public Art.EdgeColours? Extension { get; private set; }
    public Engine.TextRun Run { get; private set; }
    public Matrix3x2 Place { get; private set; }

    /// <summary>The whole pixels it may touch on the window, none when it shows nowhere.</summary>
    public PixelBox Bounds { get; private set; }

    /// <summary>Roughly how many pixels it fills, which is what a frame pays for it.</summary>
    public long Area { get; private set; }
    public int Hash { get; private set; }

    /// <summary>Records a picture's triangles, projected to the screen once, sampling the part of the picture its texture holds.</summary>
    public void SetPicture(ReadOnlySpan<Engine.UIVertex> triangles, Matrix3x2 toWorld, Engine.Camera camera, Texture2D? texture, Art.RasterCrop crop, Engine.Color tint, bool clipped)
    {
        Reset(isText: false, texture, tint, clipped);
        Count = triangles.Length;
        if (screen.Length < Count) (screen, vertices) = (new Vector2[Count * 2], new Engine.UIVertex[Count * 2]);
        triangles.CopyTo(vertices);
        for (int i = 0; i < Count; i++)
        {
            screen[i] = camera.WorldToScreen(new Vector3(Vector2.Transform(triangles[i].Position, toWorld), 0f));
            vertices[i].Uv = crop.Within(triangles[i].Uv);
        }
    }

    /// <summary>Marks the picture as one covering the frame, which is scenery, with the colours its bars take.</summary>
    public void SetCovering(Rectangle rect, Art.EdgeColours? extension, bool opaque)
    {
        Clipped = false;
        Covering = rect;
        Extension = extension;
        OpaqueCover = opaque;
    }

    public void SetText(Engine.TextRun run, Matrix3x2 place, Engine.Color tint, bool clipped)
    {
        Reset(isText: true, texture: null, tint, clipped);
        Run = run;
        Place = place;
    }

    /// <summary>Works out its bounds, area and hash once it is fully recorded.</summary>
    public void Seal(PixelBox window, PixelBox frame)
    {
        var area = Clipped ? window.Intersect(frame) : window;
        // A text's extent is the font's business; the area it may reach stands for it.
        Bounds = IsText || Extension is not null ? area : PixelBox.Around(Screen).Intersect(area);
        Area = IsText ? 0 : Bounds.Area;
        Hash = ComputeHash();
    }

    public bool SameAs(DrawCommand other) =>
        IsText == other.IsText && Count == other.Count && Same(Texture, other.Texture) && Tint == other.Tint
        && Clipped == other.Clipped && OpaqueCover == other.OpaqueCover && Covering.Equals(other.Covering) && Extension == other.Extension
        && Run == other.Run && Place == other.Place && Screen.SequenceEqual(other.Screen) && Vertices.SequenceEqual(other.Vertices);

    public void CopyFrom(DrawCommand other)
    {
        Reset(other.IsText, other.Texture, other.Tint, other.Clipped);
        Count = other.Count;
        screen = other.Screen.ToArray();
        vertices = other.Vertices.ToArray();
        (OpaqueCover, Covering, Extension, Run, Place) = (other.OpaqueCover, other.Covering, other.Extension, other.Run, other.Place);
        (Bounds, Area, Hash) = (other.Bounds, other.Area, other.Hash);
    }

    private void Reset(bool isText, Texture2D? texture, Engine.Color tint, bool clipped)
    {
        (IsText, Texture, Tint, Clipped) = (isText, texture, tint, clipped);
        Count = 0;
        (OpaqueCover, Covering, Extension, Run, Place) = (false, default, null, default, default);
    }

    private static bool Same(Texture2D? a, Texture2D? b) =>
        a is { } x ? b is { } y && x.Id == y.Id && x.Width == y.Width && x.Height == y.Height : b is null;

    private int ComputeHash()
    {
        var hash = new HashCode();
        hash.Add(IsText);
        hash.Add(Texture?.Id ?? 0u);
        hash.Add(Tint);
        hash.Add(Clipped);
        hash.Add(Run);
        hash.Add(Place);
        foreach (var point in Screen) hash.Add(point);
        foreach (var vertex in Vertices) hash.Add(vertex);
        return hash.ToHashCode();
    }
}
