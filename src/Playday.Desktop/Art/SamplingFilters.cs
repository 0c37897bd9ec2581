using Raylib_cs;

namespace Playday.Desktop.Art;

/// <summary>
/// The filter each texture samples with now. A texture's filter is read when the batch is drawn, so
/// before it changes the batch is drawn with the quads it holds; a picture drawn the same way frame
/// after frame never flushes.
/// </summary>
internal sealed class SamplingFilters
{
    private const TextureFilter Unknown = (TextureFilter)(-1);

    // By texture id: GL names are small numbers, given again once freed.
    private TextureFilter[] filters = [];

    public void Uploaded(Texture2D texture, TextureFilter filter)
    {
        Raylib.SetTextureFilter(texture, filter);
        Of(texture) = filter;
    }

    public void Use(Texture2D texture, TextureFilter filter)
    {
        ref var current = ref Of(texture);
        if (current == filter) return;
        Rlgl.DrawRenderBatchActive();
        Raylib.SetTextureFilter(texture, filter);
        current = filter;
    }

    public void Unloaded(Texture2D texture) => Of(texture) = Unknown;

    private ref TextureFilter Of(Texture2D texture)
    {
        if (texture.Id >= filters.Length) Grow(texture.Id);
        return ref filters[texture.Id];
    }

    private void Grow(uint id)
    {
        var grown = new TextureFilter[Math.Max(64, 2 * (int)id)];
        Array.Copy(filters, grown, filters.Length);
        for (int i = filters.Length; i < grown.Length; i++) grown[i] = Unknown;
        filters = grown;
    }
}
