/*
 * Pairs each output name with the method that synthesises it, so the program can write the whole
 * set in one loop. Building the list renders nothing: an entry holds a delegate, and the loop
 * calls it just before saving the track as the name plus ".wav". Names must stay unique, because
 * two equal ones would lead to the same path.
 */
namespace SoundGen;

/// <summary>Every synthesised clip of the game. The spoken lines come from voices.sh instead.</summary>
internal static class Catalog
{
    /// <summary>
    /// The spread at the end numbers the keyboard notes by their position in the scale, from 1:
    /// "C5" at index 0 becomes key_note1 and "E6" at index 7 becomes key_note8. Inserting or
    /// reordering scale notes therefore changes which pitch a file name carries.
    /// </summary>
    public static readonly IReadOnlyList<Clip> All =
    [
        new("buttonsound", Clicks.ButtonSound),
        new("lamp_click", Clicks.LampClick),
        new("shutter", Clicks.Shutter),
        new("tick", Clicks.Tick),
        new("letter_select", Clicks.LetterSelect),
        new("dragsound", Swishes.DragSound),
        new("whoosh", Swishes.Whoosh),
        new("letter_swap", Swishes.LetterSwap),
        new("sparkle", Chimes.Sparkle),
        new("letter_correct", Chimes.LetterCorrect),
        new("word_complete", Chimes.WordComplete),
        new("level_up", Chimes.LevelUp),
        new("victory", Chimes.Victory),
        new("levelfinishsound1", Cheers.LevelFinishSound1),
        new("levelfinishsound2", Cheers.LevelFinishSound2),
        new("pop", Water.Pop),
        new("place_pop", Decorating.PlacePop),
        new("bubbles", Water.Bubbles),
        new("water_splash", Water.WaterSplash),
        new("hammersound", Knocks.HammerSound),
        new("wrong", Knocks.Wrong),
        new("time_up", Knocks.TimeUp),
        new("chirp", Calls.Chirp),
        new("giggle", Calls.Giggle),
        new("boing", Calls.Boing),
        new("notthere", Calls.NotThere),
        new("munch", Feeding.Munch),
        new("slurp", Feeding.Slurp),
        new("giggle_bear", Feeding.GiggleBear),
        new("giggle_bunny", Feeding.GiggleBunny),
        new("giggle_kitten", Feeding.GiggleKitten),
        new("soap_pour", Laundry.Pour),
        new("doorclick", Laundry.DoorClick),
        new("hop", Laundry.Hop),
        new("bg_music", BgMusic.Render),
        new("wordgame_music", WordGameMusic.Render),
        new("lullaby", Lullaby.Render),
        new("goodbye_lullaby", Lullaby.Goodbye),
        .. KeyNotes.Scale.Select((note, i) => new Clip($"key_note{i + 1}", () => KeyNotes.Note(note))),
    ];
}
