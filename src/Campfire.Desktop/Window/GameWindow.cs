namespace Campfire.Desktop;

/// <summary>The native window, and the stage's picture in it. It owns SDL for as long as it lives.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "篝火直播间";
    private const float ShareOfScreenHeight = 0.9f;
    private const int FallbackHeight = 972;
    private const int MinimumHeight = 320;

    // Hidden until there is something to show, so that trying a renderer does not flash a window.
    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly Renderer _renderer = new();
    private readonly IScreen _screen;
    private bool? _keepsScreenAwake;
    private bool _mustShowAll = true;

    public GameWindow(RendererKind? renderer)
    {
        StartVideo();
        _screen = OpenWithGl(renderer) ?? OpenWithCpu();
        SDL_SetWindowMinimumSize(Handle, WidthFor(MinimumHeight), MinimumHeight);
        WindowIcon.Apply(Handle);
        App.UrlOpener = uri => SDL_OpenURL(uri.AbsoluteUri);
        Log.Info($"Window: {SDL_GetCurrentVideoDriver()}, renderer {_screen.Description}");
    }

    public SDL_Window* Handle { get; private set; }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>In the units of pointer events, which are larger than pixels on some high-density displays.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    private Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Viewport(width, height);
        }
    }

    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public Vector2 ToCanvas(Vector2 point) => Viewport.ToCanvas(point * SDL_GetWindowPixelDensity(Handle));

    public Vector2 FromCanvas(Vector2 position) => Viewport.ToDevice(position) / SDL_GetWindowPixelDensity(Handle);

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Has the next frame shown whole, as after the window was covered, when the display may have lost it.</summary>
    public void ShowAllNext() => _mustShowAll = true;

    /// <summary>Draws and shows what changed since the last frame; nothing at all while the picture stands still.</summary>
    public void Draw()
    {
        FollowScreenSleepSetting();
        if (Has(SDL_WindowFlags.SDL_WINDOW_OCCLUDED))
        {
            _mustShowAll = true;
        }
        else if (_screen.Begin(out var viewport) is { } surface)
        {
            var changed = _renderer.Render(surface, viewport, keepsLastFrame: _screen.KeepsLastFrame && !_mustShowAll);
            _mustShowAll = false;
            if (!changed.IsEmpty)
            {
                _screen.Present(changed);
            }
        }
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, App.Version, "campfire.live");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With no display SDL falls back to a driver that shows nothing, which is of use only to someone who asked for it.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            throw new LaunchException("找不到显示器，无法打开窗口。请在图形桌面中运行游戏。");
        }

        // Wayland and macOS have no plain window buffer; there SDL has to present ours through a texture.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    private static int WidthFor(int height) => height * Stage.Width / Stage.Height;

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? (int)(usable.h * ShareOfScreenHeight)
            : FallbackHeight;
        return SDL_CreateWindow(Title, WidthFor(height), height, CommonFlags | flags);
    }

    private IScreen? OpenWithGl(RendererKind? choice)
    {
        var isDemanded = choice == RendererKind.Gl;
        if (!isDemanded && (choice == RendererKind.Cpu || !GlScreen.MayHaveHardware))
        {
            return null;
        }

        GlScreen.RequestFormat();
        Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlScreen.TryCreate(Handle, allowSoftware: isDemanded) is { } screen)
        {
            return screen;
        }

        if (isDemanded)
        {
            throw new LaunchException($"无法使用 OpenGL，请改用 --renderer cpu。（{SDL_GetError()}）");
        }

        SDL_DestroyWindow(Handle);
        SDL_GL_ResetAttributes();
        return null;
    }

    private CpuScreen OpenWithCpu()
    {
        Handle = Create(0);
        return Handle is null ? throw new LaunchException($"无法打开窗口：{SDL_GetError()}") : new CpuScreen(Handle);
    }

    private bool Has(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(Handle) & anyOf) != 0;

    private void FollowScreenSleepSetting()
    {
        if (_keepsScreenAwake != App.KeepScreenAwake)
        {
            _keepsScreenAwake = App.KeepScreenAwake;
            _ = App.KeepScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }
}
