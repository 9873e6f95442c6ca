/*
 * Collects the names of the screens and level ends that a run meets, to be set against the list of
 * those it could meet. A level's result is noted by its mode, and a reachable button by its own
 * name and by the views it sits in. The names share one set, so meeting a screen again adds
 * nothing.
 */
namespace Galewing.Workbench;

/// <summary>Which screens, and which ends of a level, a run has met.</summary>
public sealed class ScreenLog
{
    private static readonly Dictionary<Type, string> ByView = new()
    {
        [typeof(MainMenuView)] = "home",
        [typeof(ChapterMapView)] = "map",
        [typeof(MissionStartView)] = "mission",
        [typeof(ModalView)] = "wall",
        [typeof(MainMenuHangarView)] = "hangar",
        [typeof(TasksView)] = "tasks",
        [typeof(BankView)] = "bank",
        [typeof(SettingsView)] = "settings",
        [typeof(BuyResourceView)] = "shortage",
        [typeof(BuyResourceConfirmationView)] = "confirmation",
        [typeof(LimitedTimeOfferView)] = "offer",
        [typeof(RateUsView)] = "rating",
        [typeof(DialogueSystemView)] = "dialogue",
        [typeof(RestartView)] = "revive",
        [typeof(LevelEndView)] = "results",
    };

    private static readonly Dictionary<string, string> ByButton = new()
    {
        ["Quit mission"] = "pause",
        [AdScreen.CloseButtonName] = "ad",
        [StoreSheet.ConfirmButtonName] = "store",
    };

    private readonly HashSet<string> _seen = [];

    /// <summary>
    /// A name added to either table also joins this list, and is then reported as not seen until
    /// some run notes it.
    /// </summary>
    public static IEnumerable<string> All => [.. ByView.Values, .. ByButton.Values, .. Enum.GetNames<EndOfLevelMode>()];

    public IReadOnlySet<string> Seen => _seen;
    public int LevelEnds { get; private set; }

    public void Note(LocationCompleteData result)
    {
        LevelEnds++;
        _seen.Add(result.endOfLevelMode.ToString());
    }

    /// <summary>A screen has been reached when one of its buttons can be.</summary>
    public void Note(Button reachable)
    {
        if (ByButton.TryGetValue(reachable.Node.Name, out var name))
            _seen.Add(name);
        // The climb goes on to the root, so a button inside nested views notes each of them. Types
        // are matched exactly: a subclass of a listed view is not recognised, and unlisted
        // components give null, which OfType drops.
        for (var node = reachable.Node; node is not null; node = node.Parent)
            _seen.UnionWith(node.Components.Select(component => ByView.GetValueOrDefault(component.GetType())).OfType<string>());
    }
}
