namespace Playday.Engine;

/// <summary>Input a run was given cannot be used; the message is one line naming the file and the problem.</summary>
public sealed class BadInputException(string message) : Exception(message);
