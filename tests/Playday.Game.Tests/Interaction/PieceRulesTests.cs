/*
 * Drives one draggable piece at a time through press, move and release and checks what the scene
 * around it does in answer. Each test builds its piece in a PieceWorld, whose pointer calls each
 * step the world by one frame of 1/60 s, so a reaction can be asserted right after the call. Names
 * and tags choose the guides and hints that change while a piece is held. Disposing the world
 * asserts that no lookup was missed, so a test that expects a miss must clear it.
 */
using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>The draggable piece's rules, chosen by object name and tag: guides while held, its own drop test, the jump back.</summary>
[Collection(GameStatics.Name)]
public sealed class PieceRulesTests : IDisposable
{
    private static readonly Vector3 Start = new(-400f, 300f, 0f);
    private readonly PieceWorld w = new();

    public void Dispose() => w.Dispose();

    // Name, tag, the house shown (for the hammer), the guides switched on while held, those switched off.
    public static TheoryData<string, string, int, string[], string[]> GuideRules => new()
    {
        { "cake2", "Untagged", 0, ["eating2"], ["eating0"] },
        { "newcake3", "Untagged", 0, ["eating3"], ["eating4"] },
        { "juice1", "Untagged", 0, ["eating1"], ["eating5"] },
        { "clothes4", "Untagged", 0, ["arrow2"], ["arrow1"] },
        { "bottle", "Untagged", 0, ["arrow2"], ["arrow4"] },
        { "newclothes1", "Untagged", 0, ["arrow1"], ["arrow2"] },
        { "hammer", "Untagged", 0, ["house1_2"], [] },
        { "hammer", "Untagged", 1, ["house2_2"], [] },
        { "hammer", "Untagged", 2, [], [] },
        { "cake4", "Untagged", 0, [], [] },
        { "cake01", "Untagged", 0, [], [] },
        { "Cake1", "Untagged", 0, [], [] },
        { "juice2", "decoration", 0, [], [] },
        { "clothes5", "Untagged", 0, [], [] },
    };

    [Theory]
    [MemberData(nameof(GuideRules))]
    public void HoldingAPieceSwapsItsGuidesAndLettingGoSwapsThemBack(string name, string tag, int house, string[] onWhileHeld, string[] offWhileHeld)
    {
        // The house and counter are set before the press, since the hammer's guide follows from
        // both: house 0 with counter 2 gives "house1_2", house 1 gives "house2_2", and house 2
        // gives none.
        w.House.Select_House = house;
        w.House.counter = 2;
        // Every guide in the row starts in the opposite state to the one expected while held, so
        // the checks after the press can only pass if the press switched it.
        foreach (var guide in onWhileHeld) w.Guides[guide].SetActive(false);
        foreach (var guide in offWhileHeld) w.Guides[guide].SetActive(true);
        // ToDictionary reads the states now, before the press; a lazy query would read them at the
        // end and compare each guide with itself.
        var untouched = w.Guides.Where(g => !onWhileHeld.Contains(g.Key) && !offWhileHeld.Contains(g.Key))
            .ToDictionary(g => g.Key, g => g.Value.ActiveSelf);
        var piece = w.Piece(name, tag, Start);

        w.Press(Start);
        Assert.All(onWhileHeld, g => Assert.True(w.Guides[g].ActiveSelf, g));
        Assert.All(offWhileHeld, g => Assert.False(w.Guides[g].ActiveSelf, g));
        // This point is (-100, 180), while the hints lie at height -200, so no drop window is met
        // and the release has to send the piece back.
        w.MoveTo(Start + new Vector3(300f, -120f, 0f));
        Assert.Equal(Start + new Vector3(300f, -120f, 0f), piece.Transform.Position);
        w.Release();

        Assert.Equal(Start, piece.Transform.Position);
        Assert.All(onWhileHeld, g => Assert.False(w.Guides[g].ActiveSelf, g));
        Assert.All(offWhileHeld, g => Assert.True(w.Guides[g].ActiveSelf, g));
        // For a row with two empty lists this covers the whole set of guides: none may end in
        // another state than it began.
        Assert.All(untouched, g => Assert.Equal(g.Value, w.Guides[g.Key].ActiveSelf));
    }

    // Name, tag, the hint it shows while held (0: none), whether that hint is switched on, whether the house guide arrow steps aside.
    [Theory]
    [InlineData("item3", "Untagged", 3, true, true)]
    [InlineData("item6", "Untagged", 6, true, true)]
    [InlineData("item3", "decoration", 3, false, false)]
    [InlineData("item12", "decoration", 12, false, false)]
    [InlineData("item7", "Untagged", 0, false, false)]
    [InlineData("item13", "decoration", 0, false, false)]
    [InlineData("item0", "Untagged", 0, false, false)]
    public void HoldingAnItemGhostsItsHintAndLettingGoHidesIt(string name, string tag, int hint, bool switchesHintOn, bool movesArrow)
    {
        w.Piece(name, tag, Start);

        w.Press(Start);
        if (hint > 0)
        {
            // The tint changes for both tags, but a decoration's hint image stays disabled, as
            // PieceWorld made it.
            Assert.Equal(new Color(1, 1, 1, 0.5f), w.ImageOf("hint" + hint).color);
            Assert.Equal(switchesHintOn, w.ImageOf("hint" + hint).Enabled);
        }
        Assert.Equal(!movesArrow, w.ImageOf("arrow").Enabled);
        w.Release();

        // With hint 3, the third image must end fully transparent and the other eleven opaque
        // white. With hint 0 no index matches, so all twelve must be untouched.
        for (int i = 1; i <= 12; i++)
            Assert.Equal(i == hint ? new Color(1, 1, 1, 0f) : Color.White, w.ImageOf("hint" + i).color);
        Assert.True(w.ImageOf("arrow").Enabled);
    }

    [Theory]
    [InlineData(99.9f, 0f, true)]
    [InlineData(-99.9f, 99.9f, true)]
    [InlineData(0f, 0f, true)]
    [InlineData(100f, 0f, false)]
    [InlineData(-100f, 0f, false)]
    [InlineData(0f, 100f, false)]
    [InlineData(0f, -100f, false)]
    [InlineData(50f, 150f, false)]
    public void TheDropWindowIsTwoCameraUnitsEitherWayWithItsEdgeOutside(float dx, float dy, bool inside)
    {
        // Both axes must lie strictly within 100 of the hint: 99.9 is inside, 100 is outside, and
        // (50, 150) fails on its height alone.
        var hint = new Vector3(280f, -378f, 0f);
        Assert.Equal(inside, Placement.Within(hint + new Vector3(dx, dy, 0f), hint));
    }

    [Fact]
    public void AHousePartInItsWindowGivesWayToItsHintWithASparkleAndAVoiceAndTellsTheHouse()
    {
        w.House.counter = 3;
        var piece = w.Piece("item2", "Untagged", Start);
        var hint = w.World.Find("hint2");

        w.Press(Start);
        // An offset of 60 on each axis is inside the window, so the piece is taken during the
        // move, before the pointer is let go.
        w.MoveTo(hint.Transform.Position + new Vector3(60f, 60f, 0f));

        // Only the drag behaviour and the collider are gone; the object itself remains with its
        // image switched off, which is why it can still be queried here.
        Assert.False(piece.IsAlive);
        Assert.Null(piece.GameObject.GetComponentOrNull<BoxCollider>());
        Assert.False(piece.GameObject.GetComponent<Image>().Enabled);
        Assert.True(w.ImageOf("hint2").Enabled);
        Assert.Equal(Color.White, w.ImageOf("hint2").color);
        Assert.Single(w.Cued("particles"));
        // The voice is matched by prefix because the test does not fix which of the six is played,
        // only that exactly one is.
        Assert.Single(w.Cued("sound"), s => s.StartsWith("VoiceSound", StringComparison.Ordinal));
        for (int n = 1; n <= 7; n++)
            Assert.Equal(hint.Transform.Position, w.World.Find("clickpar" + n).Transform.Position);
        // PieceWorld makes the hammer without a drag behaviour, so finding one shows that the
        // house heard of the placement.
        Assert.NotNull(w.Hammer.GetComponentOrNull<dg>());

        // The release comes after the behaviour has ended, so it must not trigger the jump back to
        // the start.
        w.Release();
        Assert.NotEqual(Start, piece.Transform.Position);
        // Forty frames are about 0.67 s, by which time the hint must stand at full width and
        // height, with a Z scale of 0.
        for (int i = 0; i < 40; i++) w.World.Step(1f / 60f);
        Assert.Equal(new Vector3(1, 1, 0), hint.Transform.LocalScale);
    }

    [Fact]
    public void ADecorationItemInItsWindowIsPlacedWithoutSwitchingItsHintOn()
    {
        var piece = w.Piece("item11", "decoration", Start);
        w.Press(Start);
        w.MoveTo(w.World.Find("hint11").Transform.Position);

        Assert.False(piece.IsAlive);
        Assert.False(w.ImageOf("hint11").Enabled);
        Assert.Equal(Color.White, w.ImageOf("hint11").color);
        // Unlike a house part, a decoration leaves the hammer as it was, without a drag behaviour.
        Assert.Null(w.Hammer.GetComponentOrNull<dg>());
        // The placement reached the room's controller, which has no room here to bring the next items into.
        Assert.Equal("dg.OnPointerDrag on item11: missing: Grid", Assert.Single(w.Errors.Misses));
        // Dispose asserts an empty list, so the miss just checked has to be removed here.
        w.Errors.Misses.Clear();
    }

    [Fact]
    public void EachEventReachesItsSubscribersInOrderAndAnUnsubscribedOneNoMore()
    {
        var piece = w.Piece("anything", "Untagged", Start);
        var heard = new List<string>();
        // A named local function gives an equal delegate each time, so the later removal finds it;
        // a second lambda would not match the first.
        void Late() => heard.Add("late");
        piece.ActionDownEvent += () => heard.Add("down");
        piece.ActionDownEvent += Late;
        piece.ActionMoveEvent += () => heard.Add("move");
        piece.ActionUpEvent += () => heard.Add("up");

        w.Press(Start);
        piece.ActionDownEvent -= Late;
        w.MoveTo(Start + Vector3.UnitX);
        w.Release();
        // The piece jumped back on release, so the same point picks it up again, now with one
        // subscriber fewer.
        w.Press(Start);

        // Moves are filtered out because their number is not part of the rule; the next line only
        // asks for at least one.
        Assert.Equal(["down", "late", "up", "down"], heard.Where(h => h != "move"));
        Assert.Contains("move", heard);
    }
}
