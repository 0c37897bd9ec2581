using System.Numerics;
using System.Text.Json;

namespace Playday.Engine;

/// <summary>
/// A picture drawn at its object: its sprite's natural size unless a size is given, tinted by its colour,
/// whole or partly filled. A full-screen overlay that blocks the pointer takes every press while drawn.
/// </summary>
public sealed class Image : ToggleComponent, IPointerTarget, IDrawnSize, IDumpable, IDrawable
{
    [SpriteName] public string sprite = "";
    public Color color = Color.White;

    /// <summary>Drawn size in design pixels before the object's scale; zero means the sprite's natural size.</summary>
    public Vector2 size;

    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    public bool blocksPointer;

    private readonly MeshData mesh = new();
    private float fill = 1f;
    private MeshKey builtFor;
    private bool dirty = true;

    /// <summary>How much of a filled image shows, kept within 0..1.</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = Math.Clamp(value, 0f, 1f);
    }

    public Vector2 DrawnSize => size != Vector2.Zero || sprite.Length == 0 ? size : World.UI.SpriteSizes.Of(sprite);

    /// <summary>The triangles to draw, rebuilt (and passed through the mesh modifiers) when what they show has changed.</summary>
    public MeshData Mesh
    {
        get
        {
            var key = new MeshKey(DrawnSize, color, type, fillMethod, fill, ActiveModifiers());
            if (dirty || key != builtFor) Rebuild(key);
            return mesh;
        }
    }

    /// <summary>Asks for a rebuild before the next draw, for a modifier whose settings changed.</summary>
    public void SetVerticesDirty() => dirty = true;

    public bool PointerEnabled => blocksPointer && IsActiveAndEnabled;

    public bool Contains(Vector3 worldPoint) => RectHit.Contains(Transform, DrawnSize, worldPoint);

    /// <summary>Its triangles in its object's plane, squashed and stretched while a jelly wobble beside it is on.</summary>
    public void Draw(IPainter painter)
    {
        if (!IsActiveAndEnabled) return;
        var toWorld = Transform.PlaneToWorld;
        if (GameObject.GetComponentOrNull<JellyWobble>() is { IsActiveAndEnabled: true } jelly) toWorld = Matrix3x2.CreateScale(jelly.DrawScale) * toWorld;
        painter.Paint(Mesh, sprite, toWorld, Color.White);
    }

    public string DumpSection => "image";

    public void WriteDump(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        json.WriteBoolean("enabled", Enabled);
        DumpValue.TryWrite(json, "color", color);
        DumpValue.TryWrite(json, "fill", fill);
        json.WriteEndObject();
    }

    private void Rebuild(MeshKey key)
    {
        builtFor = key;
        dirty = false;
        ImageGeometry.Build(mesh, key.Size, Color32.FromColor(color), type, fillMethod, fill);
        var components = GameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IMeshModifier modifier && components[i].IsAlive)
                SafeCall.Run(World, modifier, static (m, mesh) => m.ModifyMesh(mesh), mesh, nameof(IMeshModifier.ModifyMesh));
    }

    private int ActiveModifiers()
    {
        int count = 0;
        var components = GameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IMeshModifier && Listening.IsOn(components[i])) count++;
        return count;
    }

    private readonly record struct MeshKey(Vector2 Size, Color Color, ImageType Type, FillMethod Method, float Fill, int Modifiers);
}
