/*
 * Checks that a faulty scene is reported with the file the fault is written in, its JSON path and
 * a reason, and that sound scenes load with their prefabs, includes and overrides applied. The
 * World helper writes the given JSON as the scene "Broken" beside a fixed set of good and bad
 * prefabs; a test then calls Scenes.Check for the list of errors or LoadNow to build the objects.
 * A bad prefab matters only to a scene that names it. Component types such as Probe come from this
 * test assembly, so renaming one of their fields or methods also means changing the JSON here.
 */
namespace Playday.Engine.Tests;

public sealed class SceneValidationTests
{
    /// <summary>
    /// Errors name files relative to the assets folder, with forward slashes. "Broken" has to agree
    /// in three places: this file name, the name passed to Check or LoadNow, and the "scene" key
    /// inside the JSON.
    /// </summary>
    private const string SceneFile = "scenes/Broken.scene.json";

    /// <summary>
    /// Each row must cause exactly one error. Numbers fail at different limits: 1e10 is readable
    /// but above Int32's 2147483647, so it is refused as the argument of Add, while 1e39 and -1e400
    /// are refused as too large to be held, with the line added to the path. In the ping row the
    /// scene uses ping, ping's child uses pong, and pong names ping again; the error therefore lies
    /// in pong.json, and its reason lists the users from the innermost out to the scene.
    /// </summary>
    public static TheoryData<string, string, string, string> BrokenFiles => new()
    {
        // objects of the scene "Broken", the file named by the error, its JSON path, part of its reason
        { """[{ "name": "P", "components": [{ "type": "Nope" }] }]""", SceneFile, "$.objects[0].components[0].type", "unknown component type \"Nope\"" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "nosuch": 1 }] }]""", SceneFile, "$.objects[0].components[0].nosuch", "Probe has no field \"nosuch\"" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "count": "three" }] }]""", SceneFile, "$.objects[0].components[0].count", "expected a number, got string" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "offset": [1] }] }]""", SceneFile, "$.objects[0].components[0].offset", "expected [x, y]" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "mode": "Sleepy" }] }]""", SceneFile, "$.objects[0].components[0].mode", "one of Calm, Busy" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "other": "@Missing" }] }]""", SceneFile, "$.objects[0].components[0].other", "no object at \"@Missing\"" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "recorder": "@P" }] }]""", SceneFile, "$.objects[0].components[0].recorder", "\"@P\" has no Recorder" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "onDone": { "target": "@P", "method": "Nope" } }] }]""", SceneFile, "$.objects[0].components[0].onDone", "no behaviour of \"P\" has a method \"Nope\"" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "onDone": { "method": "Bump" } }] }]""", SceneFile, "$.objects[0].components[0].onDone.target", "the call of \"Bump\" names no target object" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "picture": "ui/none" }] }]""", SceneFile, "$.objects[0].components[0].picture", "picture \"ui/none\" not found" },
        { """[{ "name": "P", "colour": 1 }]""", SceneFile, "$.objects[0].colour", "unknown key \"colour\"" },
        { """[{ "name": "P", "children": [{ "pos": [0, 0] }] }]""", SceneFile, "$.objects[0].children[0].name", "needs a name" },
        { """[{ "name": "P", "prefab": "prefabs/none.json" }]""", SceneFile, "$.objects[0].prefab", "no file \"prefabs/none.json\"" },
        { """[{ "name": "P", "prefab": "../secret.json" }]""", SceneFile, "$.objects[0].prefab", "not a plain .json file name" },
        // what once passed the check and then failed in play, or crashed the check itself
        { """[{ "name": "P", "components": [{ "type": "Probe", "picture": null }] }]""", SceneFile, "$.objects[0].components[0].picture", "expected a string, got null" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "onDone": null }] }]""", SceneFile, "$.objects[0].components[0].onDone", "expected a binding" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "data": { "tags": ["a", null] } }] }]""", SceneFile, "$.objects[0].components[0].data.tags[1]", "expected a string, got null" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "onDone": { "target": "@P", "method": "Add", "arg": "one" } }] }]""", SceneFile, "$.objects[0].components[0].onDone.arg", "Probe.Add takes Int32, not the text \"one\"" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "onDone": { "target": "@P", "method": "Add", "arg": 1e10 } }] }]""", SceneFile, "$.objects[0].components[0].onDone.arg", "Probe.Add takes Int32, not the number 1E+10" },
        { """[{ "name": "P", "components": [{ "type": "Animation", "clip": "Spin", "clips": [{ "name": "Hop" }] }] }]""", SceneFile, "$.objects[0].components[0].clip", "the default clip \"Spin\" is not one of its clips" },
        { """[{ "name": "P", "components": [{ "type": "Animation", "clip": "Hop", "clips": [{ "name": "Hop" }, null] }] }]""", SceneFile, "$.objects[0].components[0].clips[1]", "expected AnimationClip, got null" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "other": "@[-1]" }] }]""", SceneFile, "$.objects[0].components[0].other", "no object at \"@[-1]\"" },
        { """[{ "name": "P\u0000" }]""", SceneFile, "$.objects[0].name", "control character U+0000" },
        { """[{ "name": "P", "tag": "a\tb" }]""", SceneFile, "$.objects[0].tag", "control character U+0009" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "data": { "tags": ["a", "b\u001b"] } }] }]""", SceneFile, "$.objects[0].components[0].data.tags[1]", "control character U+001B" },
        { """[{ "name": "P", "pos": [-1e400, 0] }]""", SceneFile, "$.objects[0].pos[0] (line 1)", "too large to be held" },
        { """[{ "name": "P", "components": [{ "type": "Probe", "count": 1e39 }] }]""", SceneFile, "$.objects[0].components[0].count (line 1)", "too large to be held" },
        { """[{ "name": "P", "prefab": "prefabs/self.json" }]""", "prefabs/self.json", "$.objects[0].children[0].prefab", "prefab \"prefabs/self.json\" includes itself (in a prefab used by scenes/Broken.scene.json at $.objects[0])" },
        { """[{ "name": "P", "prefab": "prefabs/ping.json" }]""", "prefabs/pong.json", "$.objects[0].prefab", "prefab \"prefabs/ping.json\" includes itself (in a prefab used by prefabs/ping.json at $.objects[0].children[0] (in a prefab used by scenes/Broken.scene.json at $.objects[0]))" },
        // an error inside a prefab is told where it is written: the prefab's own file and path, then who uses it
        { """[{ "name": "Q" }, { "name": "P", "prefab": "prefabs/odd.json", "pos": [1, 2] }]""", "prefabs/odd.json", "$.objects[0].children[1].components[0].type", "unknown component type \"Nope\" (in a prefab used by scenes/Broken.scene.json at $.objects[1])" },
        { """[{ "name": "P", "prefab": "prefabs/glass.json", "overrides": { "Drink/Juice": { "colour": 1 } } }]""", SceneFile, "$.objects[0].overrides.Drink/Juice.colour", "unknown key \"colour\"" },
        { """[{ "name": "P", "prefab": "prefabs/glass.json", "overrides": { "Drink/Straw": { "pos": [1, 1] } } }]""", SceneFile, "$.objects[0].overrides.Drink/Straw", "prefab \"prefabs/glass.json\" has no child \"Drink/Straw\"" },
        { """[{ "name": "P", "prefab": "prefabs/glass.json", "overrides": { "Drink": 3 } }]""", SceneFile, "$.objects[0].overrides.Drink", "expected an object of the child's keys" },
        { """[{ "name": "P", "overrides": { "Drink": { "pos": [1, 1] } } }]""", SceneFile, "$.objects[0].overrides", "only an object made from a prefab" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void EachProblemIsReportedWithFilePathAndReason(string objects, string file, string jsonPath, string reason)
    {
        // With two dollar signs, single braces are plain JSON and {{objects}} is filled in. Single
        // also fails when one fault brings a second error in its wake.
        var error = Assert.Single(Check($$"""{ "scene": "Broken", "objects": {{objects}} }"""));
        // File and path must match exactly; the reason need only contain the expected part, so its
        // wording may grow around it.
        Assert.Equal((file, jsonPath), (error.File, error.JsonPath));
        Assert.Contains(reason, error.Reason);
    }

    [Theory]
    [InlineData("""{ "scene": "Broken", "include": ["prefabs/none.json"], "objects": [] }""", SceneFile, "$.include[0]", "no file \"prefabs/none.json\"")]
    [InlineData("""{ "scene": "Broken", "include": ["prefabs/bad.json"], "objects": [] }""", "prefabs/bad.json", "$.objects[0].components[0].type", "unknown component type \"Nope\"")]
    [InlineData("""{ "scene": "Other", "objects": [] }""", SceneFile, "$.scene", "must be \"Broken\"")]
    [InlineData("""{ "scene": "Broken", "objects": [ { "name": "P" } """, SceneFile, "$ (line 1)", "malformed JSON")]
    [InlineData("""[]""", SceneFile, "$", "one JSON object")]
    [InlineData("""{ "scene": "Broken", "objects": [], "objects": [] }""", SceneFile, "$.objects (line 1)", "Duplicate property 'objects'")]
    [InlineData("""{ "scene": "Broken", "objects": [ { "name": "P" }, { "name": "Q", "pos": [0, 0], "name": "R" } ] }""", SceneFile, "$.objects[1].name (line 1)", "Duplicate property 'name'")]
    [InlineData("""{ "scene": "Broken", "objects": [ { "name": "P" }, { "name": "\ud83d" } ] }""", SceneFile, "$.objects[1].name (line 1)", "no valid UTF-16 text")]
    [InlineData("{ \"scene\": \"Broken\",\n \"objects\": [ { \"name\": \"P\", \"components\": [ { \"\\udc00\\ud83d\": 1 } ] } ] }", SceneFile, "$.objects[0].components[0] (line 2)", "a key holds an escape")]
    [InlineData(" ", SceneFile, "$ (line 1)", "malformed JSON")]
    public void FileLevelProblemsAreReportedTheSameWay(string json, string file, string jsonPath, string reason)
    {
        var error = Assert.Single(Check(json));
        Assert.Equal((file, jsonPath), (error.File, error.JsonPath));
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void PrefabsThatCopyEachOtherOverAndOver_StopAtABoundInsteadOfHanging()
    {
        using var t = World("""{ "scene": "Broken", "objects": [{ "name": "P", "prefab": "prefabs/fan0.json" }] }""");
        // Each prefab uses the next one twice, so the copies double at each level: fan0 leads to 2
        // of fan1, 4 of fan2 and 2^30, over a billion, of fan30. None includes itself, so the
        // check for cycles cannot end this; the limit on the number of objects has to.
        for (int i = 0; i < 30; i++)
            t.WriteAsset($"prefabs/fan{i}.json", $$"""{ "objects": [{ "name": "F", "children": [{ "name": "A", "prefab": "prefabs/fan{{i + 1}}.json" }, { "name": "B", "prefab": "prefabs/fan{{i + 1}}.json" }] }] }""");
        t.WriteAsset("prefabs/fan30.json", """{ "objects": [{ "name": "Leaf" }] }""");
        // Reaching the limit must give a single error, not one for each branch still open.
        var error = Assert.Single(t.World.Scenes.Check("Broken"));
        Assert.Contains("more than 20000 objects", error.Reason);
    }

    [Fact]
    public void EveryErrorIsListedAtOnce_AndNothingOfABrokenSceneJoinsTheWorld()
    {
        using var t = World("""
            { "scene": "Broken", "objects": [
                { "name": "Good", "components": [{ "type": "Probe" }] },
                { "name": "P", "components": [{ "type": "Probe", "count": true, "other": "@Gone" }] } ] }
            """);
        // Both faults sit in the second object: true is no number, and nothing is called Gone.
        // They come back together, in the order in which they are written.
        var e = Assert.Throws<SceneLoadException>(() => t.World.Scenes.LoadNow("Broken"));
        Assert.Equal(["$.objects[1].components[0].count", "$.objects[1].components[0].other"], e.Errors.Select(x => x.JsonPath));
        // A step gives objects waiting to join the world the chance to appear before the test
        // looks for them.
        t.Frames(1);
        // "Good" has no fault of its own, yet it must not be created, because a scene loads as a
        // whole or not at all.
        Assert.Null(t.World.FindOrNull("Good"));
        Assert.Empty(t.World.AllObjects());
    }

    [Fact]
    public void ASoundFileIsValid_WithItsPrefabsIncludesAndPicturesFound()
    {
        // The same prefab is used in both ways, as an include and as the source of P. Bump takes
        // no parameter, yet a binding that gives it an argument passes the check.
        using var t = World("""
            { "scene": "Broken", "include": ["prefabs/ok.json"], "objects": [
                { "name": "P", "prefab": "prefabs/ok.json", "pos": [5, 6] },
                { "name": "Q", "components": [{ "type": "Probe", "picture": "ui/dot", "onDone": { "target": "@P", "method": "Bump", "arg": 2 } }] } ] }
            """);
        Assert.Empty(t.World.Scenes.Check("Broken"));
        t.World.Scenes.LoadNow("Broken");
        // Included objects come after the scene's own, although "include" is written first. P
        // keeps the name given in the scene; the included copy keeps the prefab's name.
        Assert.Equal(["P", "Q", "Included"], t.World.Scenes.Roots.Select(r => r.Name));
        // The position comes from the scene and the word from the prefab, so the two sources are
        // merged on one object.
        Assert.Equal((5f, "from prefab"), (t.World.Find("P").Transform.LocalPosition.X, t.World.Find("P").GetComponent<Probe>().word));
    }

    [Fact]
    public void OnePrefabServesManyObjects_EachOverridingValuesOfItsChildren()
    {
        // Override keys are paths below the prefab's root, so "Drink/Juice" does not mention
        // Glass. Apple changes the height from 62 to 7 and the word to "apple".
        using var t = World("""
            { "scene": "Broken", "objects": [
                { "name": "Apple", "prefab": "prefabs/glass.json", "overrides": { "Drink/Juice": { "pos": [0, 7], "components": [{ "type": "Probe", "word": "apple" }] } } },
                { "name": "Plain", "prefab": "prefabs/glass.json" } ] }
            """);
        t.World.Scenes.LoadNow("Broken");
        var apple = t.World.Find("Apple/Drink/Juice");
        Assert.Equal((7f, "apple"), (apple.Transform.LocalPosition.Y, apple.GetComponent<Probe>().word));
        // Plain comes after Apple and must still show 62 and "juice": an override changes one copy
        // and not the prefab that both share.
        var plain = t.World.Find("Plain/Drink/Juice");
        Assert.Equal((62f, "juice"), (plain.Transform.LocalPosition.Y, plain.GetComponent<Probe>().word));
        // The root takes the name Plain from the scene, while its second child, which is also
        // called Glass in the prefab, must keep that name.
        Assert.Equal("Glass", t.World.Find("Plain").Transform.GetChild(1).GameObject.Name);
    }

    /// <summary>
    /// The override rows of BrokenFiles depend on these names too: Drink/Juice must exist and
    /// Drink/Straw must not. The second child repeats the root's name so that a test can tell
    /// whether renaming the root also hits the child.
    /// </summary>
    private const string GlassPrefab = """
        { "objects": [ { "name": "Glass", "children": [
            { "name": "Drink", "children": [ { "name": "Juice", "pos": [0, 62], "components": [{ "type": "Probe", "word": "juice" }] } ] },
            { "name": "Glass" } ] } ] }
        """;

    [Fact]
    public void AComponentListedAfterTheOneThatRequiresItIsTheSameComponent_AndATypeListedTwiceMakesTwo()
    {
        // PointerProbe requires a BoxCollider, so one already exists when the BoxCollider entry is
        // reached. That entry must set the size of the existing one instead of adding another,
        // hence a single collider 40 wide. Nothing requires Probe, so its two entries make two
        // components, in the order listed.
        using var t = World("""
            { "scene": "Broken", "objects": [ { "name": "P", "components": [
                { "type": "PointerProbe" }, { "type": "BoxCollider", "size": [40, 30] },
                { "type": "Probe", "word": "one" }, { "type": "Probe", "word": "two" } ] } ] }
            """);
        t.World.Scenes.LoadNow("Broken");
        var p = t.World.Find("P");
        Assert.Equal(40f, Assert.Single(p.GetComponents<BoxCollider>()).Size.X);
        Assert.Equal(["one", "two"], p.GetComponents<Probe>().Select(x => x.word));
    }

    /// <summary>
    /// The world is disposed and its folder deleted before the caller sees the list, so tests that
    /// also need the world call World themselves.
    /// </summary>
    private static IReadOnlyList<SceneError> Check(string json)
    {
        using var t = World(json);
        return t.World.Scenes.Check("Broken");
    }

    /// <summary>
    /// The caller owns the result and must dispose it, which deletes the folder. The assets are
    /// written after the world is built, which works because scenes and prefabs are read at Check
    /// or LoadNow; tests can add more files until then.
    /// </summary>
    private static TestWorld World(string json)
    {
        var t = new TestWorld(("Broken", json));
        t.WriteAsset("prefabs/bad.json", """{ "objects": [ { "name": "Bad", "components": [{ "type": "Nope" }] } ] }""");
        t.WriteAsset("prefabs/ok.json", """{ "objects": [ { "name": "Included", "components": [{ "type": "Probe", "word": "from prefab" }] } ] }""");
        // The shortest cycle, a child made from the prefab it belongs to. Ping and pong below form
        // one of two files, where pong closes the circle at its root and not in a child.
        t.WriteAsset("prefabs/self.json", """{ "objects": [ { "name": "Self", "children": [ { "name": "Again", "prefab": "prefabs/self.json" } ] } ] }""");
        t.WriteAsset("prefabs/ping.json", """{ "objects": [ { "name": "Ping", "children": [ { "name": "Pong", "prefab": "prefabs/pong.json" } ] } ] }""");
        t.WriteAsset("prefabs/pong.json", """{ "objects": [ { "name": "Pong", "prefab": "prefabs/ping.json" } ] }""");
        t.WriteAsset("prefabs/glass.json", GlassPrefab);
        // The fault is in the second child, so the expected path has children[1]; a path that
        // always named the first child would be noticed.
        t.WriteAsset("prefabs/odd.json", """{ "objects": [ { "name": "Odd", "children": [ { "name": "A" }, { "name": "B", "components": [{ "type": "Nope" }] } ] } ] }""");
        // Scenes call this picture "ui/dot": the art folder and the extension are not part of the
        // name.
        t.WriteAsset("art/ui/dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"/>""");
        return t;
    }
}
