namespace Playday.Desktop.Art;

/// <summary>
/// What a picture is made for: the design frame's scale on screen and the window's size in pixels,
/// which bounds how much of a picture larger than the window can ever show.
/// </summary>
internal readonly record struct PictureView(float Scale, float Width, float Height)
{
    /// <summary>A view that shows any picture whole, for a picture used outside the window.</summary>
    public static PictureView Whole(float scale) => new(scale, float.PositiveInfinity, float.PositiveInfinity);

    public static PictureView Of(Engine.Camera camera) => new(camera.Scale, camera.Viewport.X, camera.Viewport.Y);
}
