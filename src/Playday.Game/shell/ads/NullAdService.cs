namespace Playday.Game;

/// <summary>The desktop game has no ad network: nothing is ever shown and no video ever ends.</summary>
public sealed class NullAdService : IAdService
{
    public void Initialize() { }

    public void ShowInterstitial() { }

    public void ShowRewarded(Action<bool, string> completed) { }
}
