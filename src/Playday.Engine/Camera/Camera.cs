using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// The main camera: shows the 1920x1080 design frame scaled to fit the window's height and centred, so a
/// wider window shows more at the sides; a narrower one fits the width and is letterboxed top and bottom.
/// Screen pixels have their origin at the window's top left, y down; world space is design pixels, y up.
/// </summary>
public sealed class Camera
{
    /// <summary>Design pixels per camera unit: the unit of the physics and of the distances the game reads in units.</summary>
    public const float Unit = 50f;

    public const float DesignWidth = 1920f;
    public const float DesignHeight = 1080f;

    public Vector2 Viewport { get; private set; } = new(DesignWidth, DesignHeight);

    /// <summary>Screen pixels per design pixel.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The host reports the window's size in pixels whenever it changes.</summary>
    public void SetViewport(float width, float height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"viewport {width}x{height} must have a positive size");
        Viewport = new Vector2(width, height);
        bool wider = width / height >= DesignWidth / DesignHeight;
        Scale = wider ? height / DesignHeight : width / DesignWidth;
    }

    /// <summary>Whether a world point lies in the design frame, the only part of the world that is stage.</summary>
    public static bool InFrame(Vector3 world) => MathF.Abs(world.X) <= DesignWidth / 2 && MathF.Abs(world.Y) <= DesignHeight / 2;

    public Vector3 ScreenToWorld(Vector2 screen) =>
        new((screen.X - Viewport.X / 2) / Scale, (Viewport.Y / 2 - screen.Y) / Scale, 0f);

    public Vector2 WorldToScreen(Vector3 world) =>
        new(Viewport.X / 2 + world.X * Scale, Viewport.Y / 2 - world.Y * Scale);
}
