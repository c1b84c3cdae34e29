using System.Runtime.InteropServices;
using Loftwick.Engine.Hosting;
using Loftwick.Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Loftwick.Desktop;

/// <summary>Runs the engine in a window, on the machine's clock.</summary>
internal sealed unsafe class DesktopHost : Host
{
    private const double LongestFrameStep = 1d / 3d;
    private const double OrdinaryStep = 1d / Time.MaxFrameRate;

    // A step below zero or this long is no frame: the monotonic clock was moved, or the machine slept.
    private const double LongestRealStep = 30;
    private const int AwayTickMilliseconds = 1000;
    private const float OrdinaryDpi = 96f;

    private readonly GameWindow _window;
    private readonly PosixSignalRegistration[] _signals;
    private SoundOutput? _sound;
    private double _frameStart = SystemClock.Seconds;
    private double _nextFrameDue;
    private bool _isKeptAwake;

    private DesktopHost(HostOptions options, GameWindow window) : base(options)
    {
        _window = window;
        _sound = SoundOutput.TryOpen();
        _signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
        Device.Graphics = window.Graphics;
        Device.Dpi = OrdinaryDpi * SDL_GetWindowDisplayScale(window.Handle);
    }

    /// <summary>Raised about once a second while the window is minimised and there are no frames.</summary>
    public event Action? AwayTick;

    public GameWindow Window => _window;

    public override DateTime UtcNow => SystemClock.UtcNow;

    public override double? BootSeconds => SystemClock.BootSeconds;

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    protected override double SecondsIntoFrame => IsAway ? 0d : Math.Max(0d, SystemClock.Seconds - _frameStart);

    public static DesktopHost Open(HostOptions options, bool software)
    {
        SDL_SetAppMetadata("Loftwick", options.Version, "loftwick");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The screen may sleep until the game says otherwise.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With XInput2, a very short click such as a touchpad's tap arrives twice under a window manager that replays presses.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Probing for a Wayland session that is not there prints errors of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("Loftwick needs a display, and none was found.");

        return new DesktopHost(options, GameWindow.Open(software));
    }

    /// <summary>Runs frames until the window is closed or the process is told to end.</summary>
    public void Run()
    {
        SDL_ShowWindow(_window.Handle);
        SDL_StartTextInput(_window.Handle);
        _frameStart = SystemClock.Seconds;
        try
        {
            while (!IsQuitRequested)
            {
                HandleEvents();
                FollowSleep();
                if (IsAway)
                    AwayTick?.Invoke();
                else if (!IsQuitRequested)
                    RunPacedFrame();
            }
        }
        finally
        {
            Close();
        }
    }

    public override void Dispose()
    {
        _sound?.Dispose();
        base.Dispose();
        _window.Dispose();
        Array.ForEach(_signals, signal => signal.Dispose());
        SDL_Quit();
    }

    protected override bool TryOpenUrl(string url) => SDL_OpenURL(url);

    protected override void DrawFrame() => _window.DrawFrame();

    // The runtime owns the signals and reports them on a thread of its own.
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    });

    private void RunPacedFrame()
    {
        if (ReportSleep())
            ForgetAbsence();

        // Counted as real time, such a leap would run the game clock back or ahead. An absence is paid by the server's time.
        var now = SystemClock.Seconds;
        var step = now - _frameStart;
        if (step is < 0d or >= LongestRealStep)
            step = OrdinaryStep;

        _frameStart = now;
        RunFrame(step, Math.Min(step, LongestFrameStep));

        // Bounded, so that a monotonic clock set back does not hold the next frame until it has caught up.
        var rate = Time.TargetFrameRate is > 0 and < Time.MaxFrameRate ? Time.TargetFrameRate : Time.MaxFrameRate;
        now = SystemClock.Seconds;
        _nextFrameDue = Math.Clamp(_nextFrameDue + 1d / rate, now, now + 1d / rate);
        SDL_DelayNS((ulong)((_nextFrameDue - now) * 1e9));
    }

    // Out of sight, the window has no say over the screen.
    private void FollowSleep()
    {
        var isAwake = Screen.NeverSleeps && !IsAway;
        if (isAwake == _isKeptAwake)
            return;

        _isKeptAwake = isAwake;
        if (isAwake)
            SDL_DisableScreenSaver();
        else
            SDL_EnableScreenSaver();
    }

    private void ForgetAbsence() => _frameStart = SystemClock.Seconds - OrdinaryStep;

    private void HandleEvents()
    {
        SDL_Event next;
        if (IsAway && SDL_WaitEventTimeout(&next, AwayTickMilliseconds))
            Handle(next);

        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                RequestQuit();
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                FollowVisibility();
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                LoseKeyboardFocus();
                break;

            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                ReportLowMemory();
                break;

            default:
                if (!IsAway)
                    InputTranslator.Forward(happening, _window.PixelDensity);

                break;
        }
    }

    // Window managers send these events in all sorts of pairs; the window's flags say how things stand.
    private void FollowVisibility()
    {
        var isOutOfSight = (SDL_GetWindowFlags(_window.Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;
        if (isOutOfSight == IsAway)
            return;

        // A device that is merely paused keeps its thread mixing silence, so it is closed instead.
        _sound?.Dispose();
        _sound = isOutOfSight ? null : SoundOutput.TryOpen();
        if (isOutOfSight)
        {
            Minimise();
            return;
        }

        ForgetAbsence();
        Restore();
    }
}
