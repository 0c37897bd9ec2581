/*
 * Checks the two ways to write a request, the typed initialiser and the key and value table read
 * by TweenRequest.Of, by comparing the results as values. The refusal tests expect an
 * ArgumentException whose message names the offending key: Of throws it for a table it cannot
 * read, and Tween.MoveTo or Tween.ScaleTo for a request it cannot run.
 */
using System.Numerics;

namespace Playday.Engine.Tests;

/// <summary>Requests written as parameter tables, and requests no tween can run with.</summary>
public sealed class TweenRequestTests
{
    [Fact]
    public void TableKeysIgnoreCase()
    {
        var typed = new TweenRequest { easetype = Ease.easeOutBounce, loopType = LoopMode.pingPong, islocal = true, y = 186f };
        // Numbers may come as int or double and end as the same float, and eases and loop modes
        // may be given as text, again whatever the case: "pingpong" is LoopMode.pingPong.
        Assert.Equal(typed, TweenRequest.Of(("easeType", Ease.easeOutBounce), ("loopType", LoopMode.pingPong), ("isLocal", true), ("Y", 186)));
        Assert.Equal(typed, TweenRequest.Of(("easetype", "easeOutBounce"), ("looptype", "pingpong"), ("islocal", true), ("y", 186.0)));
    }

    /// <summary>
    /// The keys not in this table, y, islocal, easetype and looptype, are read in
    /// TableKeysIgnoreCase.
    /// </summary>
    [Fact]
    public void TableTakesEveryKey()
    {
        using var t = new TestWorld();
        var target = t.World.CreateObject("Controller");
        var r = TweenRequest.Of(("x", 1f), ("z", 3f), ("position", new Vector3(4, 5, 6)), ("time", 7f), ("speed", 8f),
            ("delay", 9f), ("oncomplete", "next"), ("oncompletetarget", target));
        Assert.Equal(new TweenRequest { x = 1f, z = 3f, position = new Vector3(4, 5, 6), time = 7f, speed = 8f, delay = 9f,
            oncomplete = "next", oncompletetarget = target }, r);
    }

    /// <summary>
    /// Each text is only a part of the message. The duplicate is found across different spellings
    /// and reported as the second one was written, and the number 1 is not accepted as true.
    /// </summary>
    public static TheoryData<(string, object)[], string> BadTables => new()
    {
        { [("colour", 1f)], "unknown tween parameter \"colour\"" },
        { [("easetype", Ease.linear), ("easeType", Ease.spring)], "\"easeType\" is given twice" },
        { [("time", "fast")], "\"time\" wants a number" },
        { [("easetype", "wobbly")], "\"easetype\" wants one of the Ease names" },
        { [("islocal", 1)], "\"islocal\" wants true or false" },
    };

    [Theory]
    [MemberData(nameof(BadTables))]
    public void BadTableIsRefusedNamingTheKey((string, object)[] table, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => TweenRequest.Of(table));
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// A time or delay of 0 is allowed, but a speed of 0 is not, since the duration is the distance
    /// divided by the speed.
    /// </summary>
    public static TheoryData<TweenRequest, string> Unrunnable => new()
    {
        { new() { x = float.NaN }, "\"x\" is not finite" },
        { new() { time = -1f }, "\"time\" must be 0 or more" },
        { new() { delay = float.PositiveInfinity }, "\"delay\" must be 0 or more" },
        { new() { speed = 0f }, "\"speed\" must be above 0" },
        { new() { easetype = (Ease)99 }, "\"easetype\" is no ease" },
    };

    /// <summary>
    /// The exception must come from MoveTo itself, not from a later step, and the count of 0 shows
    /// that nothing was left behind in the world.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unrunnable))]
    public void UnrunnableRequestIsRefusedAtOnce(TweenRequest request, string message)
    {
        using var t = new TestWorld();
        var piece = t.World.CreateObject("Piece");
        var error = Assert.Throws<ArgumentException>(() => Tween.MoveTo(piece, request));
        Assert.Contains(message, error.Message);
        Assert.Equal(0, t.World.Tweens.Count);
    }

    [Fact]
    public void PositionIsForMovesOnly()
    {
        using var t = new TestWorld();
        var piece = t.World.CreateObject("Piece");
        var error = Assert.Throws<ArgumentException>(() => Tween.ScaleTo(piece, new() { position = Vector3.One }));
        Assert.Contains("\"position\" is for moves", error.Message);
    }
}
