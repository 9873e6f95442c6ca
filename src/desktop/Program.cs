using Galewing.Desktop;

// Before any thread starts: the system's environment is not safe to change while another thread may read it.
SessionBus.SkipHopelessSearch();
using var signals = new QuitSignals();
Typefaces.StartLoading();
SerializationUtils.StartLearningKinds();
try
{
    using var data = new DataFolder(DataFolder.UsualPath);
    CacheFolder.StartCompilerNotes();

    using var window = new GameWindow(placement: WindowPlacement.Load(SettingsFolder.WindowPath, data.Write));
    using var audio = AudioDevice.TryOpen(GameSounds.Bank, out var whySilent);
    var splashAfter = Splash.Show(window);
    using var host = HostFactory.Create(new HostOptions
    {
        PreferenceFile = new DiskPreferenceFile(data.PreferencesPath),
        WallClock = TimeProvider.System,
        Seed = Random.Shared.Next(),
        UsesWorkers = true,
        OnLog = data.Write,
    });
    Log.Info($"First picture after {(int)splashAfter.TotalMilliseconds} ms, drawn by {window.Renderer.Driver}.");
    if (whySilent is not null)
        Log.Info(whySilent);
    audio?.Play(host.Audio);
    var exitCode = new GameLoop(window, host, audio, signals).Run();
    window.Placement.Save(SettingsFolder.WindowPath, data.Write);
    return exitCode;
}
catch (StartException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
