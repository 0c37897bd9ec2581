/*
 * Plays one complete visit, from the opening card through the wash and the maze to the main menu.
 * LaundryVisit does the waiting, dragging and steering, and the checks fall between its stages, so
 * their order matters: the ad must be absent before the rabbit arrives and shown once after. The
 * final time is compared with the running clock's text.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>The laundry scene from the opening card to the rabbit's arrival and home, as a child plays it.</summary>
[Collection(GameStatics.Name)]
public sealed class LaundryVisitTests : IDisposable
{
    private readonly ScenePlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void AWholeVisitWashesTheClothesSteersTheRabbitHomeAndGoesHome()
    {
        var visit = new LaundryVisit(player).Open();
        Assert.False(visit.IsDraggable(LaundryVisit.Dirty(1)));
        visit.WaitUntilDraggable(LaundryVisit.Dirty(1));
        Assert.Equal(-235f, player.PositionOf("Basket").Y);
        Assert.Equal(-1955f, player.PositionOf("starttext").X);

        visit.WashEverything();
        visit.WaitForMaze();
        for (int k = 1; k <= 4; k++)
        {
            Assert.Equal(-3f, player.Object(LaundryVisit.Clean(k)).Transform.LocalPosition.X);
            Assert.Equal(81f, player.PositionOf(LaundryVisit.Clean(k)).Y);
        }
        Assert.Equal("Time: 1", visit.Time);
        Assert.Equal(new Vector3(0.8f, 0.85f, 0f), visit.Scale("endbtns/Home"));
        Assert.Equal(new Vector3(0.85f, 0.85f, 0f), visit.Scale("endbtns/Replay"));
        Assert.DoesNotContain("Interstial_Show", player.EventValues("ad"));

        visit.SteerHome();
        // SteerHome returns as soon as the popup has any width, so a second is left for it to grow
        // to full size.
        player.Seconds(1f);
        Assert.Equal(Vector3.One with { Z = 0f }, visit.Scale("minigame/endpopup"));
        // Cuts off the label, so "Time: 15" gives "15" for the comparisons below.
        string seconds = visit.Time["Time: ".Length..];
        Assert.Equal("Total Time: " + seconds, visit.FinalText);
        Assert.InRange(int.Parse(seconds, System.Globalization.CultureInfo.InvariantCulture), 10, 40);
        // Two more seconds must leave the text as it was, which shows the clock stopped on
        // arrival.
        player.Seconds(2f);
        Assert.Equal("Time: " + seconds, visit.Time);
        Assert.Single(player.EventValues("ad"), "Interstial_Show");
        Assert.Contains("winpar", player.EventValues("particles"));
        Assert.Contains("rabitpar", player.EventValues("particles"));

        player.Tap("endbtns/Home");
        player.WaitForScene(SceneNames.MainMenu);
        Assert.True(player.Object("SelectionPage").ActiveSelf);
    }
}
