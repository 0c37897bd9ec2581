using System.Globalization;

namespace Jumblix;

/// <summary>The word game's own texts: level name, timer, score, time bonus and end score.</summary>
internal static class WordGameTexts
{
    public static string LevelName(string prefix, int level) => prefix + " " + Number(level);

    /// <summary>Whole seconds, a half going to the even neighbour; the last fraction of a second below 0 still reads 0.</summary>
    public static string Timer(float timeLeft) => Number(Math.Max(0, (int)MathF.Round(timeLeft, MidpointRounding.ToEven)));

    /// <summary>The shown score climbs in whole points, rounded up.</summary>
    public static string Score(float scoreCount) => Number((int)MathF.Ceiling(scoreCount));

    public static string TimeBonus(float bonus) => "+" + bonus.ToString(CultureInfo.InvariantCulture);

    /// <summary>The label is "SCORE " in the game's language.</summary>
    public static string EndScore(string label, float score) => label + score.ToString(CultureInfo.InvariantCulture);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
