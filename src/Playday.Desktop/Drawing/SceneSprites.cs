/*
 * Walks all objects under the scene roots, inactive ones too, and gathers the picture names their
 * images and particle systems use, which SceneRenderer passes to the texture store once after a
 * scene loads.
 */
namespace Playday.Desktop.Drawing;

/// <summary>The pictures a loaded scene names, and those of them its first frame shows.</summary>
internal sealed class SceneSprites
{
    public HashSet<string> Named { get; } = [];
    public HashSet<string> ShownFirst { get; } = [];

    public static SceneSprites Of(Engine.World world)
    {
        var sprites = new SceneSprites();
        foreach (var root in world.Scenes.AllRoots())
            foreach (var component in root.GetComponentsInChildren<Engine.Component>(includeInactive: true))
                sprites.Add(component);
        return sprites;
    }

    private void Add(Engine.Component component)
    {
        var pictures = component switch
        {
            Engine.Image image => [image.sprite],
            Engine.ParticleSystem particles => particles.Pictures,
            _ => [],
        };
        foreach (string sprite in pictures)
        {
            // An empty name is painted as plain colour, so there is no picture to load.
            if (sprite.Length == 0) continue;
            Named.Add(sprite);
            // One active, enabled user is enough, even if hidden components name the same picture.
            if (component is Engine.ToggleComponent { IsActiveAndEnabled: true }) ShownFirst.Add(sprite);
        }
    }
}
