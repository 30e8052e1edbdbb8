using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Draws with OpenGL. A swapped buffer does not keep its picture, so a frame is drawn whole or not at all.</summary>
sealed unsafe class GlSurface : WindowSurface
{
    const uint VendorName = 0x1F00;
    const uint RendererName = 0x1F01;
    const int StencilBits = 8;

    static readonly string[] Emulators =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "gdi generic",
        "basic render",
    ];

    readonly SDL_GLContextState* context;
    readonly GRGlInterface? functions;
    readonly GRContext? skia;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlSurface(string title, SKSizeI size)
        : base(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL)
    {
        if (Window is null || (context = SDL_GL_CreateContext(Window)) is null)
            return;
        SDL_GL_SetSwapInterval(1);
        // Some drivers hand out an address for any name, and Skia would call these although there is no EGL.
        functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        skia = functions is null ? null : GRContext.CreateGl(functions);
    }

    public override GraphicsFacts Facts =>
        new()
        {
            Name = Ask(RendererName),
            Vendor = Ask(VendorName),
            Interface = GraphicsInterface.OpenGL,
        };

    /// <summary>Whether the processor stands in for a graphics card, which is slower than drawing in software.</summary>
    public bool IsEmulated => Emulators.Any(name => Facts.Name.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>False only when there is surely none, which spares loading an emulator just to ask for its name.</summary>
    public static bool MayHaveGraphicsCard() =>
        !OperatingSystem.IsLinux() || Array.Exists(["/dev/dri", "/dev/nvidiactl", "/dev/dxg"], Path.Exists);

    /// <summary>Null when OpenGL does not work here.</summary>
    public static GlSurface? Open(string title, SKSizeI size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var opened = new GlSurface(title, size);
        if (opened.skia is not null)
            return opened;
        opened.Dispose();
        return null;
    }

    public override bool Present(Renderer renderer, bool repaint)
    {
        var pixels = Pixels;
        if (!renderer.Prepare(pixels) && !repaint)
            return false;
        renderer.Render(CanvasFor(pixels), pixels, redrawAll: true);
        Swap();
        return true;
    }

    public override void Show(SKImage picture, SKSizeI pixels)
    {
        CanvasFor(pixels).DrawImage(picture, SKRect.Create(pixels), new SKSamplingOptions(SKFilterMode.Linear));
        Swap();
    }

    public override void Dispose()
    {
        ReleaseSurface();
        skia?.Dispose();
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    static string Ask(uint fact)
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(getString(fact)) ?? "Unknown";
    }

    SKCanvas CanvasFor(SKSizeI pixels)
    {
        if (surface is null || target?.Size != pixels)
        {
            ReleaseSurface();
            var window = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, window);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    void Swap()
    {
        skia!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
