/*
 * Checks an address against the URL policy, then starts xdg-open with it, logging a refusal or a
 * failed start.
 */
using System.Diagnostics;

namespace Playday.Desktop.Platform;

/// <summary>Opens web addresses with the desktop's opener: no shell, the address one argument, web schemes only.</summary>
internal static class BrowserLauncher
{
    public static bool Open(string url, Action<string> log)
    {
        if (!Engine.UrlPolicy.IsWebAddress(url))
        {
            log($"refused to open \"{url}\": only http and https addresses are opened");
            return false;
        }
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(url);
            // The opener is not waited for, so true means that it started, not that a page
            // appeared; disposing the handle leaves it running.
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            log($"cannot open \"{url}\": {e.Message}");
            return false;
        }
    }
}
