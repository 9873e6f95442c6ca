/*
 * Checks two rules on built art. Templates outside "UI/" must have an active first root, and in
 * templates and scenes alike a collider on a layer that shots hit needs a damage receiver on the
 * same node.
 */
namespace Galewing.Workbench;

/// <summary>What is pooled starts active, and whatever a shot can reach can also take its damage.</summary>
public static class TemplateCheck
{
    private static readonly int Targets = Layers.Table.MaskOf(Layers.Player, Layers.FlyingEnemy, Layers.GroundEnemy);

    public static void Run(Audit audit)
    {
        foreach (var (_, template) in audit.Templates.Where(entry => !entry.Key.StartsWith("UI/", StringComparison.Ordinal)))
            template.Require(template.Roots[0].IsActiveSelf, null, "build it active: a pool hands out a new one as it is");

        foreach (var art in audit.Templates.Values.Concat(audit.Scenes.Values))
        {
            foreach (var node in art.All<Collider>().Select(collider => collider.Node))
            {
                // The shift binds before the &, so this tests the single bit of the node's layer:
                // layer 3 gives 8. A receiver on a parent or child does not count.
                art.Require(
                    (Targets & 1 << node.Layer) == 0 || node.Get<DamageReceiverView>() is not null,
                    node,
                    "put a damage receiver beside its collider, or move it to a layer that no shot reaches");
            }
        }
    }
}
