namespace Galewing.Game.Levels;

/// <summary>The bubble of a shield or a barrier, which is there only while it is up.</summary>
public sealed class ShieldView(Collider collider) : ComponentDisposable
{
    public void SetCtx(int layer, Observable<ShieldState> shieldState)
    {
        Node.SetLayerRecursively(layer);
        AddDependency(shieldState.Subscribe(state =>
        {
            collider.Enabled = state != ShieldState.None;
            Node.SetActive(state != ShieldState.None);
        }));
    }
}
