using Newtonsoft.Json;

namespace Galewing.Game.App;

/// <summary>
/// Loads the profile, and writes it when it has changed: every few seconds, in the background, and on quitting. Any
/// other write of the preferences takes it as it is at that moment.
/// </summary>
public sealed class ProfilePm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IReadOnlyReactiveTrigger onProfileManualSaved { get; init; }
        public required ReactiveEvent<ProfileState> onProfileLoaded { get; init; }
        public required ContentMap contentMap { get; init; }
    }

    public const string ProfileStateKey = "ProfileState";

    /// <summary>Keeps a stored text that could not be read. Later ones go under this key followed by 2, 3 and so on.</summary>
    public const string BackupKey = "ProfileStateBackup";

    public const string DefaultImageName = "DefaultProfile";
    public const float ProfileSaveInterval = 5;

    private readonly ProfileChangeWatcher _changes;

    public ProfilePm(Ctx ctx)
    {
        ProfileState = LoadProfileState(ctx.contentMap);
        _changes = AddUnsafe(new ProfileChangeWatcher(ProfileState));
        AddUnsafe(Preferences.RefreshBeforeWrite(StoreProfileState));
        ctx.onProfileLoaded.Notify(ProfileState);

        AddUnsafe(ctx.onProfileManualSaved.Subscribe(_changes.MarkDirty));
        AddUnsafe(Timers.EveryReal(ProfileSaveInterval, SaveProfileState));
        AddUnsafe(Application.PauseChanged.Where(isPaused => isPaused).Subscribe(_ => SaveProfileState()));
        AddUnsafe(Application.Quitting.Subscribe(_ => SaveProfileState()));
    }

    public ProfileState ProfileState { get; }

    private static ProfileState LoadProfileState(ContentMap contentMap)
    {
        var defaults = contentMap.DefaultProfileContent.LoadData(DefaultImageName)
            ?? throw new ContentLoadException(ResourcesContent.DefaultProfileSubfolder, DefaultImageName);
        var profile = ReadStored() ?? defaults;
        new ProfileValidator(contentMap, defaults).ValidateState(profile);
        return profile;
    }

    private static ProfileState? ReadStored()
    {
        var text = Preferences.GetString(ProfileStateKey);
        try
        {
            return SerializationUtils.Read<ProfileState>(text, SerializationUtils.JsonSerializationSettings);
        }
        catch (Exception error)
        {
            Log.Error(
                $"The saved profile cannot be read, so a new one starts. It is kept as \"{BackUp(text)}\". {error.Message}");
            return null;
        }
    }

    private static string BackUp(string text)
    {
        var key = BackupKey;
        for (var number = 2; Preferences.HasKey(key) && Preferences.GetString(key) != text; number++)
            key = FormattableString.Invariant($"{BackupKey}{number}");
        Preferences.SetString(key, text);
        return key;
    }

    private void SaveProfileState()
    {
        if (_changes.TakeDirty())
            Preferences.MarkChanged();

        // Also with nothing new: this is what tries a failed write again.
        Preferences.Save();
    }

    /// <summary>
    /// Runs before every write of the preferences, whoever saves them, so that none holds a key that has moved on over an
    /// older profile, such as an energy timestamp over the energy that it counted.
    /// </summary>
    private void StoreProfileState()
    {
        _changes.TakeDirty();
        Preferences.SetString(
            ProfileStateKey, SerializationUtils.Write(ProfileState, SerializationUtils.JsonSerializationSettings));
    }
}
