using System.Diagnostics;

namespace Campfire.Desktop;

/// <summary>Events in, one tick of the stage, a picture out, a rest; until the application quits.</summary>
internal sealed unsafe class FrameLoop(GameWindow window) : IDisposable
{
    // Hurried ticks follow each other undrawn for this long, so a loading screen still moves.
    private static readonly TimeSpan LongestHurry = TimeSpan.FromMilliseconds(30);

    private readonly PointerInput _pointer = new(window);
    private readonly TextInput _text = new(window);
    private readonly QuitSignals _signals = new();
    private readonly FramePacer _pacer = new(TimeProvider.System);
    private AudioDevice? _audio;

    public void Run()
    {
        window.Show();
        RunFrame();

        // A sound system can be slow to answer, so the first picture goes up before it is asked.
        _audio = AudioDevice.TryOpen();
        while (!App.QuitRequested)
        {
            RunFrame();
        }
    }

    public void Dispose()
    {
        _audio?.Dispose();
        _signals.Dispose();
    }

    private static void Wake()
    {
        try
        {
            App.NotifyWoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void RunFrame()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Handle(happened);
        }

        var wasMinimised = SleepWhileMinimised();
        if (App.QuitRequested)
        {
            return;
        }

        var started = Stopwatch.GetTimestamp();
        Tick(wasMinimised);
        while (App.IsHurried && Stopwatch.GetElapsedTime(started) < LongestHurry)
        {
            Tick(wasMinimised: false);
        }

        _text.FollowFocus();
        window.Draw();
        SDL_DelayNS((ulong)_pacer.EndFrame(App.TargetFrameRate).TotalNanoseconds);
    }

    private void Tick(bool wasMinimised)
    {
        var (seconds, wasAway) = _pacer.BeginFrame();
        if (wasMinimised || wasAway)
        {
            Wake();
        }

        Stage.Tick(seconds);
    }

    private bool SleepWhileMinimised()
    {
        if (!window.IsMinimised)
        {
            return false;
        }

        App.IsPaused = true;
        _audio?.Pause();
        Log.Info("Minimised");
        SDL_Event happened;
        while (window.IsMinimised && !App.QuitRequested && SDL_WaitEvent(&happened))
        {
            Handle(happened);
        }

        _audio?.Resume();
        App.IsPaused = false;
        window.ShowAllNext();
        return true;
    }

    private void Handle(in SDL_Event happened)
    {
        if (happened.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
        {
            App.Quit();
        }

        // The display asks for the picture again; only a whole one will do.
        if (happened.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED)
        {
            window.ShowAllNext();
        }

        _pointer.Handle(happened);
        _text.Handle(happened);
    }
}
