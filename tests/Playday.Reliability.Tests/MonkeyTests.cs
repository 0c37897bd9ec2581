using Playday.Engine;
using Playday.Game;
using Xunit.Abstractions;

namespace Playday.Reliability.Tests;

/// <summary>
/// Every shipped scene, started as the command line starts it, played by seeded monkeys: no error may
/// reach the error sink, and afterwards a child tapping what it can reach must still get out of the
/// scene, except out of the goodbye at the end of the play time, which only a grown-up leaves.
/// </summary>
[Collection(ReliabilityCollection.Name)]
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int RunsPerScene = 40;
    private const int GesturesPerRun = 40;
    private const float SecondsToFindAWayOut = 90f;

    // 16:9, 4:3 and 21:9 windows: the wider one shows more at the sides, the narrower one less.
    private static readonly (int Width, int Height)[] Screens = [(1920, 1080), (1440, 1080), (2520, 1080)];

    public static TheoryData<string> Scenes => [.. new SceneCatalog(HarnessWorld.ShippedAssets).Names];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void NoInputBreaksTheScene_AndTheSceneCanStillBeLeft(string scene)
    {
        int runs = Budget.Of(RunsPerScene);
        long events = 0, frames = 0, loads = 0;
        for (int seed = 1; seed <= runs; seed++)
        {
            using var h = new HarnessWorld(seed);
            var (width, height) = Screens[seed % Screens.Length];
            h.World.Camera.SetViewport(width, height);
            GameStart.Begin(h.World, scene);
            var monkey = new Monkey(h.World, seed);
            for (int i = 0; i < GesturesPerRun; i++) monkey.Act();
            if (scene != SceneNames.Goodbye)
                Assert.True(CanLeave(h.World, monkey), $"seed {seed}: after the monkey, no tap led out of {h.World.Scenes.ActiveSceneName} (started at {scene}) within {SecondsToFindAWayOut} s");
            Assert.True(h.Sink.Errors.Count == 0, $"seed {seed}, started at {scene}:\n{string.Join("\n", h.Sink.Errors.Distinct())}");
            events += monkey.Events;
            loads += h.World.Events.Values("scene").Count();
            frames += monkey.Frames;
        }
        output.WriteLine($"monkey {scene}: {runs} runs, {events} input events, {frames / 60.0 / 3600:0.00} h of game time, {loads} scene loads");
    }

    private static bool CanLeave(World world, Monkey monkey)
    {
        bool left = false;
        world.Scenes.Loaded += _ => left = true;
        world.Input.PointerUp();
        monkey.Step(1);
        for (int frame = 0; frame < SecondsToFindAWayOut * 60 && !left && !world.Platform.QuitRequested; frame += 30)
        {
            if (!monkey.TapSomethingReachable()) monkey.Step(2);
            monkey.Step(28);
        }
        return left || world.Platform.QuitRequested;
    }
}
