using System.Numerics;
using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>
/// Every scene's backdrop reaches far enough past the 1920x1080 frame for a 4:3 screen (180 design px
/// above and below) and a 21:9 one (320 at each side), so they see more of the scene, not bars.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class BackdropTests : IDisposable
{
    private static readonly Vector2 Covered = new(2560f, 1440f);
    private readonly ScenePlayer catalog = new();

    public void Dispose() => catalog.Dispose();

    [Fact]
    public void EverySceneBackdropCoversA43AndA219Screen_AndTakesTouchesAllOverIt()
    {
        var scenes = catalog.World.Scenes.Catalog.Names.ToList();
        Assert.NotEmpty(scenes);
        foreach (string scene in scenes)
        {
            using var player = new ScenePlayer().Start(scene);
            player.Frames(1);
            var backdrop = player.Object("Background");
            Assert.Equal(Vector3.Zero, backdrop.Transform.Position);
            var drawn = backdrop.GetComponent<Image>().DrawnSize * new Vector2(backdrop.Transform.LossyScale.X, backdrop.Transform.LossyScale.Y);
            Assert.True(drawn.X >= Covered.X && drawn.Y >= Covered.Y, $"{scene}'s backdrop is drawn {drawn.X}x{drawn.Y}");
            if (backdrop.GetComponentOrNull<BoxCollider>() is { } box)
                Assert.True(box.HitSize.X >= Covered.X && box.HitSize.Y >= Covered.Y, $"{scene}'s backdrop takes touches over {box.HitSize}");
        }
    }
}
