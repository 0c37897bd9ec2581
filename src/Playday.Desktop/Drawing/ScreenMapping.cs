using System.Numerics;

namespace Playday.Desktop.Drawing;

/// <summary>From an object's local picture space to screen pixels, through its world transform and the camera.</summary>
internal static class ScreenMapping
{
    public static Vector2 ToScreen(Engine.Transform transform, Vector2 local, Engine.Camera camera) =>
        camera.WorldToScreen(transform.TransformPoint(new Vector3(local, 0f)));
}
