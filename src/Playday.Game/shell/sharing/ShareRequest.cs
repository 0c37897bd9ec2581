namespace Playday.Game;

/// <summary>What a share hands to the system: a text, a subject, an address or files, and the chooser.</summary>
public sealed record ShareRequest(
    string Body,
    string Subject,
    string Url,
    IReadOnlyList<string> FilePaths,
    string MimeType,
    bool Chooser,
    string ChooserText);
