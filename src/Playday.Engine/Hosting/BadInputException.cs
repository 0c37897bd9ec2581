namespace Playday.Engine;

/// <summary>Input a run was given cannot be used; each line names the file and a problem.</summary>
public sealed class BadInputException : Exception
{
    public BadInputException(string message)
        : this([message])
    {
    }

    public BadInputException(IReadOnlyList<string> lines)
        : base(string.Join(Environment.NewLine, lines)) => Lines = lines;

    public IReadOnlyList<string> Lines { get; }
}
