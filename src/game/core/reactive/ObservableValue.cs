using Newtonsoft.Json;

namespace Galewing.Game.Core;

/// <summary>A value that tells its subscribers when it changes.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ObservableValue<T>(T initialValue) : ReadOnlyObservableValue<T>(initialValue), IKnowsDisposal
{
    public ObservableValue() : this(default!)
    {
    }

    /// <summary>Setting a value equal to the held one tells nobody.</summary>
    [JsonProperty]
    public new T Value
    {
        get => base.Value;
        set => PublishIfChanged(value);
    }

    // Part of the stored form of every value.
    [JsonProperty]
    private bool HasValue => true;

    public void SetValueAndForceNotify(T value) => Publish(value);

    public void Dispose() => End();
}
