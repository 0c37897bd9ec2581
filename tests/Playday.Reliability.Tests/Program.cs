namespace Playday.Reliability.Tests;

/// <summary>The test host loads this assembly as a library; run as a program it is a child process of a test.</summary>
public static class Program
{
    public static int Main(string[] args) => args switch
    {
        ["prefs-writer", var file, var key] => PrefsWriter.Run(file, key),
        ["prefs-copy", var file, var key] => PrefsCopy.Run(file, key),
        _ => 2,
    };
}
