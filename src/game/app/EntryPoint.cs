namespace Galewing.Game.App;

/// <summary>Starts the game when its scene is the first, and otherwise hands the scene's views to the running game.</summary>
public sealed class EntryPoint(ViewProvider viewProvider) : Component
{
    private const int FrameRate = 60;

    protected override void OnStarted()
    {
        Application.TargetFrameRate = FrameRate;
        Application.KeepsScreenAwake = true;
        if (Stage.Active.Name == ResourcesContent.IntroSceneName)
            Platform.GameEvents.Initialize();

        try
        {
            Root.CreateRoot(new ObservableValue<ViewProvider>(viewProvider));
        }
        catch (ContentLoadException fault)
        {
            // One line that names the record: a stack would not help whoever has to mend it.
            Log.Error(fault.Message);
        }
    }
}
