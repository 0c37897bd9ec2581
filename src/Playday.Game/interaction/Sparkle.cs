using System.Numerics;
using Playday.Engine;

namespace Playday.Game;

/// <summary>A sparkle where something lands: all seven sparkle cues move there, one of them plays.</summary>
internal static class Sparkle
{
    private const int Count = 7;

    public static void At(World world, Vector3 where)
    {
        var spot = new Vector3(where.X, where.Y, 0f);
        for (int n = 1; n <= Count; n++)
            world.Find(NumberedName.Of("clickpar", n)).Transform.Position = spot;
        Cues.Sparkle(world);
    }
}
