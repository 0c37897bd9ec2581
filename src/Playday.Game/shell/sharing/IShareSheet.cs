namespace Playday.Game;

/// <summary>The system's way of sharing; what it then does is the platform's business.</summary>
public interface IShareSheet
{
    void Share(ShareRequest request);
}
