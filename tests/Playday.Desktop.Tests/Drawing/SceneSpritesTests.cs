/*
 * Builds a small world by hand and checks the two sets SceneSprites.Of draws from it: Named holds
 * the sprites of hidden objects too, while ShownFirst leaves out those that are inactive, disabled
 * or under an inactive parent. A particle system's sprite counts as well as an image's.
 */
using Playday.Desktop.Drawing;
using Playday.Engine;

namespace Playday.Desktop.Tests;

/// <summary>What a loaded scene's pictures are: every one it names is kept, those it shows at once are made first.</summary>
public sealed class SceneSpritesTests
{
    [Fact]
    public void HiddenPicturesAreNamedButNotShownFirst()
    {
        var world = new World(new WorldOptions { Assets = AssetFolder.BesideProgram() });
        Picture(world, "Shown", "ui/home");
        Picture(world, "Off", "ui/hint").GameObject.SetActive(false);
        Picture(world, "Disabled", "ui/back").Enabled = false;
        var parent = world.CreateObject("Parent");
        // The child stays active itself and is hidden through its parent alone.
        Picture(world, "Child", "ui/close").Transform.SetParent(parent.Transform);
        parent.SetActive(false);
        world.CreateObject("Sparkles").AddComponent<ParticleSystem>().sprite = "ui/camera";
        world.Step(1 / 60f);

        var sprites = SceneSprites.Of(world);

        // Sorted, since the order of the sets is not part of the check.
        Assert.Equal(["ui/back", "ui/camera", "ui/close", "ui/hint", "ui/home"], sprites.Named.Order());
        Assert.Equal(["ui/camera", "ui/home"], sprites.ShownFirst.Order());
    }

    private static Image Picture(World world, string name, string sprite)
    {
        var image = world.CreateObject(name).AddComponent<Image>();
        image.sprite = sprite;
        return image;
    }
}
