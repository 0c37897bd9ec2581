using System.Runtime.InteropServices;
using Raylib_cs;

namespace Playday.Desktop.Art;

/// <summary>
/// The filter each texture samples with now. A texture's filter is read when the batch is drawn, so
/// before it changes the batch is drawn with the quads it holds; a picture drawn the same way frame
/// after frame never flushes.
/// </summary>
internal sealed class SamplingFilters
{
    private readonly Dictionary<uint, TextureFilter> filters = [];

    public void Uploaded(Texture2D texture, TextureFilter filter)
    {
        Raylib.SetTextureFilter(texture, filter);
        filters[texture.Id] = filter;
    }

    public void Use(Texture2D texture, TextureFilter filter)
    {
        ref var current = ref CollectionsMarshal.GetValueRefOrAddDefault(filters, texture.Id, out bool known);
        if (known && current == filter) return;
        Rlgl.DrawRenderBatchActive();
        Raylib.SetTextureFilter(texture, filter);
        current = filter;
    }

    public void Unloaded(Texture2D texture) => filters.Remove(texture.Id);
}
