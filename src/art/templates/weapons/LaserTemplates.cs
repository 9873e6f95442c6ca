/*
 * Registers the lasers of both sides, which differ only in beam, width and colour. Laser builds
 * each as an active beam and an inactive warning under one LaserShotView, which is given both. The
 * drone link is a bare thread without that view.
 */
namespace Galewing.Art.Templates;

/// <summary>Every laser: a beam with a flare at either end, and a thread that warns of it.</summary>
public static class LaserTemplates
{
    public static void Register(ResourceStore store)
    {
        Friendly("plasma_ray", 0.32f);
        Friendly("plasma_beam", 0.8f);
        Friendly("plasma_torrent", 2.6f);
        Hostile("enemy_beam", 0.8f);
        Hostile("enemy_beam_wide", 2f);
        Add("drone_link", () => new SceneObject("Link").With(Beams.Thread(Energy.Fire, 0.3f)));

        void Add(string id, Func<SceneObject> build) =>
            store.AddTemplate($"{ResourcesContent.LasersSubfolder}/Prefabs/{id}", build);

        void Friendly(string id, float width) => Add(id, () => Laser(Beams.Friendly(width), Energy.Cyan));

        void Hostile(string id, float width) => Add(id, () => Laser(Beams.Hostile(width), Energy.Pink));
    }

    private static SceneObject Laser(LineRenderer line, Energy energy)
    {
        // Flares grow with the beam but keep a base size, so that a thin one still shows: width
        // 0.32 gives about 1.19, and 2.6 gives 3.24. The cap is 1.5 times that and the warning's
        // flare 0.6 times.
        var flare = 0.9f + line.Width * 0.9f;
        var cap = Impacts.Flare(energy, flare * 1.5f, line.Layer);
        var beam = new SceneObject("Beam", Impacts.Flare(energy, flare, line.Layer), cap).With(line);
        var warning = new SceneObject("Warning", Impacts.Flare(energy, flare * 0.6f, line.Layer)).With(Beams.Thread(energy))
            .Inactive();
        return new SceneObject("Laser", beam, warning).With(new LaserShotView(beam, cap, warning));
    }
}
