/*
 * Checks what the world's lookups by name, path, tag and type return when objects are switched off
 * or destroyed. The tests share one tree, loaded afresh by Loaded, with twin Letters and inactive
 * objects at two depths.
 */
namespace Playday.Engine.Tests;

public sealed class LookupTests
{
    /// <summary>
    /// The twins share name and tag, so an index is needed to reach the second. Deep is itself
    /// active but sits under the inactive Hidden.
    /// </summary>
    private const string Tree = """
        { "scene": "Tiny", "objects": [
            { "name": "Grid", "children": [
                { "name": "Letter", "tag": "Tile" },
                { "name": "Letter", "tag": "Tile", "components": [ { "type": "Probe", "word": "second" } ] },
                { "name": "Hidden", "active": false, "tag": "Tile", "children": [ { "name": "Deep" } ] } ] },
            { "name": "Off", "active": false, "components": [ { "type": "Probe", "word": "off" } ] } ] }
        """;

    [Theory]
    [InlineData("Grid", "Grid")]
    [InlineData("Letter", "Grid/[0]")]
    [InlineData("Grid/Letter", "Grid/[0]")]
    [InlineData("Grid/[1]", "Grid/[1]")]
    [InlineData("[0]/[1]", "Grid/[1]")]
    [InlineData("Hidden", null)]
    [InlineData("Grid/Hidden/Deep", null)]
    [InlineData("Deep", null)]
    [InlineData("Off", null)]
    [InlineData("Grid/[7]", null)]
    public void FindSeesOnlyActiveObjects_ByNameOrPath(string query, string? expectedPath)
    {
        using var t = Loaded();
        var found = t.World.FindOrNull(query);
        Assert.Equal(expectedPath, found is null ? null : ScenePath.Of(found));
        // Find and FindOrNull must agree on a miss: one throws where the other returns null.
        if (expectedPath is null) Assert.Throws<MissingSceneObjectException>(() => t.World.Find(query));
    }

    [Fact]
    public void TransformFindReachesSwitchedOffChildren()
    {
        using var t = Loaded();
        Assert.Equal("Deep", t.World.Find("Grid").Transform.Find("Hidden/Deep")?.GameObject.Name);
    }

    [Fact]
    public void TagAndTypeLookupsSkipSwitchedOffAndDestroyedObjects()
    {
        using var t = Loaded();
        // Three objects carry the tag, but Hidden is inactive.
        Assert.Equal(2, t.World.FindGameObjectsWithTag("Tile").Count());
        Assert.Equal(["second"], t.World.FindObjectsOfType<Probe>().Select(p => p.word));
        Assert.Equal(["second", "off"], t.World.FindObjectsOfType<Probe>(includeInactive: true).Select(p => p.word));

        // No frame runs after this, so the lookups below must drop the object at once. The Probe
        // that remains is on Off, which is inactive, hence the null.
        t.World.Destroy(t.World.Find("Grid/[1]"));
        Assert.Single(t.World.FindGameObjectsWithTag("Tile"));
        Assert.Null(t.World.FindObjectOfType<Probe>());
    }

    private static TestWorld Loaded()
    {
        var t = new TestWorld(("Tiny", Tree));
        t.World.Scenes.LoadNow("Tiny");
        return t;
    }
}
