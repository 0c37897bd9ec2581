using SoundGen;

// Writes every synthesised clip into assets/audio (or into the folder given), the same bytes on every run.
if (args.Length > 1)
{
    Console.Error.WriteLine("usage: SoundGen [output folder]   (default: the checkout's assets/audio)");
    return 2;
}

var folder = args.Length > 0 ? args[0] : null;
try
{
    folder ??= Path.Combine(RepoRoot(), "assets", "audio");
    Directory.CreateDirectory(folder);
    foreach (var clip in Catalog.All)
    {
        var track = clip.Render();
        WavFile.Save(track, Path.Combine(folder, clip.Name + ".wav"));
        Console.WriteLine($"{clip.Name,-20} {track.Seconds,6:0.000} s");
    }
    return 0;
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"SoundGen: cannot write the clips into {folder ?? "assets/audio"}: {e.Message}");
    return 1;
}

// The build output sits under tools/SoundGen, so the checkout is found by walking up to its solution.
static string RepoRoot()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "Playday.sln")))
            return dir.FullName;
    }
    throw new IOException($"no Playday.sln above {AppContext.BaseDirectory}; pass the output folder as the argument");
}
