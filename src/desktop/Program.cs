using Galewing.Desktop;

// Before any thread starts: the system's environment is not safe to change while another thread may read it.
SessionBus.SkipHopelessSearch();
RasteriserThreads.Choose();
using var signals = new QuitSignals();
Typefaces.StartLoading();
SerializationUtils.StartLearningKinds();
try
{
    using var data = new DataFolder(DataFolder.UsualPath);
    CacheFolder.StartCompilerNotes();

    using var window = new GameWindow(placement: WindowPlacement.Load(SettingsFolder.WindowPath, data.Write), note: data.Write);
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
    loop.Ended += () => window.Placement.Save(SettingsFolder.WindowPath, data.Write);
    return loop.Run();
}
catch (StartException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
