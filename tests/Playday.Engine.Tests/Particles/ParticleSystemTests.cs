/*
 * Checks the particle emitter by playing it for a set number of frames, at 60 per second, and
 * reading its live particles. Emitter builds a stage with one object, "sparkle", from a fragment
 * of JSON settings, and Of fetches its ParticleSystem. Unless playOnAwake is set, nothing is
 * emitted until Play is called; Frames then moves time on.
 */
namespace Playday.Engine.Tests;

public sealed class ParticleSystemTests
{
    /// <summary>
    /// The settings are spliced in as bare JSON members, so they carry no outer braces. The
    /// position (100, 50) is the base of the numbers in the tests below.
    /// </summary>
    private static UiStage Emitter(string settings) =>
        new($$"""[ { "name": "sparkle", "pos": [100, 50], "components": [ { "type": "ParticleSystem", {{settings}} } ] } ]""");

    private static ParticleSystem Of(UiStage stage) => stage["sparkle"].GetComponent<ParticleSystem>();

    [Theory]
    // settings, frames at 60 per second, live particles then
    [InlineData("\"burst\": 12, \"lifetime\": 1", 0, 12)]
    [InlineData("\"burst\": 12, \"lifetime\": 1", 55, 12)]
    [InlineData("\"burst\": 12, \"lifetime\": 1", 61, 0)]
    [InlineData("\"burst\": 12, \"lifetime\": 1, \"maxParticles\": 5", 0, 5)]
    [InlineData("\"rate\": 30, \"duration\": 1, \"lifetime\": 5", 30, 15)]
    [InlineData("\"rate\": 30, \"duration\": 1, \"lifetime\": 5", 90, 30)]
    [InlineData("\"rate\": 30, \"duration\": 1, \"lifetime\": 5, \"loop\": true", 90, 45)]
    [InlineData("\"burst\": 4, \"duration\": 1, \"lifetime\": 5, \"loop\": true", 130, 12)]
    [InlineData("\"rate\": 30, \"duration\": 1, \"lifetime\": 0.5, \"loop\": true", 120, 15)]
    public void ParticleCountsOverTime(string settings, int frames, int expected)
    {
        using var stage = Emitter(settings);
        Of(stage).Play();
        stage.Frames(frames);
        // For a rate, the count is rate times the shorter of emitting time and lifetime: 30 x 0.5
        // s = 15. A looping burst repeats each duration, so 130 frames, about 2.17 s, hold bursts
        // at 0, 1 and 2 s: 3 x 4 = 12. One either way is allowed for a birth or death that falls
        // on a frame's edge.
        Assert.InRange(Of(stage).ParticleCount, expected - 1, expected + 1);
    }

    [Fact]
    public void StopEndsTheEmission_WhileTheParticlesOutLiveTheirLife()
    {
        using var stage = Emitter("\"rate\": 60, \"lifetime\": 0.25, \"loop\": true");
        var emitter = Of(stage);
        emitter.Play();
        stage.Frames(20);
        emitter.Stop();
        int left = emitter.ParticleCount;
        stage.Frames(10);
        // A lifetime of 0.25 s is 15 frames. Ten frames after Stop some particles are still alive
        // and the emitter counts as playing; after twenty the last has gone and it does not.
        Assert.True(emitter.IsPlaying);
        Assert.InRange(emitter.ParticleCount, 1, left - 1);
        stage.Frames(10);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void ParticlesLeaveFromTheEmitterInWorldSpace_AndFallWithGravity()
    {
        using var stage = Emitter("\"burst\": 1, \"lifetime\": 5, \"direction\": 0, \"spread\": 0, \"startSpeed\": 120, \"gravity\": 100");
        Of(stage).Play();
        // The burst is born within Play, so moving the emitter afterwards must not carry the
        // particle along. After 1 s it is at x = 100 + 120 = 220 and y = 50 - 100 / 2 = 0; the
        // range around 0 leaves room for the error of stepping frame by frame.
        stage["sparkle"].Transform.Position = new System.Numerics.Vector3(-500, -500, 0);
        stage.Frames(60);
        var p = Of(stage).Particles[0];
        Assert.Equal(220, p.Position.X, precision: 0);
        Assert.InRange(p.Position.Y, 50 - 52, 50 - 49);
    }

    [Fact]
    public void ALineEmitterSpreadsItsBirthsAlongItsWidth_EachParticleInOneColourOfThePalette()
    {
        using var stage = Emitter("\"burst\": 200, \"lifetime\": 5, \"startSpeed\": 0, \"width\": 1000, \"palette\": [\"#ff0000\", \"#0000ff\"], \"colors\": [[1, 1, 1, 0.5]]");
        Of(stage).Play();
        stage.Frames(1);
        var live = Of(stage).Particles.ToArray();
        // The line is centred on the emitter, so births fall between -400 and 600. The palette
        // colour is multiplied by the colour key, which is white at half alpha here, so it keeps
        // its hue and takes the alpha.
        Assert.All(live, p => Assert.InRange(p.Position.X, 100 - 500, 100 + 500));
        Assert.True(live.Max(p => p.Position.X) - live.Min(p => p.Position.X) > 800, "the births cover the line");
        Assert.All(live, p => Assert.Equal(0.5f, p.Color.A));
        Assert.Equal([new Color(0, 0, 1, 0.5f), new Color(1, 0, 0, 0.5f)], live.Select(p => p.Color).Distinct().OrderBy(c => c.R));
    }

    [Fact]
    public void ColourAndSizeFollowTheirKeysOverTheParticlesLife()
    {
        using var stage = Emitter("\"burst\": 1, \"lifetime\": 1, \"startSize\": 40, \"colors\": [[1, 1, 1, 1], [1, 0, 0, 0]], \"sizes\": [1, 0.5, 0]");
        Of(stage).Play();
        stage.Frames(30);
        var p = Of(stage).Particles[0];
        // Halfway through life, alpha and green have both gone half the way from 1 to 0. The three
        // size keys are spread evenly, so the middle one applies: 40 x 0.5 = 20.
        Assert.Equal(0.5f, p.Color.A, precision: 1);
        Assert.Equal(0.5f, p.Color.G, precision: 1);
        Assert.Equal(20f, p.Size, precision: 0);
    }

    [Fact]
    public void PlayIsLogged_ASwitchedOffEmitterNeitherPlaysNorKeepsItsParticles_AndPausedTimeFreezesThem()
    {
        using var stage = Emitter("\"burst\": 5, \"lifetime\": 1");
        var emitter = Of(stage);
        emitter.Play();
        stage.World.Clock.TimeScale = 0;
        stage.Frames(120);
        // 120 frames are twice the lifetime, so the five particles would be gone if they aged by
        // real time.
        Assert.Equal(5, emitter.ParticleCount);

        stage["sparkle"].SetActive(false);
        emitter.Play();
        Assert.Equal(0, emitter.ParticleCount);
        // One entry, not two: Play on the inactive object is not logged either.
        Assert.Equal(["sparkle"], stage.World.Events.Values("particles"));
    }

    [Fact]
    public void PlayOnAwakeStartsWithTheScene()
    {
        using var stage = Emitter("\"burst\": 3, \"playOnAwake\": true");
        // No frame has been run and Play was not called, so the start must happen while the stage
        // is being built.
        Assert.True(Of(stage).IsPlaying);
        Assert.Equal(["sparkle"], stage.World.Events.Values("particles"));
    }
}
