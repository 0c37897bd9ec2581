using Playday.Engine;

namespace Playday.Game.Tests;

/// <summary>
/// A small child at the keyboard, seeded: bursts of 5 to 20 keys a second over the whole keyboard,
/// now and then two at once (a modifier with a key), each down for a frame or a few, pauses between.
/// </summary>
internal sealed class KeyBanger(ScenePlayer player, int seed)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private readonly Random random = new(seed);

    public void Bang(float seconds)
    {
        float until = player.World.Clock.RealTime + seconds;
        while (player.World.Clock.RealTime < until)
        {
            int keys = 3 + random.Next(15);
            int gap = 3 + random.Next(10);
            for (int i = 0; i < keys; i++) Press(gap);
            player.Seconds(0.3f + random.NextSingle() * 1.5f);
        }
    }

    private void Press(int framesApart)
    {
        var key = Keys[random.Next(Keys.Length)];
        var with = random.Next(6) == 0 ? Keys[random.Next(Keys.Length)] : key;
        player.World.Input.KeyDown(with);
        player.World.Input.KeyDown(key);
        int down = 1 + random.Next(Math.Min(6, framesApart));
        player.Frames(down);
        player.World.Input.KeyUp(key);
        player.World.Input.KeyUp(with);
        player.Frames(framesApart - down);
    }
}
