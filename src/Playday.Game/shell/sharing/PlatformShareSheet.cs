using Playday.Engine;

namespace Playday.Game;

/// <summary>Sharing on the desktop: each picture goes to the host's own way of sharing it.</summary>
public sealed class PlatformShareSheet(IPlatformServices platform) : IShareSheet
{
    public void Share(ShareRequest request)
    {
        foreach (var path in request.FilePaths) platform.SharePicture(path);
    }
}
