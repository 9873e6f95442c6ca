using System.Runtime;
using Galewing.Desktop;

try
{
    using var data = new DataFolder(DataFolder.UsualPath);

    // The runtime notes what it compiles at the start, and the next time does that ahead on other cores.
    ProfileOptimization.SetProfileRoot(DataFolder.UsualPath);
    ProfileOptimization.StartProfile("startup.jit");

    using var window = new GameWindow(placement: WindowPlacement.Load(data.WindowPath, data.Write));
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
    using var audio = AudioDevice.TryOpen(host.Audio);
    var exitCode = new GameLoop(window, host, audio).Run();
    window.Placement.Save(data.WindowPath, data.Write);
    return exitCode;
}
catch (StartException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
