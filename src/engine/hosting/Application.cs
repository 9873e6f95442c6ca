using System.Reflection;

namespace Galewing.Engine.Hosting;

/// <summary>The running app, as the game sees it.</summary>
public static class Application
{
    public static string Identifier { get; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? "";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>True on going to the background, false on coming back.</summary>
    public static Observable<bool> PauseChanged => State.PauseChanged;

    /// <summary>After the scene's components have heard of it: the last chance to store something.</summary>
    public static Observable<Unit> Quitting => State.Quitting;

    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    public static bool KeepsScreenAwake
    {
        get => State.KeepsScreenAwake;
        set => State.KeepsScreenAwake = value;
    }

    private static ApplicationState State => GameHost.Current.Application;
}
