/*
 * Plays the laundry up to a named moment, taps the home button in use there and expects the main
 * menu with its selection page showing. Each case starts a fresh visit, and PlayUntil stops at the
 * moment asked for. In the maze the tap goes to the end buttons' Home, since the corner's has
 * shrunk away.
 */
namespace Playday.Game.Tests;

/// <summary>
/// A home button takes the child back to the level selection at every moment of the visit: the corner's,
/// until the end buttons spring in and it gives way to theirs.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class LaundryHomeTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("the opening card")]
    [InlineData("a piece let go short")]
    [InlineData("the pour")]
    [InlineData("the wash")]
    [InlineData("the unloading")]
    [InlineData("the maze")]
    public void HomeLeavesForTheLevelSelection(string moment)
    {
        var visit = new LaundryVisit(player).Open();
        PlayUntil(visit, moment);
        player.Tap(moment == "the maze" ? "endbtns/Home" : "Home");
        player.WaitForScene(SceneNames.MainMenu);
        Assert.True(player.Object("SelectionPage").ActiveSelf);
    }

    /// <summary>
    /// The steps add up in the order of the visit, each moment returning early, so a new moment
    /// belongs at its place in that order. A name that matches none plays on into the maze.
    /// </summary>
    private void PlayUntil(LaundryVisit visit, string moment)
    {
        if (moment == "the opening card") return;
        visit.WaitUntilDraggable(LaundryVisit.Dirty(1));
        if (moment == "a piece let go short")
        {
            player.Drag(LaundryVisit.Dirty(1), "Table", 0.3f);
            return;
        }
        for (int k = 1; k <= 4; k++) visit.Load(k);
        visit.PourSoap();
        if (moment == "the pour") return;
        visit.TapDoorWhenReady(LaundryVisit.OpenDoor);
        if (moment == "the wash") return;
        visit.TapDoorWhenReady(LaundryVisit.ClosedDoor);
        visit.Unload(1);
        if (moment == "the unloading") return;
        for (int k = 2; k <= 4; k++) visit.Unload(k);
        visit.WaitForMaze();
        player.Press(player.PositionOf(LaundryVisit.Control("Down")));
        player.Seconds(0.5f);
        player.Release();
        // Zero width proves the corner button has given way, so the caller must tap the other one.
        Assert.Equal(0f, player.Object("Home").Transform.LocalScale.X);
    }
}
