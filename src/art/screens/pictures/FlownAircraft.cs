namespace Galewing.Art.Screens;

/// <summary>The aircraft that the player has chosen to fly, for the pictures that stand for the player.</summary>
public static class FlownAircraft
{
    /// <summary>Before the game has read the profile, the first of the aircraft.</summary>
    public static string Id => Choice?.Value is { } id && Airframe.Ids.Contains(id) ? id : Airframe.Ids[0];

    /// <summary>Null until the game has read the profile.</summary>
    public static ReadOnlyObservableValue<string>? Choice => Root.Instance?.RootEntity.GameEntity.Profile.selectedAircraftId;

    /// <summary>The others, in the order that the hangar lists them.</summary>
    public static IEnumerable<string> Others => Airframe.Ids.Where(id => id != Id);

    public static Sprite? IconOf(string id) => Icons.Atlas.Find($"icon_{id}");
}

/// <summary>Keeps an icon showing the aircraft that the player flies, while the icon is shown.</summary>
public sealed class FlownAircraftIcon : Component
{
    private IDisposable? _following;

    protected override void OnEnabled()
    {
        var icon = Node.Require<Image>();
        icon.Sprite = FlownAircraft.IconOf(FlownAircraft.Id);
        _following = FlownAircraft.Choice?.SubscribeWithSkip(_ => icon.Sprite = FlownAircraft.IconOf(FlownAircraft.Id));
    }

    protected override void OnDisabled()
    {
        _following?.Dispose();
        _following = null;
    }
}
