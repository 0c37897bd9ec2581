using Playday.Engine;
using Playday.Game;
using Xunit.Abstractions;

namespace Playday.Reliability.Tests;

/// <summary>
/// Broken copies of the shipped scenes and prefabs, one file at a time: the check must end, quickly,
/// in clear errors (a file, a JSON path, a reason) and never in a crash; and a copy the check lets
/// through must play without an error, because the check and the loader are one validator.
/// </summary>
[Collection(ReliabilityCollection.Name)]
public sealed class SceneMutationTests(ITestOutputHelper output) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    // A long run goes on past a finding to find more, up to this many.
    private const int MaxFindings = 20;
    private readonly string assets = MutableAssets();

    [Fact]
    public void EveryBrokenFileGetsAClearError_AndEveryFileThatPassesPlays()
    {
        var files = Directory.GetFiles(Path.Combine(assets, "scenes"), "*.scene.json")
            .Concat(Directory.GetFiles(Path.Combine(assets, "prefabs"), "*.json"))
            .Select(f => Path.GetRelativePath(assets, f)).Order(StringComparer.Ordinal).ToList();
        var prefabs = files.Where(f => f.StartsWith("prefabs/", StringComparison.Ordinal)).ToList();
        int mutants = Budget.Of(800), tried = 0, refused = 0, played = 0;
        var findings = new List<string>();
        for (int seed = 1; seed <= mutants && findings.Count < MaxFindings; seed++, tried++)
        {
            var random = new Random(seed);
            string file = files[random.Next(files.Count)];
            string path = Path.Combine(assets, file);
            string original = File.ReadAllText(path);
            string mutant = new SceneMutator(random, prefabs).Mutate(original);
            File.WriteAllText(path, mutant);
            try
            {
                string where = $"mutant {seed} of {file}:\n{mutant}\n";
                var errors = Within(where, () => CheckAll(seed));
                foreach (var e in errors) AssertClear(e, where);
                if (errors.Count > 0) refused++;
                else played += Within(where, () => PlayWhatUses(file, seed, where));
            }
            catch (Xunit.Sdk.XunitException e) { findings.Add(e.Message); }
            finally { File.WriteAllText(path, original); }
        }
        output.WriteLine($"scene fuzzer: {tried} mutants of {files.Count} files, {refused} refused with clear errors, {tried - refused} passed the check, {played} scenes played from them, {findings.Count} findings");
        Assert.True(findings.Count == 0, string.Join("\n\n", findings));
    }

    public void Dispose() => Directory.Delete(assets, recursive: true);

    private List<SceneError> CheckAll(int seed)
    {
        using var h = new HarnessWorld(seed, assets);
        return h.World.Scenes.Catalog.Names.SelectMany(name => h.World.Scenes.Check(name)).ToList();
    }

    // A scene mutant plays its own scene; a prefab mutant every scene that names it.
    private int PlayWhatUses(string file, int seed, string where)
    {
        int played = 0;
        var catalog = new SceneCatalog(assets);
        foreach (string scene in catalog.Names)
        {
            string sceneFile = catalog.PathOf(scene)!;
            bool uses = file.StartsWith("prefabs/", StringComparison.Ordinal)
                ? File.ReadAllText(sceneFile).Contains(file, StringComparison.Ordinal)
                : Path.GetRelativePath(assets, sceneFile) == file;
            if (!uses) continue;
            using var h = new HarnessWorld(seed, assets);
            GameStart.Begin(h.World, scene);
            var monkey = new Monkey(h.World, seed);
            for (int i = 0; i < 10; i++) monkey.Act();
            DumpWriter.Write(h.World, Stream.Null);
            Assert.True(h.Sink.Errors.Count == 0, $"{where}passed the check, then failed in play of {scene}:\n{string.Join("\n", h.Sink.Errors.Distinct())}");
            played++;
        }
        return played;
    }

    private static void AssertClear(SceneError e, string where)
    {
        Assert.True(e.File.Length > 0 && e.JsonPath.StartsWith('$') && e.Reason.Length > 0, $"{where}an error without file, JSON path or reason: {e}");
        Assert.DoesNotContain('\n', MessageText.Escape(e.ToString()));
    }

    // A crash is a finding that names the mutant that caused it; a check or a play that never ends stops the run.
    private static T Within<T>(string where, Func<T> work)
    {
        var task = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        try
        {
            // A hung check cannot be stopped, so the run ends here rather than going on beside it.
            if (!task.Wait(Patience)) throw new TimeoutException($"{where}still running after {Patience.TotalSeconds} s");
        }
        catch (AggregateException e) when (e.InnerException is not Xunit.Sdk.XunitException)
        {
            Assert.Fail($"{where}crashed: {e.InnerException}");
        }
        catch (AggregateException e) { throw e.InnerException!; }
        return task.Result;
    }

    // Scenes and prefabs copied to be broken; every other folder (pictures, sounds, languages, fonts)
    // shared with the build, so a folder added later cannot leave every mutant refused for its lack.
    private static string MutableAssets()
    {
        string root = Directory.CreateTempSubdirectory("playday-mutants-").FullName;
        string shipped = HarnessWorld.ShippedAssets;
        foreach (string folder in Directory.GetDirectories(shipped).Select(d => Path.GetFileName(d)))
        {
            if (folder is not ("scenes" or "prefabs"))
            {
                Directory.CreateSymbolicLink(Path.Combine(root, folder), Path.Combine(shipped, folder));
                continue;
            }
            Directory.CreateDirectory(Path.Combine(root, folder));
            foreach (string f in Directory.GetFiles(Path.Combine(shipped, folder)))
                File.Copy(f, Path.Combine(root, folder, Path.GetFileName(f)));
        }
        foreach (string file in Directory.GetFiles(shipped)) File.Copy(file, Path.Combine(root, Path.GetFileName(file)));
        return root;
    }
}
