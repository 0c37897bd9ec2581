namespace Playday.Reliability.Tests;

/// <summary>The test host loads this assembly as a library; run as a program it is a child process of a test.</summary>
public static class Program
{
    public static int Main(string[] args) => args is ["prefs-writer", var file, var key] ? PrefsWriter.Run(file, key) : 2;
}
