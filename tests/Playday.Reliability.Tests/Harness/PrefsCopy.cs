using Playday.Engine;

namespace Playday.Reliability.Tests;

/// <summary>
/// A copy of the game that reads its preferences, says so, and once told to go changes one key and
/// ends: two of them read the same file before either writes, as two copies of the game started together do.
/// </summary>
internal static class PrefsCopy
{
    public static int Run(string file, string key)
    {
        var prefs = new Preferences(file, Console.Error.WriteLine);
        _ = prefs.HasKey(key);
        Console.Out.WriteLine("read");
        _ = Console.In.ReadLine();
        prefs.SetFloat(key, 1f);
        return 0;
    }
}
