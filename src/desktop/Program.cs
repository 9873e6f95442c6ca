using Galewing.Desktop;

// Before any thread starts: the system's environment is not safe to change while another thread may read it.
SessionBus.SkipHopelessSearch();
RasteriserThreads.Choose(CacheFolder.UsualPath);
using var signals = new QuitSignals();
Typefaces.StartLoading();
SerializationUtils.StartLearningKinds();
var exitCode = Play(signals);

// Once the display has failed, a thread may be held for good inside the display's library, such as the one that
// compiles the world's shaders while the game starts: the usual exit would run the graphics driver's clean-up under it.
// Everything is saved and closed by now.
return DisplayFaults.HasFault ? DisplayFaults.EndProcess(exitCode) : exitCode;

static int Play(QuitSignals signals)
{
    try
    {
        using var data = new DataFolder(DataFolder.UsualPath);
        CacheFolder.StartCompilerNotes();

        var placement = WindowPlacement.Load(SettingsFolder.WindowPath, data.Write);
        using var window = new GameWindow(placement: placement, note: data.Write);
        using var audio = AudioDevice.TryOpen(GameSounds.Bank, out var whySilent);
        var splashAfter = Splash.Show(window);
        using var host = HostFactory.Create(new HostOptions
        {
            PreferenceFile = new DiskPreferenceFile(data.PreferencesPath),
            WallClock = new SystemClock(),
            Seed = Random.Shared.Next(),
            UsesWorkers = true,
            OnLog = data.Write,
        });
        Log.Info($"First picture after {(int)splashAfter.TotalMilliseconds} ms, drawn by {window.Renderer.Driver}.");
        if (whySilent is not null)
            Log.Info(whySilent);
        audio?.Play(host.Audio);
        var loop = new GameLoop(window, host, audio, signals);
        loop.Ended += () =>
        {
            window.Placement.Save(SettingsFolder.WindowPath, data.Write);
            RasteriserThreads.Learn(
                CacheFolder.UsualPath, loop.PlayFrames, 1d / host.Application.TargetFrameRate, window.Renderer.Driver, data.Write);
        };
        return loop.Run();
    }
    catch (StartException failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
    catch (DllNotFoundException missing)
    {
        // As when the executable is copied away from the folder that it came in.
        var name = missing.Message.Split('\'') is [_, var quoted, ..] ? quoted : "a library";
        Console.Error.WriteLine($"Galewing cannot start without {name}, which comes beside it in its folder: keep the folder whole.");
        return 1;
    }
}
