using System.Runtime.InteropServices;
using Raylib_cs;

namespace Playday.Desktop.Drawing;

/// <summary>
/// Copies a framebuffer the window's size onto the window. A copy of the same size and format is a
/// plain copy of rows to the renderer, where drawing it as a texture samples every pixel. Raylib-cs
/// binds rlBlitFramebuffer without its arguments, so it is bound here as raylib declares it.
/// </summary>
internal static partial class FramebufferCopy
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint BothFramebuffers = 0x8D40;
    private const int ColourBuffer = 0x4000;
    private const uint Window = 0;

    public static void OntoWindow(uint framebuffer, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, Window);
        // Both count rows from the bottom, so the same rectangle on each side copies without a flip.
        Blit(0, 0, width, height, 0, 0, width, height, ColourBuffer);
        Rlgl.BindFramebuffer(BothFramebuffers, Window);
    }

    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
