namespace Playday.Desktop.Drawing;

/// <summary>The pictures a loaded scene names, and those of them its first frame shows.</summary>
internal sealed class SceneSprites
{
    public HashSet<string> Named { get; } = [];
    public HashSet<string> ShownFirst { get; } = [];

    public static SceneSprites Of(Engine.World world)
    {
        var sprites = new SceneSprites();
        foreach (var root in world.Scenes.AllRoots()) sprites.Add(root);
        return sprites;
    }

    private void Add(Engine.GameObject obj)
    {
        foreach (var component in obj.Components)
        {
            string sprite = component switch
            {
                Engine.Image image => image.sprite,
                Engine.ParticleSystem particles => particles.sprite,
                _ => "",
            };
            if (sprite.Length == 0) continue;
            Named.Add(sprite);
            if (component is Engine.ToggleComponent { IsActiveAndEnabled: true }) ShownFirst.Add(sprite);
        }
        foreach (var child in obj.Transform.Children) Add(child.GameObject);
    }
}
