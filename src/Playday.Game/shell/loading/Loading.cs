using System.Collections;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The loading screen between the menu and a play scene: a bar that fills in about three seconds,
/// three dots lit one after another, an interstitial request when it opens, and then the chosen
/// level's scene.
/// </summary>
[Uses(typeof(BlackOut))]
public sealed class Loading : Behaviour
{
    private const float Full = 0.98f;

    [Needs(typeof(Image))] public GameObject? FillBar;
    [Needs(Count = 3)] public GameObject?[] dots = [];

    protected override void Start()
    {
        StartCoroutine(barfill());
        Require.Present(AdsManager.instance, "ads facade").Interstial_Show();
        StartCoroutine(Loading_Dots());
    }

    private IEnumerator barfill()
    {
        var bar = Require.Present(FillBar, "loading bar").GetComponent<Image>();
        while (bar.fillAmount < Full)
        {
            bar.fillAmount += 0.01f;
            yield return new WaitForSeconds(0.03f);
        }
        // Started on its own (no level chosen), the screen goes on to the menu rather than wait for ever.
        int level = Menu.instance?.Level_Selection ?? 0;
        BlackOut.FadeTo(LevelList.Of(World).SceneOf(level) ?? SceneNames.MainMenu);
    }

    private IEnumerator Loading_Dots()
    {
        while (true)
        {
            for (int lit = 0; lit < 3; lit++)
            {
                for (int i = 0; i < 3; i++) Dot(i).SetActive(i == lit);
                yield return new WaitForSeconds(0.5f);
            }
        }
    }

    private GameObject Dot(int index) => Require.Present(index < dots.Length ? dots[index] : null, $"loading dot {index}");
}
