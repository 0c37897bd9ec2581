using System.Collections;
using Playday.Engine;

namespace Playday.Game;

/// <summary>
/// Keeps the buttons out of a keepsake picture: bound before the camera's capture, it hides the
/// pictures under `hide` for the one frame that is drawn and captured, and shows them again after it.
/// </summary>
public sealed class KeepsakeFrame : Behaviour
{
    public List<GameObject> hide = [];

    private readonly List<Image> hidden = [];

    public void HideForPicture()
    {
        if (hidden.Count > 0) return;
        foreach (var root in hide) hidden.AddRange(root.GetComponentsInChildren<Image>(includeInactive: true).Where(i => i.Enabled));
        foreach (var image in hidden) image.Enabled = false;
        StartCoroutine(ShowAfterCapture());
    }

    private IEnumerator ShowAfterCapture()
    {
        yield return WaitForEndOfFrame.Instance;
        foreach (var image in hidden) image.Enabled = true;
        hidden.Clear();
    }
}
