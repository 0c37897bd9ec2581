namespace Playday.Desktop.Tests.Window;

public sealed class NoDisplayTests
{
    // No display at all; one named that is not there; a Wayland session without X, which Raylib's window cannot use.
    [Theory]
    [InlineData(null, null)]
    [InlineData(":65531", null)]
    [InlineData(null, "wayland-65531")]
    public void WithoutADisplayTheGameSaysSoAndEndsWithAnError_InsteadOfCrashing(string? display, string? wayland)
    {
        var (code, errors, _) = WindowedRun.Play(new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland });
        Assert.Equal(GameCommand.Failed, code);
        Assert.Contains("no window could be opened", errors);
    }
}
