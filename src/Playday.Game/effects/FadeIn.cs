using Playday.Engine;

namespace Playday.Game;

/// <summary>A picture that fades in each time it is shown, up to its scene colour's opacity, instead of appearing at once.</summary>
[RequireComponent(typeof(Image))]
public sealed class FadeIn : Behaviour
{
    /// <summary>Seconds to reach full opacity.</summary>
    public float time = 0.8f;

    private Image picture = null!;
    private float opacity;
    private float shownFor = -1f;

    protected override void Awake()
    {
        picture = GetComponent<Image>();
        opacity = picture.color.A;
    }

    protected override void OnEnable()
    {
        shownFor = 0f;
        Show();
    }

    protected override void Update()
    {
        if (shownFor < 0f) return;
        shownFor += World.Clock.DeltaTime;
        Show();
        if (shownFor >= time) shownFor = -1f;
    }

    private void Show() => picture.color = picture.color with { A = opacity * Math.Clamp(shownFor / time, 0f, 1f) };
}
