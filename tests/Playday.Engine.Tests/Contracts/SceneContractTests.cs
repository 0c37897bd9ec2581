/*
 * Covers two stages at which a scene's missing pieces are noticed. Before running, Scenes.Check
 * compares a scene with what its behaviours declare: the tests start from one sound scene, break
 * it by text replacement and expect an error at a given JSON path. While running, MissProbe fails
 * in a chosen way and the recording sink must receive one message. A call that nothing answers is
 * only a warning, which a scene can silence.
 */
namespace Playday.Engine.Tests;

/// <summary>What a behaviour declares it needs is checked against every scene holding it, and what a handler misses at run time is reported.</summary>
public sealed class SceneContractTests
{
    private const string SceneFile = "scenes/Broken.scene.json";

    // A scene that meets every need of Needy; each case below breaks one of them.
    private const string Sound = """
        { "scene": "Broken", "objects": [
          { "name": "cue", "components": [ { "type": "AudioSource" } ] },
          { "name": "light1" }, { "name": "light2" },
          { "name": "Panel", "children": [ { "name": "A", "components": [ { "type": "Image" } ] }, { "name": "B", "components": [ { "type": "Image" } ] } ] },
          { "name": "Boss", "tag": "Boss", "components": [ { "type": "Boss" } ] },
          { "name": "Go", "button": { "onClick": [ { "target": "@Controller", "method": "Start_" } ] } },
          { "name": "Controller", "components": [ { "type": "Boss" },
            { "type": "Needy", "panel": "@Panel", "spots": ["@light1", "@light2"] } ] } ] }
        """;

    /// <summary>
    /// Objects are numbered from 0 in file order, so cue is 0, Go is 5 and Controller is 6. Needy
    /// is components[1] because a Boss stands before it. In the last case the tagged object loses
    /// its Boss component; the Boss on Controller does not help, since the message goes by tag, and
    /// the error lands on the button that calls Start_.
    /// </summary>
    public static TheoryData<string, string, string, string> BrokenContracts => new()
    {
        // text of the sound scene, what it becomes, the JSON path of the error, its reason
        { "{ \"name\": \"cue\",", "{ \"name\": \"kew\",", "$.objects[6].components[1]", "Needy finds \"cue\", which is not in the scene" },
        { "\"components\": [ { \"type\": \"AudioSource\" } ]", "\"tag\": \"x\"", "$.objects[6].components[1]", "Needy finds \"cue\", which has no AudioSource" },
        { "{ \"name\": \"light2\" }", "{ \"name\": \"light3\" }", "$.objects[6].components[1]", "Needy finds \"light2\", which is not in the scene" },
        { ", { \"name\": \"B\", \"components\": [ { \"type\": \"Image\" } ] }", "", "$.objects[6].components[1].panel", "Needy needs \"panel\" to have at least 2 children (\"Panel\" has 1)" },
        { "{ \"name\": \"B\", \"components\": [ { \"type\": \"Image\" } ] }", "{ \"name\": \"B\" }", "$.objects[6].components[1].panel", "Needy needs \"panel\" to have a Image on child 1 (\"B\" has none)" },
        { ", \"panel\": \"@Panel\"", "", "$.objects[6].components[1].panel", "Needy needs \"panel\" to be set" },
        { "\"spots\": [\"@light1\", \"@light2\"]", "\"spots\": [\"@light1\"]", "$.objects[6].components[1].spots", "Needy needs \"spots\" to hold at least 2 entries, not 1" },
        { "\"panel\": \"@Panel\"", "\"Panel\": \"@Panel\"", "$.objects[6].components[1].Panel", "Needy has no field \"Panel\"; its field is \"panel\"" },
        { "{ \"type\": \"AudioSource\" }", "{ \"type\": \"AudioSource\", \"Volume\": 1 }", "$.objects[0].components[0].Volume", "AudioSource has no field \"Volume\"; its field is \"volume\"" },
        { "\"tag\": \"Boss\", \"components\": [ { \"type\": \"Boss\" } ]", "\"tag\": \"Boss\"", "$.objects[5].button.onClick[0]",
          "Start_ sends \"Begin\" to \"Boss\" (tag Boss), which no behaviour there answers" },
    };

    [Fact]
    public void ASceneThatMeetsEveryNeedPasses()
    {
        using var t = new TestWorld(("Broken", Sound));
        Assert.Empty(t.World.Scenes.Check("Broken"));
    }

    [Theory]
    [MemberData(nameof(BrokenContracts))]
    public void EachBrokenNeedIsAnErrorWithFileAndPath(string text, string becomes, string jsonPath, string reason)
    {
        using var t = new TestWorld(("Broken", Edited(text, becomes)));
        var errors = t.World.Scenes.Check("Broken");
        // The error is looked up by its path, so an edit may cause further errors elsewhere. If
        // none has that path, the exception lists what was reported instead.
        var error = errors.FirstOrDefault(e => e.JsonPath == jsonPath) ?? throw new Xunit.Sdk.XunitException(string.Join("\n", errors));
        Assert.Equal(SceneFile, error.File);
        Assert.Contains(reason, error.Reason);
        Assert.False(error.IsWarning);
    }

    [Fact]
    public void AnExpectedCallNoBehaviourAnswersIsAWarning_UnlessTheSceneSaysSo()
    {
        // The trailing comma and line break pick out the Boss on Controller and spare the one on
        // the tagged object. With it gone, nothing answers "opened", and Needy moves up to
        // components[0].
        string unanswered = Edited("{ \"type\": \"Boss\" },\n", "");
        // The second scene puts an UnansweredCalls component in the same place. Its scene name is
        // changed as well, to match the name it is registered under.
        using var t = new TestWorld(("Broken", unanswered), ("Quiet", Edited("{ \"type\": \"Boss\" },\n", "{ \"type\": \"UnansweredCalls\", \"names\": [\"opened\"] },\n").Replace("\"Broken\"", "\"Quiet\"")));
        var warning = Assert.Single(t.World.Scenes.Check("Broken"));
        Assert.True(warning.IsWarning);
        Assert.Equal("warning: scenes/Broken.scene.json: $.objects[6].components[0]: Needy calls \"opened\" on \"Controller\", which no behaviour there answers " +
            "(list it in an UnansweredCalls component if nothing should)", warning.ToString());
        Assert.Empty(t.World.Scenes.Check("Quiet"));
        // Reaching the end of the test shows that a warning does not keep the scene from loading.
        t.World.Scenes.LoadNow("Broken");
    }

    [Fact]
    public void TheSceneCheckCountsErrorsButNotWarnings()
    {
        using var t = new TestWorld(("Broken", Edited("{ \"type\": \"Boss\" },\n", "")));
        var output = new StringWriter();
        // The result counts errors, so a scene with only a warning gives 0 although the warning is
        // still printed.
        Assert.Equal(0, SceneCheck.Run(t.World, output));
        Assert.StartsWith("warning: scenes/Broken.scene.json", output.ToString());
    }

    /// <summary>
    /// The flag is true where the call throws inside Start and false where Start carries on.
    /// Messages for a stopped Start name the handler and the object's path, Rig/Controller; those
    /// for a request name the tween, delayed call or message.
    /// </summary>
    public static TheoryData<string, bool, string> RunTimeMisses => new()
    {
        // what the handler does, whether a look-up stopped it or a request was only reported, what reaches the error sink
        { "find", true, "scenes/Broken.scene.json (scene Broken): MissProbe.Start on Rig/Controller: missing: nowhere" },
        { "child", true, "scenes/Broken.scene.json (scene Broken): MissProbe.Start on Rig/Controller: missing: child 3 of Controller" },
        { "completion", false, "scenes/Broken.scene.json (scene Broken): completion of a tween of Controller: missing: a behaviour of Controller answering \"nobody\"" },
        { "delayed", false, "scenes/Broken.scene.json (scene Broken): delayed call on Controller: missing: method \"nobody\" of MissProbe" },
        { "message", false, "scenes/Broken.scene.json (scene Broken): message nobody: missing: a behaviour of Controller answering \"nobody\"" },
        { "bug", true, "scenes/Broken.scene.json (scene Broken): MissProbe.Start on Rig/Controller: a bug" },
    };

    [Theory]
    [MemberData(nameof(RunTimeMisses))]
    public void WhatAHandlerMissesAtRunTimeReachesTheErrorSink_AndStopsOnlyThatHandler(string miss, bool stopped, string reported)
    {
        var sink = new RecordingErrorSink();
        // With two dollar signs only doubled braces insert a value, so the single braces of the
        // JSON stand as they are.
        using var t = new TestWorld(sink, ("Broken", $$"""
            { "scene": "Broken", "objects": [ { "name": "Rig", "children": [ { "name": "Controller", "components": [ { "type": "MissProbe", "miss": "{{miss}}" } ] } ] } ] }
            """));
        t.World.Scenes.LoadNow("Broken");
        t.Frames(2);
        // Two frames are run and one message is expected, so a failed Start must not be tried and
        // reported again in the second.
        Assert.Equal(reported, Assert.Single(sink.Messages));
        var probe = t.World.FindObjectOfType<MissProbe>()!;
        // A stopped handler leaves WentOn false, yet Frames must be 2 either way, because Update
        // goes on after a failed Start.
        Assert.Equal((!stopped, 2), (probe.WentOn, probe.Frames));
    }

    private static string Edited(string text, string becomes)
    {
        // Replace returns the text unchanged when it finds nothing, so without this check a
        // mistyped case would quietly test the sound scene. It also changes every match, so the
        // text must be long enough to hit only the intended place.
        Assert.Contains(text, Sound);
        return Sound.Replace(text, becomes);
    }
}
