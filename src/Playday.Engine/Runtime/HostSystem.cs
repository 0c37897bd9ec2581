namespace Playday.Engine;

/// <summary>The kinds of operating system whose folder conventions the game follows; any Unix but macOS follows Linux's.</summary>
public enum HostSystem
{
    Linux,
    Windows,
    MacOS,
}
