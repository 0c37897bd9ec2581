/*
 * Checks that instantiating an object yields an independent copy. Each test loads a small scene,
 * copies an object that carries a Probe, and compares the Probe's fields with those of the
 * original. References within the copied tree must be redirected, references out of it kept, and
 * containers duplicated.
 */
namespace Playday.Engine.Tests;

public sealed class InstantiateTests
{
    /// <summary>
    /// Letter is the template. Its Probe refers inward through other, items[0] and onDone, and
    /// outward to Outside through place and items[1], so one copy exercises both rules.
    /// </summary>
    private const string Template = """
        { "scene": "Tiny", "objects": [
            { "name": "Outside" },
            { "name": "Grid", "children": [
                { "name": "Letter", "active": false, "tag": "Tile", "pos": [10, 20], "children": [ { "name": "Text" } ],
                  "components": [ { "type": "Probe", "count": 3, "other": "@Grid/Letter/Text", "place": "@Outside",
                                    "items": ["@Grid/Letter", "@Outside"], "numbers": [1, 2],
                                    "onDone": { "target": "@Grid/Letter", "method": "Bump" },
                                    "data": { "size": 4, "tags": ["a"] } } ] } ] } ] }
        """;

    [Fact]
    public void ACopyIsNamedCloneAndItsInnerReferencesPointIntoTheCopy()
    {
        using var t = new TestWorld(("Tiny", Template));
        t.World.Scenes.LoadNow("Tiny");
        // The lookup goes through Grid's transform because Letter is inactive, and a world lookup
        // skips inactive objects.
        var template = t.World.Find("Grid").Transform.Find("Letter")!.GameObject;
        var original = template.GetComponent<Probe>();

        var copy = t.World.Instantiate(template, t.World.Find("Grid").Transform);
        copy.SetActive(true);
        var probe = copy.GetComponent<Probe>();

        Assert.Equal("Letter(Clone)", copy.Name);
        Assert.Equal("Text", copy.Transform.GetChild(0).GameObject.Name);
        Assert.Equal(("Tile", 10f, 3), (copy.Tag, copy.Transform.LocalPosition.X, probe.count));
        Assert.Same(copy.Transform.GetChild(0).GameObject, probe.other);
        Assert.Same(t.World.Find("Outside").Transform, probe.place);
        Assert.Same(copy, probe.items[0]);
        Assert.Same(copy, probe.onDone!.target);
        // Redirecting the copy's references must not write through to the template, which would
        // happen if both shared one onDone object.
        Assert.Same(template, original.onDone!.target);
    }

    [Fact]
    public void ACopySharesNoListArrayOrNestedDataWithTheOriginal()
    {
        using var t = new TestWorld(("Tiny", Template));
        t.World.Scenes.LoadNow("Tiny");
        var template = t.World.Find("Grid").Transform.Find("Letter")!.GameObject;
        var original = template.GetComponent<Probe>();
        var probe = t.World.Instantiate(template).GetComponent<Probe>();

        // Each change hits a different container: a list, an element of items, a nested object and
        // the list inside that object. A shallow copy would let at least one show up in the
        // original.
        probe.numbers.Add(3);
        probe.items[1] = probe.GameObject;
        probe.data.size = 9;
        probe.data.tags.Add("b");

        Assert.Equal([1, 2], original.numbers);
        Assert.Equal("Outside", original.items[1].Name);
        Assert.Equal((4, 1), (original.data.size, original.data.tags.Count));
    }

    [Fact]
    public void ACopyWakesWithItsFieldsAlreadyCopied()
    {
        using var t = new TestWorld(("Tiny", """{ "scene": "Tiny", "objects": [ { "name": "P", "components": [ { "type": "Probe", "word": "hi" } ] } ] }"""));
        t.World.Scenes.LoadNow("Tiny");
        var copy = t.World.Instantiate(t.World.Find("P")).GetComponent<Probe>();
        // WordAtAwake holds what the Probe saw while waking, so "hi" proves the fields were filled
        // before Awake, and the count of 1 that it woke once.
        Assert.Equal((1, "hi"), (copy.Awakened, copy.WordAtAwake));
        Assert.Equal(2, t.World.FindObjectsOfType<Probe>().Count());
    }
}
