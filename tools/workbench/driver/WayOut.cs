namespace Galewing.Workbench;

/// <summary>How a player gets rid of whatever lies over the main screen, the results or a flight.</summary>
public static class WayOut
{
    /// <summary>From the topmost kind of window down. None of them spends anything.</summary>
    private static readonly string[] Exits =
    [
        AdScreen.CloseButtonName, StoreSheet.CancelButtonName, NarrativeScreens.DialogueName, "No, thanks", "Close", "OK", "Back",
    ];

    private const float SecondsPerStep = 0.4f;
    private const int Patience = 100;

    /// <summary>Closes one window after another until the game is where it is wanted.</summary>
    /// <param name="preferred">Buttons to take before any way out.</param>
    public static void CloseWindowsUntil(this GameDriver game, Func<bool> hasArrived, params string[] preferred)
    {
        for (var step = 0; !hasArrived(); step++)
        {
            if (step == Patience)
                throw new GameFault($"This screen cannot be left: {string.Join(" | ", game.Texts)}");

            game.TapAny([.. preferred, .. Exits]);
            game.RunSeconds(SecondsPerStep);
        }
    }

    /// <summary>Taps the first of these buttons that a finger can reach, if there is one.</summary>
    public static bool TapAny(this GameDriver game, params string[] names)
    {
        var reachable = UiInspector.ReachableButtons();
        var button = names.Select(name => reachable.LastOrDefault(each => each.Node.Name == name))
            .FirstOrDefault(each => each is not null);
        if (button is not null)
            game.Tap(button);
        return button is not null;
    }

    public static bool IsAtHome(this GameDriver game) => game.IsInMenu && game.CanTap("Map");
}
