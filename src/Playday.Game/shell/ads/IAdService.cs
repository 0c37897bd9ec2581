namespace Playday.Game;

/// <summary>An advertising network as the game uses it: every call returns at once.</summary>
public interface IAdService
{
    /// <summary>May be called more than once.</summary>
    void Initialize();

    /// <summary>Shows an interstitial if one is ready, else nothing.</summary>
    void ShowInterstitial();

    /// <summary>Shows a rewarded video and calls back with (completed, advertiser) when it ends.</summary>
    void ShowRewarded(Action<bool, string> completed);
}
