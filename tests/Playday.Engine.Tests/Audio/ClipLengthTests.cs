/*
 * Writes small WAV files, good and broken, to a temporary folder and reads their length back with
 * ClipLengths.Read.
 */
namespace Playday.Engine.Tests;

public sealed class ClipLengthTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("playday-wav-").FullName;

    /// <summary>
    /// Sample rate and channel count both change the byte rate, so a length worked out from a fixed
    /// rate, or for one channel only, fails on some row.
    /// </summary>
    [Theory]
    [InlineData(8000, 1, 0.5f)]
    [InlineData(44100, 2, 1.25f)]
    [InlineData(22050, 1, 3f)]
    public void AClipLastsItsDataSizeOverItsByteRate(int sampleRate, int channels, float seconds)
    {
        string path = Path.Combine(folder, "a.wav");
        WavFiles.Write(path, sampleRate, channels, seconds);
        Assert.Equal(seconds, ClipLengths.Read(path), precision: 3);
    }

    /// <summary>
    /// The second row passes the RIFF check but stops after twelve bytes, before any chunk that
    /// could give a length. The third is too short for the check itself and must be reported in the
    /// same way as a wrong marker.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 }, "not a RIFF file")]
    [InlineData(new byte[] { 0x52, 0x49, 0x46, 0x46, 0, 0, 0, 0, 0x57, 0x41, 0x56, 0x45 }, "the header ends early")]
    [InlineData(new byte[] { 0x52, 0x49 }, "not a RIFF file")]
    public void ABrokenHeaderIsAnErrorNamingTheFileAndTheProblem(byte[] bytes, string problem)
    {
        string path = Path.Combine(folder, "bad.wav");
        File.WriteAllBytes(path, bytes);
        var error = Assert.Throws<InvalidDataException>(() => ClipLengths.Read(path));
        Assert.Contains(path, error.Message);
        Assert.Contains(problem, error.Message);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
