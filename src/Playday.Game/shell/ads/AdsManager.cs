using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// The one facade between the game and its ad service, alive from the first scene to the end. Every
/// request is logged as an "ad" event so the moments the game asks for ads can be checked.
/// </summary>
public sealed class AdsManager : Behaviour
{
    public static AdsManager? instance;

    private readonly IAdService service = new NullAdService();

    /// <summary>A new run of the game has no facade yet.</summary>
    internal static void Forget() => instance = null;

    protected override void Awake() => FirstOneSurvives.Claim(ref instance, this);

    protected override void Start() => Initialize();

    public void Initialize()
    {
        World.Events.Add("ad", nameof(Initialize));
        service.Initialize();
    }

    public void Show_Banner() { }

    public void Hide_Banner() { }

    public void Interstial_Show()
    {
        World.Events.Add("ad", nameof(Interstial_Show));
        service.ShowInterstitial();
    }

    public void Rewarded_Show()
    {
        World.Events.Add("ad", nameof(Rewarded_Show));
        service.ShowRewarded(CompleteMethod);
    }

    public void CompleteMethod(bool completed, string advertiser) { }
}
