using Playday.Engine;

namespace Playday.Reliability.Tests;

/// <summary>
/// A copy of the game that does nothing but change its preferences as fast as it can: its own counter
/// under its own key, and the sound switch every copy shares. It runs until it is killed.
/// </summary>
internal static class PrefsWriter
{
    public static int Run(string file, string key)
    {
        var prefs = new Preferences(file, Console.Error.WriteLine);
        for (int n = 1; ; n++)
        {
            prefs.SetFloat(key, n);
            prefs.SetFloat("SoundVolume", n % 2);
            if (n == 1) Console.Out.WriteLine("writing");
        }
    }
}
