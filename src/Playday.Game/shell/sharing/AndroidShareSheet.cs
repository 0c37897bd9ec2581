/*
 * Fills one share intent through the bridge and starts it. Share makes a list for the call, Send
 * and AddStream put each handle they obtain into it by way of Keep, and Share releases them at the
 * end. The intent must be complete before createChooser or startActivity receives it, so AddStream
 * runs first.
 */
namespace Playday.Game;

/// <summary>
/// Sharing on Android: builds an ACTION_SEND intent through the bridge (subject, text, then an address
/// or the files as file:// streams) and starts it from the current activity, wrapped in a chooser when
/// asked. Every object obtained is released.
/// </summary>
public sealed class AndroidShareSheet(IAndroidBridge bridge) : IShareSheet
{
    private const string IntentClass = "android.content.Intent";
    private const string UriClass = "android.net.Uri";
    private const string PlayerClass = "org.playday.player.PlaydayPlayer";

    public void Share(ShareRequest request)
    {
        // Send fills this list as it goes rather than returning it: when a bridge call throws
        // halfway, the finally block still finds the handles obtained so far.
        var owned = new List<AndroidObject>();
        try { Send(request, owned); }
        finally
        {
            foreach (var obj in owned) bridge.Release(obj);
        }
    }

    private void Send(ShareRequest request, List<AndroidObject> owned)
    {
        var intent = Keep(owned, bridge.New(IntentClass));
        bridge.Call(intent, "setAction", bridge.GetStatic(IntentClass, "ACTION_SEND"));
        bridge.Call(intent, "setType", request.MimeType);
        bridge.Call(intent, "putExtra", bridge.GetStatic(IntentClass, "EXTRA_SUBJECT"), request.Subject);
        bridge.Call(intent, "putExtra", bridge.GetStatic(IntentClass, "EXTRA_TEXT"), request.Body);
        AddStream(request, intent, owned);
        var activity = Keep(owned, ToObject(bridge.GetStatic(PlayerClass, "currentActivity")));
        if (request.Chooser)
        {
            var chooser = Keep(owned, bridge.CallStatic(IntentClass, "createChooser", intent, request.ChooserText));
            bridge.Call(activity, "startActivity", chooser);
        }
        else bridge.Call(activity, "startActivity", intent);
    }

    private void AddStream(ShareRequest request, AndroidObject intent, List<AndroidObject> owned)
    {
        // A non-empty address wins: it becomes the stream, and the files are left out.
        if (!string.IsNullOrEmpty(request.Url))
        {
            var uri = Keep(owned, bridge.CallStatic(UriClass, "parse", request.Url));
            bridge.Call(intent, "putExtra", bridge.GetStatic(IntentClass, "EXTRA_STREAM"), uri);
            return;
        }
        if (request.FilePaths.Count == 0) return;
        var list = Keep(owned, bridge.New("java.util.ArrayList"));
        foreach (var path in request.FilePaths)
            bridge.Call(list, "add", Keep(owned, bridge.CallStatic(UriClass, "parse", "file://" + path)));
        bridge.Call(intent, "putParcelableArrayListExtra", bridge.GetStatic(IntentClass, "EXTRA_STREAM"), list);
    }

    /// <summary>
    /// GetStatic can return a plain string or null as well as a handle; anything but a handle stops
    /// the share before an activity is started.
    /// </summary>
    private static AndroidObject ToObject(object? value) =>
        value is AndroidObject activity ? activity : throw new InvalidOperationException("the Android bridge gave no current activity");

    private static AndroidObject Keep(List<AndroidObject> owned, AndroidObject obj)
    {
        owned.Add(obj);
        return obj;
    }
}
