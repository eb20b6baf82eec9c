using SDL;
using Silk.NET.OpenGL;
using Sundrift.Desktop.Launch;
using static SDL.SDL3;
using Texture = Sundrift.Engine.Graphics.Texture;

namespace Sundrift.Desktop.Windowing;

/// <summary>A window with an OpenGL 3.3 core context, which is current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float UsualRefreshRate = 60;

    private readonly SDL_Window* handle;

    /// <summary>Opens it hidden: it can be drawn into at once, and is shown when there is something to see.</summary>
    /// <exception cref="LaunchException">There is no display, or it cannot draw what the game needs.</exception>
    public GameWindow(WindowSize size)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        handle = SDL_CreateWindow(
            "Sundrift",
            size.Width,
            size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (handle == null || SDL_GL_CreateContext(handle) == null)
        {
            throw new LaunchException($"Cannot open a window with OpenGL 3.3: {SDL_GetError()}.");
        }

        SDL_SetWindowMinimumSize(handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The graphics card and its driver.</summary>
    public string Graphics => $"{Gl.GetStringS(StringName.Renderer)}, OpenGL {Gl.GetStringS(StringName.Version)}";

    /// <summary>The size of the picture, which on a dense display is more than the window's own.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels to one of the units in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(handle, value);
    }

    /// <summary>While on, keys also make text, by way of the system's input method.</summary>
    public bool IsTakingText
    {
        get => SDL_TextInputActive(handle);
        set
        {
            if (value != IsTakingText)
            {
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
            }
        }
    }

    public void SetIcon(Texture picture)
    {
        // A copy, because it is turned over in place: a texture's bottom row comes first.
        fixed (byte* pixels = picture.Pixels.ToArray())
        {
            SDL_Surface* icon = SDL_CreateSurfaceFrom(
                picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, picture.Width * sizeof(uint));
            SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Show() => SDL_ShowWindow(handle);

    /// <summary>From now on presenting does not wait for the display.</summary>
    public void Uncap() => SDL_GL_SetSwapInterval(0);

    public void Present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Sundrift", null, "sundrift");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Merely looking for a compositor that is not there prints an error.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display SDL falls back on a driver that shows nothing, and the game would run on unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new LaunchException("There is no display to open a window on.");
        }
    }
}
