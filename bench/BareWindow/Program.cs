using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

// A bare Raylib-cs window, opened as the game opens its own (flags, size, full screen), that draws
// a scene's rasters as the game's disk cache holds them: each once a frame at its own size, centred,
// premultiplied. The cache keeps a picture once for every window size it was drawn at (the game's
// first frame may come before the full screen takes); of those, only the largest, the one the full
// screen shows, is held. It writes its frame times as the game's --frame-times does.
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

// The game's glibc setting: large blocks mapped on their own, so freed rasters go back to the system.
_ = mallopt(-3, 128 * 1024);
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow);
Raylib.InitWindow(1280, 720, "bare");
int monitor = Raylib.GetCurrentMonitor();
Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
Raylib.ToggleFullscreen();

var textures = folder is null ? [] : Shown(folder).Select(Load).ToArray();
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

[DllImport("libc")]
static extern int mallopt(int parameter, int value);

// The cache names a raster CONTENT-WIDTHxHEIGHT.rgba: per content, the largest.
static IEnumerable<string> Shown(string folder) =>
    Directory.GetFiles(folder, "*.rgba")
        .GroupBy(file => Path.GetFileNameWithoutExtension(file)[..Path.GetFileNameWithoutExtension(file).LastIndexOf('-')], StringComparer.Ordinal)
        .Select(copies => copies.MaxBy(file => new FileInfo(file).Length)!)
        .Order(StringComparer.Ordinal);

// The game's raster cache format: width and height as 32-bit integers, then premultiplied RGBA rows,
// read into native memory and freed once uploaded, as the game does.
static unsafe Texture2D Load(string file)
{
    using var handle = File.OpenHandle(file);
    Span<int> size = stackalloc int[2];
    RandomAccess.Read(handle, MemoryMarshal.AsBytes(size), 0);
    int length = size[0] * size[1] * 4;
    byte* pixels = (byte*)NativeMemory.Alloc((nuint)length);
    try
    {
        RandomAccess.Read(handle, new Span<byte>(pixels, length), 8);
        var image = new Image { Data = pixels, Width = size[0], Height = size[1], Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        return Raylib.LoadTextureFromImage(image);
    }
    finally { NativeMemory.Free(pixels); }
}
