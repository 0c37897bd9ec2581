/*
 * Checks the share sheet by comparing the calls it makes on a recording bridge, text for text and
 * in order. Objects appear as # and a number given in order of creation, so an extra or missing
 * object shifts the later numbers and fails the comparison. Each test also checks that what was
 * created was released.
 */
namespace Playday.Game.Tests;

public sealed class AndroidShareTests
{
    private const string Player = "org.playday.player.PlaydayPlayer";
    private readonly RecordingAndroidBridge bridge = new();

    [Fact]
    public void FilesGoAsAListOfFileStreamsInAChooser()
    {
        NativeShare.ShareMultiple(new AndroidShareSheet(bridge), "Test text", ["/data/a.png", "/data/b.png"], "",
            "Test subject.", "image/png", true, "Select sharing app");

        // The activity is object #5, though its line shows no number, which is why the chooser
        // comes out as #6.
        Assert.Equal(
        [
            "new android.content.Intent = #1",
            "get android.content.Intent.ACTION_SEND",
            "#1.setAction(\"ACTION_SEND\")",
            "#1.setType(\"image/png\")",
            "get android.content.Intent.EXTRA_SUBJECT",
            "#1.putExtra(\"EXTRA_SUBJECT\", \"Test subject.\")",
            "get android.content.Intent.EXTRA_TEXT",
            "#1.putExtra(\"EXTRA_TEXT\", \"Test text\")",
            "new java.util.ArrayList = #2",
            "android.net.Uri.parse(\"file:///data/a.png\") = #3",
            "#2.add(#3)",
            "android.net.Uri.parse(\"file:///data/b.png\") = #4",
            "#2.add(#4)",
            "get android.content.Intent.EXTRA_STREAM",
            "#1.putParcelableArrayListExtra(\"EXTRA_STREAM\", #2)",
            $"get {Player}.currentActivity",
            "android.content.Intent.createChooser(#1, \"Select sharing app\") = #6",
            "#5.startActivity(#6)",
        ], bridge.Calls);
        // Sorting by number leaves the order of release free, but an object never released, or
        // released twice, still fails.
        Assert.Equal(bridge.Created.OrderBy(o => o.Id), bridge.Released.OrderBy(o => o.Id));
    }

    [Fact]
    public void AnAddressGoesAsOneStreamAndWithoutAChooserTheIntentStartsItself()
    {
        // The request carries both an address and a file, and the address must become the one
        // stream.
        new AndroidShareSheet(bridge).Share(new ShareRequest("", "", "https://example.org/p.png", ["/data/a.png"], "image/png", false, ""));

        // Only the last five calls are compared. With no chooser, the activity starts #1, the
        // intent itself.
        Assert.Equal(
        [
            "android.net.Uri.parse(\"https://example.org/p.png\") = #2",
            "get android.content.Intent.EXTRA_STREAM",
            "#1.putExtra(\"EXTRA_STREAM\", #2)",
            $"get {Player}.currentActivity",
            "#3.startActivity(#1)",
        ], bridge.Calls[^5..]);
        Assert.DoesNotContain(bridge.Calls, c => c.Contains("ArrayList"));
        Assert.Equal(bridge.Created.OrderBy(o => o.Id), bridge.Released.OrderBy(o => o.Id));
    }
}
