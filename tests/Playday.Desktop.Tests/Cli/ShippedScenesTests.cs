/*
 * Runs --check-scenes over the assets that sit beside the program; on failure the assertion shows
 * the command's own output and errors as its message.
 */
using Playday.Engine;

namespace Playday.Desktop.Tests;

public sealed class ShippedScenesTests
{
    [Fact]
    public void EverySceneTheGameShipsPassesTheSceneCheck()
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = new GameCommand(output, errors, window: null, AssetFolder.BesideProgram()).Run(["--check-scenes"]);
        Assert.True(code == GameCommand.Ok, output.ToString() + errors);
        Assert.Contains("no errors", output.ToString());
    }
}
