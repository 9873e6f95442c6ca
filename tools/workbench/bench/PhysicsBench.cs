/*
 * Times whole frames of a host whose step handler moves 500 colliders and casts 2000 rays down
 * among them. Solids and rays are placed at random once, before timing, and each step reuses them.
 */
namespace Galewing.Workbench;

/// <summary>A crowded step: enemies move in the air and on the ground, and shots look down on them from the camera.</summary>
public static class PhysicsBench
{
    private const int Colliders = 500;
    private const int Rays = 2000;
    private const int Air = 1;
    private const int Ground = 2;
    private const int Shots = 3;

    private static readonly Vector3 Eye = new(0f, 62f, -18.7f);

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        using var host = new GameHost(new HostOptions());
        // Solid 0 is an air box, 1 a ground sphere, 2 an air sphere, 3 a ground box.
        var enemies = Enumerable.Range(0, Colliders).Select(i => Place(i % 2 == 0 ? Air : Ground, isBox: i % 3 == 0)).ToArray();
        var rays = Enumerable.Range(0, Rays).Select(_ => new Ray(Eye, InView(Air) - Eye)).ToArray();
        var shot = Place(Shots, isBox: false);
        var hits = new RayHit[32];

        Frames.Step.Subscribe(() =>
        {
            // The drift circles with time, so it cancels over a full turn and the crowd stays near
            // its places.
            var drift = new Vector3(MathF.Cos(Time.Now), 0f, MathF.Sin(Time.Now)) * 0.1f;
            foreach (var enemy in enemies)
                enemy.LocalPosition += drift;
            foreach (var ray in rays)
            {
                shot.LocalPosition = ray.GetPoint(47f);
                // The mask is 2 | 4 = 6, which leaves out layer 3, so the shot just moved onto the
                // ray is not hit.
                Collisions.Raycast(ray, 100f, (1 << Air) | (1 << Ground), hits);
            }
        });
        return Timings.Of(() => host.RunFrame(), warmUpRuns: 1000).Figures;
    }

    private static SceneObject Place(int layer, bool isBox)
    {
        var node = new SceneObject("Solid").At(InView(layer)).Turned(0f, Rng.Range(0f, 360f), 0f).OnLayer(layer);
        node.Add<Collider>(isBox ? new BoxCollider(new Vector3(1f, 0.6f, 1.6f)) : new SphereCollider(0.6f));
        Stage.Add(node);
        return node;
    }

    private static Vector3 InView(int layer) => new(Rng.Range(-12f, 12f), layer == Ground ? 0.5f : 17f, Rng.Range(-19f, 26f));
}
