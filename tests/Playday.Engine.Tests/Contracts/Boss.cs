namespace Playday.Engine.Tests;

/// <summary>Answers the messages and completions a <see cref="Needy"/> sends.</summary>
public sealed class Boss : Behaviour
{
    public int Begun { get; private set; }

    public void Begin() => Begun++;

    public void opened() { }
}
