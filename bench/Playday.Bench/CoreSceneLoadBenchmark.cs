/*
 * Generates the scene's JSON once in setup and writes it through the bench world, so the timed
 * part is only the load by name and one world step. Every invocation loads into the same world,
 * which cleanup disposes along with its folder.
 */
using System.Text;
using BenchmarkDotNet.Attributes;

namespace Playday.Bench;

/// <summary>Loading (validating and building) a scene file of 1,000 objects.</summary>
[MemoryDiagnoser]
public class CoreSceneLoadBenchmark
{
    private CoreBenchWorld bench = null!;

    [GlobalSetup]
    public void Setup() => bench = new CoreBenchWorld("Big", BigScene());

    [Benchmark]
    public void Load()
    {
        bench.World.Scenes.LoadNow("Big");
        bench.World.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();

    // 100 groups of 10 objects: a parent with nine children, a behaviour with fields and a reference on every third.
    private static string BigScene()
    {
        var json = new StringBuilder("""{ "scene": "Big", "objects": [""");
        for (int g = 0; g < 100; g++)
        {
            if (g > 0) json.Append(',');
            json.Append($$"""{ "name": "Group{{g}}", "pos": [{{g}}, 0], "children": [""");
            for (int c = 0; c < 9; c++)
            {
                if (c > 0) json.Append(',');
                // The object stays open so components can follow; the closing brace comes after
                // them.
                json.Append($$"""{ "name": "Item{{c}}", "pos": [{{c * 10}}, {{g}}], "scale": 0.5, "rot": 15, "tag": "Piece" """);
                // Items 0, 3 and 6 match, giving 300 behaviours over the 100 groups, each
                // targeting its own parent group.
                if (c % 3 == 0)
                    json.Append($$""", "components": [{ "type": "CoreIdleBehaviour", "counter": {{c}}, "speed": 2.5, "label": "x", "offset": [1, 2], "target": "@Group{{g}}" }]""");
                json.Append('}');
            }
            json.Append("] }");
        }
        return json.Append("] }").ToString();
    }
}
