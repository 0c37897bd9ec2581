/*
 * Drags the first house part towards its silhouette and checks the moment it clicks in. The
 * constructor chooses house 0 and waits until part 1 can be dragged. Placement shows in two images
 * that trade roles: the part's image is switched off and the hint's turns opaque white.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>Dragging the first house part: short of its silhouette it jumps back; inside the window it clicks in.</summary>
[Collection(GameStatics.Name)]
public sealed class HousePartDropTests : IDisposable
{
    private readonly ScenePlayer player = new();
    private readonly HouseVisit visit;

    public HousePartDropTests()
    {
        visit = new HouseVisit(player, 0).Open();
        visit.ChooseHouse();
        visit.WaitUntilDraggable(visit.Part(1));
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void APartReleasedShortOfItsSilhouetteJumpsBackWithItsHintHiddenAndTheGuideArrowOn()
    {
        var start = player.Object(visit.Part(1)).Transform.LocalPosition;
        var from = player.PositionOf(visit.Part(1));
        var hint = player.PositionOf(visit.Hint(1));

        player.Press(from);
        // The hint is half transparent while the part is held, and goes back to alpha 0 on a
        // failed drop with its image still enabled.
        Assert.Equal(new Color(1, 1, 1, 0.5f), visit.ImageOf(visit.Hint(1)).color);
        Assert.False(visit.ImageOf("arrow").Enabled);
        player.MoveTo(Vector3.Lerp(from, hint, 0.5f));
        Assert.Equal(Vector3.Lerp(from, hint, 0.5f), player.PositionOf(visit.Part(1)));
        player.Release();

        Assert.Equal(start, player.Object(visit.Part(1)).Transform.LocalPosition);
        Assert.True(visit.ImageOf(visit.Hint(1)).Enabled);
        Assert.Equal(new Color(1, 1, 1, 0f), visit.ImageOf(visit.Hint(1)).color);
        Assert.True(visit.ImageOf("arrow").Enabled);
        Assert.True(visit.IsDraggable(visit.Part(1)));
    }

    [Theory]
    [InlineData(100f, 0f, false)]
    [InlineData(-100f, 0f, false)]
    [InlineData(0f, 100f, false)]
    [InlineData(0f, -100f, false)]
    [InlineData(99f, -99f, true)]
    public void APartClicksInOnlyStrictlyInsideTwoCameraUnitsOfItsSilhouette(float dx, float dy, bool placed)
    {
        var hint = player.PositionOf(visit.Hint(1));
        player.Press(player.PositionOf(visit.Part(1)));
        player.MoveTo(hint + new Vector3(dx, dy, 0f));

        // Checked before the release, so the part clicks in during the drag and not on letting go.
        // Each axis is judged on its own: (99, -99) is placed although it lies about 140 units
        // away, while (100, 0) is not.
        Assert.Equal(placed, !visit.IsDraggable(visit.Part(1)));
        Assert.Equal(!placed, visit.ImageOf(visit.Part(1)).Enabled);
        Assert.Equal(placed ? 1 : 0, player.EventValues("particles").Count(p => p.StartsWith("clickpar", StringComparison.Ordinal)));
        player.Release();
        // Gives the hint time to settle at full size before its colour and scale are read.
        player.Seconds(0.6f);
        Assert.Equal(placed ? Color.White : new Color(1, 1, 1, 0f), visit.ImageOf(visit.Hint(1)).color);
        Assert.Equal(Vector3.One with { Z = 0f }, visit.Scale(visit.Hint(1)) with { Z = 0f });
    }
}
