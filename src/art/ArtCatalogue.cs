/*
 * Hands the same resource store to each topic's Register method in turn, so one call covers all
 * the topics listed. A new topic needs its own line in Register; without one, this entry point
 * adds nothing for it.
 */
namespace Galewing.Art;

/// <summary>Puts every template, picture, scene and sound into the resource store, topic by topic.</summary>
public static class ArtCatalogue
{
    public static void Register(ResourceStore store)
    {
        GameSounds.Register(store);
        EffectTemplates.Register(store);
        AircraftTemplates.Register(store);
        EnemyTemplates.Register(store);
        HumanTemplates.Register(store);
        PickupTemplates.Register(store);
        ShotTemplates.Register(store);
        LaserTemplates.Register(store);
        MuzzleTemplates.Register(store);
        BlastTemplates.Register(store);
        ShieldTemplates.Register(store);
        BossTemplates.Register(store);
        LevelScenes.Register(store);
        Portraits.Register(store);
        BankCards.Register(store);
        ErrorDialog.Register(store);
        LevelScreen.Register(store);
        DevScreens.Register(store);
        PurchaseOverlay.Register(store);
        OfferTemplates.Register(store);
        LoadingScene.Register(store);
        IntroScene.Register(store);
    }
}
