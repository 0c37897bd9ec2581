using System.Reflection;

namespace Playday.Game;

/// <summary>The assembly whose behaviours scene files may name.</summary>
public static class GameAssembly
{
    public static Assembly Instance => typeof(GameAssembly).Assembly;
}
