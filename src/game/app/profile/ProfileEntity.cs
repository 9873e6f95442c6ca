/*
 * Joins ProfilePm, which loads and saves the profile, to ProfileItemsCollectHandler, which changes
 * that same ProfileState object; the changed values mark it for the next save, so a grant needs no
 * save call.
 */
namespace Galewing.Game.App;

/// <summary>Owns the player's profile: loads it inside this constructor, saves it, and applies grants to it.</summary>
public sealed class ProfileEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        /// <summary>
        /// Firing this only marks the profile as changed; the write waits for ProfilePm's next save
        /// point.
        /// </summary>
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ReactiveEvent<ProfileState> onProfileLoaded { get; init; }
        public required ReactiveEvent<ProfileCollectData> onProfileItemCollected { get; init; }
    }

    public ProfileEntity(Ctx ctx)
    {
        var pm = AddUnsafe(new ProfilePm(new ProfilePm.Ctx
        {
            onProfileManualSaved = ctx.onProfileManualSaved,
            onProfileLoaded = ctx.onProfileLoaded,
            contentMap = ctx.contentMap,
        }));
        // Comes second because it needs the loaded profile. By now onProfileLoaded has already
        // fired, inside the ProfilePm constructor.
        AddUnsafe(new ProfileItemsCollectHandler(new ProfileItemsCollectHandler.Ctx
        {
            profileState = pm.ProfileState,
            onProfileItemCollected = ctx.onProfileItemCollected,
        }));
    }
}
