using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The menu's entrance: the girl slides in, her arm and the swing rock, the heading drops in and rocks,
/// and the two main-page buttons fly in one after the other and start to pulse when they land.
/// </summary>
internal static class MenuEntrance
{
    /// <summary>On the selection page the list scrolls down and, on completion, back.</summary>
    public static void ScrollDemonstration(GameObject scrollView, GameObject menu) =>
        Tween.MoveTo(scrollView, new TweenRequest
        {
            y = -1024f, delay = 0.5f, time = 1f, easetype = Ease.linear,
            oncomplete = "backscroll", oncompletetarget = menu,
        });

    public static void ScrollBack(GameObject scrollView) =>
        Tween.MoveTo(scrollView, new TweenRequest { y = 0f, delay = 0.5f, time = 1f, easetype = Ease.linear });

    public static void Play(Menu menu)
    {
        var heading = Menu.Need(menu.UiElement(0));
        var play = Menu.Need(menu.UiElement(1));
        var more = Menu.Need(menu.UiElement(2));
        Tween.RotateTo(Menu.Need(menu.Arm), new TweenRequest { z = 1.1f, time = 1f, easetype = Ease.easeInElastic, loopType = LoopMode.pingPong });
        Tween.RotateTo(Menu.Need(menu.Swing), new TweenRequest { z = 5f, time = 1f, easetype = Ease.linear, loopType = LoopMode.pingPong });
        Tween.MoveTo(Menu.Need(menu.Girl), new TweenRequest { x = -737f, time = 1f, easetype = Ease.spring });
        Tween.MoveTo(heading, new TweenRequest { y = 186f, time = 1f, easetype = Ease.easeOutBounce });
        Tween.RotateTo(heading, new TweenRequest { z = 5f, time = 0.5f, easetype = Ease.linear, loopType = LoopMode.pingPong });
        FlyIn(play, -89.00002f, 0.5f, "effect1", menu.GameObject);
        FlyIn(more, -273f, 1.2f, "effect2", menu.GameObject);
    }

    private static void FlyIn(GameObject button, float y, float delay, string then, GameObject menu)
    {
        Tween.MoveTo(button, new TweenRequest
        {
            y = y, time = 0.8f, delay = delay, easetype = Ease.easeOutBack,
            oncomplete = then, oncompletetarget = menu,
        });
        Tween.RotateTo(button, new TweenRequest { z = 0f, time = 0.8f, delay = delay, easetype = Ease.linear });
        Tween.ScaleTo(button, new TweenRequest { x = 1f, y = 1f, time = 0.8f, delay = delay, easetype = Ease.easeOutBack });
    }
}
