namespace Playday.Engine;

/// <summary>How an image is drawn: the whole picture, or only the part its fill amount uncovers.</summary>
public enum ImageType
{
    Simple,
    Filled,
}
