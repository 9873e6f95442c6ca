/*
 * Hands the resource store a build method for each boss and for the fledgling, under prefab paths
 * in the boss and enemy folders. The bosses are built by their own templates, while the fledgling
 * is one hovering part made here.
 */
using static Galewing.Art.Templates.Pieces;

namespace Galewing.Art.Templates;

/// <summary>Both bosses, and the minion that they send out.</summary>
public static class BossTemplates
{
    public static void Register(ResourceStore store)
    {
        store.AddTemplate($"{ResourcesContent.BossesSubfolder}/Prefabs/condor", CondorTemplate.Build);
        store.AddTemplate($"{ResourcesContent.BossesSubfolder}/Prefabs/dread_condor", DreadCondorTemplate.Build);
        store.AddTemplate($"{ResourcesContent.EnemiesSubfolder}/Prefabs/fledgling", BuildFledgling);
    }

    private static SceneObject BuildFledgling()
    {
        var hull = Piece(Fledgling.Whole, Exhausts(0.45f, Fledgling.Exhaust), Mount(Fledgling.Muzzle)).Scaled(1.3f);
        return EnemyRig.Hovering(Group(new Part(2.2f, hull)), Wrecks.Falling(Fledgling.Whole, 2.2f));
    }
}
