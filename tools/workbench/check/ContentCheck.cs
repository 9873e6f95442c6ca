namespace Galewing.Workbench;

/// <summary>Finds the content faults that the game itself would load in silence.</summary>
public static class ContentCheck
{
    /// <summary>One topic each. A new kind of content gets its folder in <see cref="AssetKinds"/> and its rules here.</summary>
    private static readonly Action<Audit>[] Topics =
    [
        SettingsCheck.Run,
        VibrationCheck.Run,
        ConditionCheck.Run,
        ChapterCheck.Run,
        LocationCheck.Run,
        NarrativeCheck.Run,
        TutorialCheck.Run,
        ProfileCheck.Run,
        IconCheck.Run,
        AircraftCheck.Run,
        BankCheck.Run,
        TaskCheck.Run,
        LayoutCheck.Run,
        PathCheck.Run,
        RouteCheck.Run,
        FenceCheck.Run,
        FlightCheck.Run,
        RescueCheck.Run,
        EnemyCheck.Run,
        EnemyViewCheck.Run,
        BossCheck.Run,
        WeaponCheck.Run,
        ArmamentCheck.Run,
        PickupCheck.Run,
        TemplateCheck.Run,
        SceneCheck.Run,
        ScreenCheck.Run,
        InvitationCheck.Run,
    ];

    /// <summary>Checks the current host's resource store.</summary>
    public static IReadOnlyList<ContentFault> Run()
    {
        var audit = new Audit(GameHost.Current.Resources);
        StrictReader.ReadAll(audit);
        ArtBuilder.BuildAll(audit);
        foreach (var topic in Topics)
            topic(audit);
        return [.. audit.Faults.Distinct().OrderBy(fault => fault.Source, StringComparer.Ordinal)];
    }
}
