namespace Playday.Engine;

/// <summary>Validates every scene the game ships, as a load would, and every language's texts and voices, and lists each error.</summary>
public static class SceneCheck
{
    /// <summary>
    /// Writes one line per error or warning ("file: JSON path: reason"), those the game found in its own
    /// data files first, and returns how many errors there were.
    /// </summary>
    public static int Run(World world, TextWriter output, IEnumerable<SceneError>? dataErrors = null)
    {
        int errors = 0;
        void Report(SceneError error)
        {
            output.WriteLine(MessageText.Escape(error.ToString()));
            if (!error.IsWarning) errors++;
        }

        foreach (var error in dataErrors ?? []) Report(error);
        var names = world.Scenes.Catalog.Names.ToList();
        var texts = new List<ShownText>();
        foreach (string name in names)
        {
            foreach (var error in world.Scenes.Check(name, roots => texts.AddRange(ShownText.In(world.Scenes.Catalog.PathOf(name)!, world.Scenes.Assets.Root, roots))))
                Report(error);
        }
        foreach (var error in LanguageCheck.Run(world, texts)) Report(error);
        output.WriteLine(errors == 0 ? $"{names.Count} scene files checked, no errors" : $"{errors} errors in {names.Count} scene files");
        return errors;
    }
}
