using System.Text;

namespace SoundGen;

/// <summary>Writes a track as a 16-bit PCM mono WAV, with nothing in it that changes from run to run.</summary>
internal static class WavFile
{
    public static byte[] Encode(Track track)
    {
        using var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true))
        {
            var dataBytes = track.Length * 2;
            w.Write("RIFF"u8);
            w.Write(36 + dataBytes);
            w.Write("WAVEfmt "u8);
            w.Write(16);
            w.Write((short)1);
            w.Write((short)1);
            w.Write(Track.Rate);
            w.Write(Track.Rate * 2);
            w.Write((short)2);
            w.Write((short)16);
            w.Write("data"u8);
            w.Write(dataBytes);
            foreach (var s in track.Data)
                w.Write((short)Math.Round(Math.Clamp(s, -1, 1) * short.MaxValue));
        }
        return stream.ToArray();
    }

    /// <summary>Writes beside the target first, so a failed write never leaves a broken or missing clip.</summary>
    public static void Save(Track track, string path)
    {
        var temp = path + ".tmp";
        try
        {
            File.WriteAllBytes(temp, Encode(track));
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            File.Delete(temp);
            throw;
        }
    }
}
