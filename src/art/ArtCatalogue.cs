namespace Galewing.Art;

/// <summary>Puts every template, picture, scene and sound into the resource store, topic by topic.</summary>
public static class ArtCatalogue
{
    public static void Register(ResourceStore store)
    {
        GameSounds.Register(store);
        EffectTemplates.Register(store);
        PickupTemplates.Register(store);
        Portraits.Register(store);
    }
}
