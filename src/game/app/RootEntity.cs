/*
 * Puts together the objects that the running game rests on: content first, then analytics, then
 * the game, all joined by one track event. Building the GameEntity already loads the profile and
 * opens the first state.
 */
namespace Galewing.Game.App;

/// <summary>Builds the content catalogue, the analytics and the game, once for the process.</summary>
public sealed class RootEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ObservableValue<ViewProvider> viewProvider { get; init; }
    }

    public RootEntity(Ctx ctx)
    {
        var track = AddUnsafe(new ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?>());
        var contentMap = CreateContent();
        // Comes before the game, whose constructor already hands track to the tutorial, so that
        // early events find a listener.
        AddUnsafe(new AnalyticsPm(new AnalyticsPm.Ctx { track = track, kitSettings = contentMap.KitSettings }));
        GameEntity = AddUnsafe(new GameEntity(new GameEntity.Ctx
        {
            contentMap = contentMap,
            viewProvider = ctx.viewProvider,
            isTestMode = Stage.Active.Name != ResourcesContent.IntroSceneName,
            isProduction = true,
            track = track,
        }));
    }

    public GameEntity GameEntity { get; }

    private static ContentMap CreateContent()
    {
        var contentMap = ResourcesContent.CreateContentMap();
        DevSettings.water = DevSettings.terrain = true;
        return contentMap;
    }
}
