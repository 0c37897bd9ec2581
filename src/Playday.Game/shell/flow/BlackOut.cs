using System.Collections;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The full-screen black overlay of a scene: it fades the scene in when it starts and fades it out
/// before the next scene loads. While drawn it takes every press, so nothing can be pressed mid-fade.
/// </summary>
[RequireComponent(typeof(Image))]
[Finds("BlackOut", typeof(BlackOut))]
public sealed class BlackOut : Behaviour
{
    private const float Step = 0.05f;
    private static BlackOut? instance;

    public string Scenename = "";

    private Routine? fade;

    /// <summary>The overlay of the loaded scene, looked up again once the stored one has gone with its scene.</summary>
    public static BlackOut? Instance
    {
        get
        {
            if (instance is { IsAlive: true }) return instance;
            instance = instance?.World.FindObjectOfType<BlackOut>();
            return instance;
        }
    }

    /// <summary>Fades out and loads the scene; the name given last is the one loaded.</summary>
    public void LoadScene(string scenename)
    {
        Scenename = scenename;
        Restart(FadeOut());
    }

    /// <summary>Loads the scene through the overlay of the loaded scene; without one, nothing happens.</summary>
    public static void FadeTo(string scenename) => Require.Present(Instance, "fade overlay").LoadScene(scenename);

    /// <summary>A new run of the game has no overlay yet.</summary>
    internal static void Forget() => instance = null;

    protected override void Awake() => instance = this;

    // A load asked for by an earlier object's start step has already begun the fade-out; keep it.
    protected override void Start()
    {
        if (fade is null) Restart(FadeIn());
    }

    // A fade asked for while another runs takes over from the current alpha, so the two never fight.
    private void Restart(IEnumerator steps)
    {
        if (fade is { IsRunning: true }) StopCoroutine(fade);
        fade = StartCoroutine(steps);
    }

    // Each step waits one drawn frame, not game time, so a paused game (time scale 0) still fades.
    private IEnumerator FadeIn()
    {
        var image = GameObject.GetComponent<Image>();
        while (image.color.A >= 0f)
        {
            image.color = Color.Black.WithAlpha(image.color.A - Step);
            yield return null;
        }
        image.Enabled = false;
    }

    private IEnumerator FadeOut()
    {
        var image = GameObject.GetComponent<Image>();
        image.Enabled = true;
        while (image.color.A <= 1f)
        {
            image.color = Color.Black.WithAlpha(image.color.A + Step);
            yield return null;
        }
        World.Scenes.LoadScene(Scenename);
    }
}
