/*
 * Writes a 44-byte RIFF/WAVE header field by field, then zeroed samples, in the order the format
 * fixes.
 */
namespace Playday.Engine.Tests;

/// <summary>Writes silent 16-bit PCM WAV files of a chosen length.</summary>
internal static class WavFiles
{
    public static void Write(string path, int sampleRate, int channels, float seconds)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        int blockAlign = channels * 2;
        // The frame count is truncated before the multiplication, so the data holds whole frames:
        // 1000 Hz, 2 channels and 0.5 s give 500 * 4 = 2000 bytes.
        int dataSize = (int)(sampleRate * seconds) * blockAlign;
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes, so 36 header bytes remain.
        w.Write(36 + dataSize);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(sampleRate);
        w.Write(sampleRate * blockAlign);
        w.Write((short)blockAlign);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataSize);
        w.Write(new byte[dataSize]);
    }
}
