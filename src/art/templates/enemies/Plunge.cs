namespace Galewing.Art.Templates;

/// <summary>Drops a hulk from wherever its object is, and swaps it for a crash when it meets the ground.</summary>
/// <param name="tumble">Euler angles a second; every other fall mirrors them.</param>
internal sealed class Plunge(SceneObject hulk, SceneObject crash, float gravity, Vector3 tumble) : Component, IUpdatable
{
    private float _startTime;
    private Vector3 _tumble = tumble;

    public void Update()
    {
        if (!hulk.IsActiveSelf)
            return;

        var age = Time.Now - _startTime;
        hulk.Position = Node.Position - Vectors.Up * (gravity * age * age / 2f);
        hulk.LocalRotation = Rotations.Euler(_tumble * age);
        if (hulk.Position.Y > 0f)
            return;

        hulk.SetActive(false);
        crash.Position = hulk.Position;
        crash.SetActive(true);
    }

    protected override void OnEnabled()
    {
        _startTime = Time.Now;
        _tumble *= new Vector3(1f, -1f, -1f);
        hulk.At(Vector3.Zero).Turned(0f, 0f, 0f).SetActive(true);
    }

    protected override void OnDisabled() => crash.SetActive(false);
}
