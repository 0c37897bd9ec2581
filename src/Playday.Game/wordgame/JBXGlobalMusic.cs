using Playday.Engine;

namespace Jumblix;

/// <summary>The word game's music: the first music object plays on across scene loads; later copies remove themselves.</summary>
public sealed class JBXGlobalMusic : Behaviour
{
    public string musicTag = "Music";

    protected internal override void Awake()
    {
        if (World.FindGameObjectsWithTag(musicTag).Count() >= 2) World.Destroy(GameObject);
    }

    protected internal override void Start() => World.DontDestroyOnLoad(GameObject);
}
