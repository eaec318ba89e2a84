using Microsoft.Xna.Framework.Graphics;
using static Quillmere.Desktop.Sdl;
using Xna = Microsoft.Xna.Framework;

namespace Quillmere.Desktop;

/// <summary>The resizable window. It has no loop of its own: call <see cref="Feed"/> before a frame and <see cref="Present"/> after it.</summary>
public sealed class Window : IDisposable
{
    const float FirstAspect = 9 / 16f;
    const float FirstShareOfMonitor = 0.9f;
    const int LeastWidth = 270;
    const int LeastHeight = 360;
    const string NoDisplay = "창을 띄울 화면이 없습니다. 데스크톱 화면에서 다시 시작하세요.";

    readonly Xna.Game frame;
    readonly Controls controls = new();
    bool? waitsForMonitor;

    /// <summary>Makes the window, still hidden.</summary>
    /// <param name="assets">What it will draw.</param>
    /// <param name="size">In pixels; null fits the monitor.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL on it.</exception>
    public Window(Assets assets, (int Width, int Height)? size = null)
    {
        OpenDisplay();
        var (width, height) = size ?? FitMonitor();
        try
        {
            frame = new Xna.Game { IsMouseVisible = true, IsFixedTimeStep = false, Window = { Title = "Quillmere", AllowUserResizing = true } };
            _ = new Xna.GraphicsDeviceManager(frame)
            {
                GraphicsProfile = GraphicsProfile.HiDef,
                PreferredBackBufferWidth = width,
                PreferredBackBufferHeight = height,
                PreferredDepthStencilFormat = DepthFormat.None,
            };
            frame.RunOneFrame();
        }
        catch (Exception fault)
        {
            throw new StartupException($"OpenGL 창을 열 수 없습니다: {fault.GetBaseException().Message}. 그래픽 드라이버를 확인한 뒤 다시 시작하세요.");
        }

        Renderer = new Renderer(frame.GraphicsDevice, assets);
        SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        WindowIcon.Set(Handle, assets);
    }

    /// <summary>What draws into it. It also takes pictures while the window stays hidden.</summary>
    public Renderer Renderer { get; }

    nint Handle => frame.Window.Handle;

    /// <summary>Whether a display may be there to show a window on; false where trying would only print complaints.</summary>
    public static bool MayHaveDisplay => !OperatingSystem.IsLinux() || HasVariable("DISPLAY") || HasVariable("WAYLAND_DISPLAY") || HasVariable("SDL_VIDEODRIVER");

    /// <summary>Puts it on the screen.</summary>
    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Takes it off the screen, while the game still finishes.</summary>
    public void Hide() => SDL_HideWindow(Handle);

    /// <summary>Tells a world the window's size and what the player did.</summary>
    public void Feed(World world)
    {
        controls.Feed(world);
        SDL_GetWindowSize(Handle, out int width, out int height);
        var buffer = frame.GraphicsDevice.PresentationParameters;
        (buffer.BackBufferWidth, buffer.BackBufferHeight) = (width, height);
        world.Viewport = Engine.Viewport.Fit(width, height);
    }

    /// <summary>Draws a world and shows the result.</summary>
    public void Present(World world)
    {
        if (waitsForMonitor != !world.FixedFrameRate)
        {
            waitsForMonitor = !world.FixedFrameRate;
            SDL_GL_SetSwapInterval(world.FixedFrameRate ? 0 : 1);
        }

        Renderer.Draw(world);
        frame.GraphicsDevice.Present();
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        Renderer.Dispose();
        frame.Dispose();
    }

    static void OpenDisplay()
    {
        // With no display server to talk to, SDL would go on to try Wayland, whose library prints a complaint of its own first.
        if (!MayHaveDisplay)
            throw new StartupException(NoDisplay);

        SDL_SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (SDL_InitSubSystem(SdlSystem.Video) != 0 || VideoDriver is "offscreen" or "dummy")
            throw new StartupException(NoDisplay);
    }

    static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    static (int, int) FitMonitor()
    {
        SDL_GetDisplayUsableBounds(0, out var monitor);
        float height = MathF.Max(LeastHeight, MathF.Min(monitor.Height, monitor.Width / FirstAspect) * FirstShareOfMonitor);
        return ((int)MathF.Round(height * FirstAspect), (int)height);
    }
}
