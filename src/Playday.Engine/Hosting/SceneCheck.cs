namespace Playday.Engine;

/// <summary>Validates every scene the game ships, as a load would, and lists each error.</summary>
public static class SceneCheck
{
    /// <summary>Writes one line per error or warning ("file: JSON path: reason") and returns how many errors there were.</summary>
    public static int Run(World world, TextWriter output)
    {
        int errors = 0;
        var names = world.Scenes.Catalog.Names.ToList();
        foreach (string name in names)
        {
            foreach (var error in world.Scenes.Check(name))
            {
                output.WriteLine(MessageText.Escape(error.ToString()));
                if (!error.IsWarning) errors++;
            }
        }
        output.WriteLine(errors == 0 ? $"{names.Count} scene files checked, no errors" : $"{errors} errors in {names.Count} scene files");
        return errors;
    }
}
