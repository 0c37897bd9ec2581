using System.Numerics;

namespace Playday.Engine;

/// <summary>
/// The soft glowing ring round what keys, a pad or a switch have selected: a rounded frame a little
/// larger than the thing, with a bright core that fades out into a warm glow on both sides. It glides
/// to each new thing and takes on its size, and breathes gently while it rests.
/// </summary>
public sealed class FocusRing : Component, IDrawable
{
    /// <summary>How far the ring stands off the thing's edge, in design pixels.</summary>
    private const float Margin = 14f;
    private const float Corner = 30f;
    private const int CornerSteps = 6;
    /// <summary>How quickly it closes on its goal: most of the way in a tenth of a second.</summary>
    private const float Glide = 18f;
    private const float Breath = 2.4f;

    // From the inside out: where each band begins, and the glow's alpha at that line.
    private static readonly (float Offset, Color32 Colour)[] Bands =
    [
        (-12f, new(255, 214, 90, 0)),
        (-4f, new(255, 250, 220, 230)),
        (0f, new(255, 255, 255, 255)),
        (4f, new(255, 166, 40, 255)),
        (9f, new(255, 180, 60, 190)),
        (34f, new(255, 200, 80, 0)),
    ];

    private readonly MeshData mesh = new();
    private readonly List<(Vector2 At, Vector2 Out)> outline = new(4 * (CornerSteps + 1));
    private Vector2 goalSize;
    private Vector2 size;
    private Vector2 builtFor;
    private bool placed;

    /// <summary>The ring's size now, in design pixels, as it glides to its goal.</summary>
    public Vector2 Size => size;

    /// <summary>Sends the ring round the thing at centre of the given world size; the first call puts it there at once.</summary>
    public void Follow(Vector3 centre, Vector2 thingSize, float deltaTime)
    {
        goalSize = thingSize + new Vector2(2 * Margin);
        if (!placed)
        {
            placed = true;
            Transform.Position = centre;
            size = goalSize;
            return;
        }
        float t = 1f - MathF.Exp(-Glide * deltaTime);
        Transform.Position = Vector3.Lerp(Transform.Position, centre, t);
        size = Vector2.Lerp(size, goalSize, t);
    }

    /// <summary>The next Follow puts the ring straight on its thing, as when it appears again.</summary>
    public void Lose() => placed = false;

    public void Draw(IPainter painter)
    {
        if (!GameObject.ActiveInHierarchy) return;
        if (size != builtFor) Build();
        float breath = 0.85f + 0.15f * MathF.Sin(World.Clock.RealTime * Breath * MathF.Tau / 2f);
        painter.Paint(mesh, "", Matrix3x2.CreateTranslation(Transform.Position.X, Transform.Position.Y), new Color(1f, 1f, 1f, breath));
    }

    private void Build()
    {
        builtFor = size;
        Outline(size / 2);
        mesh.Clear();
        for (int band = 0; band + 1 < Bands.Length; band++)
            for (int i = 0; i < outline.Count; i++)
            {
                var (a, na) = outline[i];
                var (b, nb) = outline[(i + 1) % outline.Count];
                var (inner, innerColour) = Bands[band];
                var (outer, outerColour) = Bands[band + 1];
                var a0 = Vertex(a + na * inner, innerColour);
                var b0 = Vertex(b + nb * inner, innerColour);
                var a1 = Vertex(a + na * outer, outerColour);
                var b1 = Vertex(b + nb * outer, outerColour);
                mesh.Add(a0, b0, b1);
                mesh.Add(a0, b1, a1);
            }
    }

    // The rounded frame's points, each with its outward direction, anticlockwise from the right.
    private void Outline(Vector2 half)
    {
        outline.Clear();
        float r = MathF.Min(Corner, MathF.Min(half.X, half.Y));
        ReadOnlySpan<Vector2> corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        for (int c = 0; c < corners.Length; c++)
        {
            var centre = (half - new Vector2(r)) * corners[c];
            for (int s = 0; s <= CornerSteps; s++)
            {
                float angle = (c + s / (float)CornerSteps) * MathF.PI / 2f;
                var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                outline.Add((centre + direction * r, direction));
            }
        }
    }

    private static UIVertex Vertex(Vector2 at, Color32 colour) => new(at, Vector2.Zero, colour);
}
