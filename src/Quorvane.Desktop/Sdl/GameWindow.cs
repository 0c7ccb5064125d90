using System.Diagnostics.CodeAnalysis;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>A resizable window with a GL surface to draw on. It stays hidden until its first picture.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int LeastWidth = 480;
    public const int LeastHeight = 270;

    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;

    /// <summary>A frame whose buffers outgrow the budget makes them again every time it is drawn.</summary>
    private const int ScreensInTextureBudget = 6;

    /// <summary>How long the driver keeps a buffer that no frame uses, such as those of a screen effect that has ended.</summary>
    private const long IdleBufferMilliseconds = 5000;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _gpu;
    private readonly SDL_Cursor* _hand;
    private SKSurface? _surface;
    private SKSizeI _surfaceSize;
    private bool _isShown;
    private bool _showsHand;

    public GameWindow(string title, SKSizeI size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Tried first, Wayland's library complains on the console when there is no Wayland session to join.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        // Without a display, SDL falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException("There is no display to open a window on.");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _window = SDL_CreateWindow(title, size.Width, size.Height,
            (SDL_WindowFlags)(SDL_WINDOW_OPENGL | SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN));
        _gl = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_gl is null)
            throw new StartException($"Cannot open an OpenGL window: {SDL_GetError()}");
        // GLX answers for any name, also for EGL functions that it cannot run.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        _gpu = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new StartException("This OpenGL driver is too old.");
        // A driver that cannot wait for the monitor refuses, which does no harm.
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(_window, LeastWidth, LeastHeight);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    /// <summary>In pixels, which on a dense screen are more than the window's units.</summary>
    public SKSizeI Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public bool IsMinimised => SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public Vector2 ToScreen(float x, float y) =>
        new Viewport(Size).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    public void Present(Stage stage)
    {
        if (!_isShown)
            _isShown = SDL_ShowWindow(_window);
        Draw(stage, untilDone: false);
        SDL_GL_SwapWindow(_window);
    }

    /// <param name="untilDone">True waits for the graphics driver, so that a benchmark times all the work.</param>
    public void Draw(Stage stage, bool untilDone)
    {
        if (_surface is null || _surfaceSize != Size)
            FitSurface();
        stage.Draw(_surface, _surfaceSize);
        _gpu.Flush(submit: true, synchronous: untilDone);
        _gpu.PurgeUnusedResources(IdleBufferMilliseconds);
    }

    public void SetIcon(SKImage icon)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        icon.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows the pointing hand over buttons, and lets the input method in while a field has the keyboard.</summary>
    public void Follow(InputQueue input)
    {
        if (_showsHand != input.IsOverButton)
        {
            _showsHand = input.IsOverButton;
            SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
        }
        if (input.WantsText != SDL_TextInputActive(_window))
            _ = input.WantsText ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _gpu.Dispose();
        SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    [MemberNotNull(nameof(_surface))]
    private void FitSurface()
    {
        _surface?.Dispose();
        _surfaceSize = Size;
        var (width, height) = (_surfaceSize.Width, _surfaceSize.Height);
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        _surface = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _gpu.SetResourceCacheLimit(ScreensInTextureBudget * 4L * Math.Max(width * height, 1280 * 720));
    }
}
