using Playday.Engine;

namespace Playday.Game;

/// <summary>Plays or stops an object's sound, honouring the game's sound switch.</summary>
public sealed class soundcontroller : Behaviour
{
    public static void sound_play(GameObject obj1)
    {
        if (GameManager.Instance.sound_master == 1) obj1.GetComponent<AudioSource>().Play();
    }

    public static void sound_off(GameObject obj2) => obj2.GetComponent<AudioSource>().Stop();
}
