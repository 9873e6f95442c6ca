/*
 * Guards the table RecordKinds.All, which must name the types that the JSON reader and writer may
 * handle. Reached walks from the root types through the serializer's own contracts, and the first
 * test compares what it finds with the table, printing absent entries as code through CodeName.
 * The same walk finds collections that the reader could not wrap ahead of time. The other test
 * shows that an unnamed type is refused on both writing and reading.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using Newtonsoft.Json.Serialization;

namespace Galewing.Tests;

public sealed class RecordKindsTests
{
    private static readonly Assembly Game = typeof(RecordKinds).Assembly;

    [Fact]
    public void The_record_kinds_name_every_tagged_kind_and_every_kind_that_their_members_reach()
    {
        // The table's own entries are roots too, so a type listed by hand must also have its
        // members' types listed.
        var roots = Game.GetTypes().Where(kind => RecordKinds.IsTagged(kind) || kind.IsAssignableTo(typeof(NetworkPayloadBase)))
            .Concat(AssetKinds.StartUpFiles.Values).Concat(AssetKinds.Folders.Values).Concat(RecordKinds.All);
        var reached = Reached(roots).ToList();
        var missing = reached.Where(kind => !RecordKinds.All.Contains(kind)).Select(CodeName).Order().ToList();
        // The names are sorted and formatted as table entries, so the failure text can be pasted
        // into RecordKinds.All.
        Assert.True(missing.Count == 0, $"Add to RecordKinds.All:\n{string.Join("\n", missing.Select(name => $"Of<{name}>(),"))}");

        // The reader wraps a list or table that lacks the untyped face in a helper that it makes for the types inside,
        // which it cannot do, ahead of time, for a value type.
        var wrapped = reached.Where(kind => !kind.IsInterface && kind.GetGenericArguments().Any(type => type.IsValueType)
            && ((kind.IsAssignableTo(typeof(IEnumerable)) && !kind.IsAssignableTo(typeof(IList)) && !IsTable(kind))
                || (IsTable(kind) && !kind.IsAssignableTo(typeof(IDictionary)))));
        Assert.Empty(wrapped.Select(CodeName));
    }

    [Fact]
    public void Reading_or_writing_a_kind_that_is_not_named_is_an_error_that_says_where_to_name_it()
    {
        var error = Assert.Throws<InvalidOperationException>(() => SerializationUtils.Write(new StringBuilder()));
        Assert.Contains("RecordKinds.All", error.Message);
        // The JSON is empty, so it is the declared value type that is refused, not any content.
        Assert.Throws<InvalidOperationException>(() => SerializationUtils.Read<Dictionary<string, StringBuilder>>("{}"));
    }

    /// <summary>
    /// The game's own kinds and the lists and tables that the reader makes, that a record reaches through its members.
    /// </summary>
    private static IEnumerable<Type> Reached(IEnumerable<Type> roots)
    {
        // Taken from the real settings, so that the walk sees the members that the serializer
        // sees, and not the ones that plain reflection would list.
        var contracts = SerializationUtils.JsonSerializationSettings.ContractResolver!;
        var reached = new HashSet<Type>();
        var waiting = new Queue<Type?>(roots);
        while (waiting.TryDequeue(out var kind))
        {
            // Nulls come from contracts that leave a type open. Skipping types already seen ends
            // the walk when records refer to each other, and int? counts as int.
            if (kind is null || !reached.Add(Nullable.GetUnderlyingType(kind) ?? kind))
                continue;
            // Creator parameters are followed as well as properties, because a constructor may
            // take a type that no property has.
            IEnumerable<Type?> next = contracts.ResolveContract(Nullable.GetUnderlyingType(kind) ?? kind) switch
            {
                JsonObjectContract record => record.Properties.Where(member => !member.Ignored).Select(member => member.PropertyType)
                    .Concat(record.CreatorParameters.Select(parameter => parameter.PropertyType)),
                // A list or table that is read-only is first filled as a plain one.
                JsonArrayContract { CollectionItemType: { } item } list => [item, list.CreatedType, typeof(List<>).MakeGenericType(item)],
                JsonDictionaryContract { DictionaryKeyType: { } key, DictionaryValueType: { } value } table =>
                    [key, value, table.CreatedType, typeof(Dictionary<,>).MakeGenericType(key, value)],
                _ => [],
            };
            foreach (var member in next)
                waiting.Enqueue(member);
        }

        // Drops framework types such as string and int but keeps closed generics such as
        // List<int>. An array belongs to its element's assembly, so arrays of the game's types
        // stay.
        return reached.Where(kind => kind.Assembly == Game || kind is { IsGenericType: true, IsInterface: false });
    }

    /// <summary>
    /// GetInterfaces leaves out the type itself, so IDictionary&lt;,&gt; is not a table here; the
    /// caller has already set interfaces aside.
    /// </summary>
    private static bool IsTable(Type kind) =>
        kind.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IDictionary<,>));

    private static readonly Dictionary<Type, string> Keywords = new()
    {
        [typeof(bool)] = "bool",
        [typeof(int)] = "int",
        [typeof(long)] = "long",
        [typeof(float)] = "float",
        [typeof(double)] = "double",
        [typeof(string)] = "string",
        [typeof(object)] = "object",
    };

    /// <summary>
    /// Recurses through element types, outer types and type arguments: the runtime name List`1 with
    /// the argument int becomes List&lt;int&gt;. Namespaces are left out.
    /// </summary>
    private static string CodeName(Type kind)
    {
        if (Keywords.TryGetValue(kind, out var keyword))
            return keyword;
        if (kind.IsArray)
            return $"{CodeName(kind.GetElementType()!)}[]";
        var name = (kind.DeclaringType is { } outer ? $"{CodeName(outer)}." : "") + kind.Name.Split('`')[0];
        return kind.IsGenericType ? $"{name}<{string.Join(", ", kind.GetGenericArguments().Select(CodeName))}>" : name;
    }
}
