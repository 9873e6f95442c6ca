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
        var look = BossPart.Piece(Fledgling.Whole)
            .With(Trails.FireJet(0.45f, 1.2f).At(Fledgling.Exhaust), BossPart.Mount(WeaponSlot.Central, Fledgling.Muzzle));
        var model = BossPart.Create("default", look, new SphereCollider(0.85f), wreck: null, barAt: new(0f, 0.5f, -1.2f), barWidth: 1.6f)
            .Scaled(1.3f);
        var dead = Explosions.Blast(2.2f).Inactive();
        var animator = new Animator().Layer(BossRig.Bank(look, degrees: 35f, atRoll: 2.5f));
        var body = new Body();
        return new SceneObject("Fledgling", model, dead)
            .With(body, animator, new EnemyView(body, [look.Require<EnemyUnitView>()], model, dead, animator));
    }
}
