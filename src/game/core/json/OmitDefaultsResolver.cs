using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Galewing.Game.Core;

/// <summary>Leaves members at their type's default out of what is written, unless their own mark says otherwise.</summary>
/// <remarks>The library's own setting would also skip an authored 0 or false, and so keep what the constructor set.</remarks>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "It resolves only the record kinds, whose members are all kept.")]
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = "It resolves only the record kinds, whose members are all kept.")]
[UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "It resolves only the record kinds, whose members are all kept.")]
internal sealed class OmitDefaultsResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property is { DefaultValueHandling: null, ShouldSerialize: null, ValueProvider: { } values }
            && property.PropertyType is { IsValueType: true, IsByRefLike: false } type
            && Nullable.GetUnderlyingType(type) is null)
        {
            var defaultValue = RuntimeHelpers.GetUninitializedObject(type);
            property.ShouldSerialize = owner => !defaultValue.Equals(values.GetValue(owner));
        }

        return property;
    }
}
