namespace Galewing.Workbench;

/// <summary>A shooter measured beside Galewing: how to start it, and how a player gets it from its first screen into play.</summary>
/// <param name="Window">How xdotool finds its window.</param>
/// <param name="Home">What its home screen is, for the report.</param>
/// <param name="IsHome">
/// Whether a picture, taken after the first, shows the screen where a player starts; without it, the first picture does.
/// </param>
/// <param name="StartPlay">What a player sends to start a game from there.</param>
/// <param name="KeepPlaying">What a player goes on sending while the game is measured in play, over and over.</param>
public sealed record Peer(
    string Name,
    string Program,
    string[] Arguments,
    string[] Window,
    string Home,
    Func<PeerWindow, string, string, bool>? IsHome,
    Action<PeerWindow> StartPlay,
    Action<PeerWindow> KeepPlaying)
{
    /// <summary>The share of a window's pixels that change when one screen gives way to the next.</summary>
    private const double NewScreen = 0.75;

    /// <summary>
    /// A new player's Galewing opens on its first level, which waits for a held button and a drag: that is its home screen.
    /// Before it come the splash, its first picture, and the loading screen, which stays up at least a second so that its
    /// hint can be read; each covers almost all of the one before.
    /// </summary>
    public static Peer Galewing(string program)
    {
        // The loading screen of each launch, found by the launch's first picture.
        var loadingScreens = new Dictionary<string, string>();
        return new Peer(
            "galewing", program, [], ["--name", "^Galewing$"], "its first level, waiting for a new player's first drag",
            IsLevel,
            StartGalewing,
            KeepGalewingPlaying);

        bool IsLevel(PeerWindow screen, string first, string picture)
        {
            if (loadingScreens.TryGetValue(first, out var loading))
                return screen.Differs(loading, picture) > NewScreen;

            if (screen.Differs(first, picture) <= NewScreen)
                return false;

            loadingScreens[first] = Path.ChangeExtension(first, ".loading.ppm");
            File.Copy(picture, loadingScreens[first], overwrite: true);
            return false;
        }
    }

    private static void StartGalewing(PeerWindow screen)
    {
        screen.Point(50, 70);
        PeerWindow.Run("xdotool", "mousedown", "1");
    }

    private static void KeepGalewingPlaying(PeerWindow screen)
    {
        // A drag from side to side; letting go would pause the game.
        foreach (var x in (int[])[40, 30, 40, 50, 60, 70, 60, 50])
        {
            screen.Point(x, 70);
            Thread.Sleep(60);
        }
    }

    /// <summary>Its menu is its first picture; Enter starts a game.</summary>
    public static Peer ChromiumBsu => new(
        "chromium-bsu", "/usr/games/chromium-bsu", ["-w", "-na"], ["--class", "^chromium-bsu$"], "its menu, its first picture",
        IsHome: null,
        screen => screen.Press("Return"),
        _ => Thread.Sleep(500));

    /// <summary>
    /// Its title is its first picture; the fire key, Z, starts a game, and is held to fire. It reads its keys once a frame, so
    /// a press must last longer than one.
    /// </summary>
    public static Peer TumikiFighters => new(
        "tumiki-fighters", "/usr/games/tumiki-fighters", ["-window", "-nosound"], ["--name", "^Tumiki"],
        "its title, its first picture",
        IsHome: null,
        screen => screen.Hold("z", 200),
        screen => screen.Hold("z", 500));
}
