using System.Runtime.InteropServices;
using Honkville.Game.App;
using SkiaSharp;

namespace Honkville.Desktop;

/// <summary>One game in a window, from its first frame until it is closed.</summary>
sealed class Host : IDisposable
{
    const string Title = "Honkville";
    const float IconPixels = 128;

    readonly GameWindow window = new(Title);
    readonly FramePacer pacer = new();
    readonly WindowEvents events;
    readonly Runtime runtime;
    readonly AudioDevice audio;

    public Host(DataFolder folder)
    {
        var facts = new DeviceFacts();
        events = new WindowEvents(window);
        runtime = new Runtime(new()
        {
            DataDirectory = folder.Location,
            Clock = TimeProvider.System,
            Seed = (ulong)Random.Shared.NextInt64(),
            Device = facts with { Language = UserDesktop.Language ?? facts.Language },
            OpenLink = UserDesktop.OpenLink,
            ReadClipboard = UserDesktop.ReadClipboard,
            HasWindow = true,
        });
        runtime.Logged += Print;
        if (!window.UsesOpenGl) Log.Warning("There is no OpenGL, so the game draws in software.");
        audio = new AudioDevice(runtime.Mixer);
    }

    public void Play(LaunchOptions options)
    {
        using (SKImage icon = Art.Splash.WindowIcon.Rasterise(IconPixels / Art.Splash.WindowIcon.Size.X)) window.SetIcon(icon);
        MeasureWindow();

        // Ctrl+C, a closed terminal and logging out must save, as closing the window does. Until the game starts there
        // is nothing to save, and they end the program at once: taken as a quit, they would wait for the start-up to end.
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT), hangUp = QuitOn(PosixSignal.SIGHUP),
            terminate = QuitOn(PosixSignal.SIGTERM);
        Boot.Start(runtime, options);
        pacer.Restart();
        while (!runtime.WantsToQuit)
        {
            if (window.IsMinimised) Rest();
            else Log.Guard(this, static host => host.RunFrame());
        }
        runtime.Quit();
    }

    public void Dispose()
    {
        audio.Dispose();
        runtime.Dispose();
        window.Dispose();
    }

    void RunFrame()
    {
        float seconds = pacer.NextFrame(Screen.TargetFrameRate > 0 ? Screen.TargetFrameRate : (int)Math.Round(Screen.RefreshRate));
        MeasureWindow();
        events.Deliver();

        // A quit waits for no more frames, the first of which takes a good part of the start-up.
        if (runtime.WantsToQuit) return;
        runtime.Step(seconds);
        window.ShowFrame();
    }

    void Rest()
    {
        SetPaused(true);
        while (window.IsMinimised && !runtime.WantsToQuit)
        {
            WindowEvents.Await();
            events.Deliver();
        }
        if (!runtime.WantsToQuit) SetPaused(false);
        pacer.Restart();
    }

    void SetPaused(bool paused)
    {
        audio.SetPaused(paused);
        runtime.SetPaused(paused);
    }

    void MeasureWindow() => (Screen.WindowSize, Screen.RefreshRate) = (window.Pixels, window.RefreshRate);

    static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        WindowEvents.PostQuit();
    });

    static void Print(LogEntry entry) =>
        Console.Error.WriteLine($"{entry.Level}: {entry.Message}\n{entry.StackTrace}".TrimEnd());
}
