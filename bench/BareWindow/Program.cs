using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

// A bare Raylib-cs window, opened as the game opens its own (flags, size, full screen), that draws
// a scene's rasters as the game's disk cache holds them: each once a frame at its own size, centred,
// premultiplied. It writes its frame times as the game's --frame-times does.
//   bare-window --frames N [--textures DIR] [--frame-times FILE]
int frames = 1;
string? folder = null, timesFile = null;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--frames": frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--textures": folder = args[i + 1]; break;
        case "--frame-times": timesFile = args[i + 1]; break;
        default: Console.Error.WriteLine($"bare-window: unknown option {args[i]}"); return 2;
    }
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow);
Raylib.InitWindow(1280, 720, "bare");
int monitor = Raylib.GetCurrentMonitor();
Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
Raylib.ToggleFullscreen();

var textures = folder is null ? [] : Directory.GetFiles(folder, "*.rgba").Order(StringComparer.Ordinal).Select(Load).ToArray();
var times = new List<double>(frames);
long last = Stopwatch.GetTimestamp();
for (int frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    var centre = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) / 2;
    foreach (var t in textures) Raylib.DrawTextureV(t, centre - new Vector2(t.Width, t.Height) / 2, Color.White);
    Raylib.EndBlendMode();
    Raylib.EndDrawing();
    long now = Stopwatch.GetTimestamp();
    times.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
    last = now;
}
foreach (var t in textures) Raylib.UnloadTexture(t);
Raylib.CloseWindow();
if (timesFile is not null) File.WriteAllLines(timesFile, times.Select(ms => ms.ToString("0.000", CultureInfo.InvariantCulture)));
return 0;

// The game's raster cache format: width and height as 32-bit integers, then premultiplied RGBA rows.
static unsafe Texture2D Load(string file)
{
    byte[] bytes = File.ReadAllBytes(file);
    fixed (byte* data = bytes)
    {
        var image = new Image
        {
            Data = data + 8,
            Width = BitConverter.ToInt32(bytes, 0),
            Height = BitConverter.ToInt32(bytes, 4),
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        return Raylib.LoadTextureFromImage(image);
    }
}
