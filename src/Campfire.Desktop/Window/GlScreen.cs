using System.Runtime.InteropServices;
using SkiaSharp;

namespace Campfire.Desktop;

/// <summary>Draws through OpenGL into the window's default framebuffer.</summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;
    private const long TextureCacheBytes = 96 << 20;

    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swiftshader", "software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private Viewport _viewport;
    private bool? _verticalSync;

    private GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext skia, string renderer)
    {
        _window = window;
        _context = context;
        _skia = skia;
        _skia.SetResourceCacheLimit(TextureCacheBytes);
        Description = $"gl ({renderer})";
    }

    public string Description { get; }

    /// <summary>False on a Linux without any graphics device, where merely loading the software driver is slow and large.</summary>
    public static bool MayHaveHardware =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    /// <summary>Call it before making the window.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when OpenGL is missing, or is done in software and that is not allowed: our own drawing is faster then.</summary>
    public static GlScreen? TryCreate(SDL_Window* window, bool allowSoftware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        var renderer = RendererName();
        var isWanted = allowSoftware || !SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        using var functions = isWanted ? GRGlInterface.Create(LoadFunction) : null;
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            return new GlScreen(window, context, skia, renderer);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKSurface? Begin(out Viewport viewport)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        viewport = new Viewport(width, height);
        if (viewport != _viewport)
        {
            _viewport = viewport;
            _surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface;
    }

    /// <summary>False: a swap leaves the next buffer's content undefined.</summary>
    public bool KeepsLastFrame => false;

    public void Present(SKRectI changed)
    {
        if (_verticalSync != App.VerticalSync)
        {
            _verticalSync = App.VerticalSync;
            SDL_GL_SetSwapInterval(App.VerticalSync ? 1 : 0);
        }

        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // GLX answers any name with a stub, and Skia crashes when it calls the stubs of the EGL functions that it probes for.
    private static nint LoadFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static string RendererName()
    {
        var getString = (delegate* unmanaged<uint, nint>)LoadFunction("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
    }
}
