namespace Playday.Desktop;

/// <summary>Plays a launch in a window; returns the process exit code.</summary>
public interface IGameHost
{
    int Run(GameLaunch launch);
}
