using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Solvane.App;

namespace Solvane.Configs;

/// <summary>
/// Limits "$type" to the records of one kind of document: its root types, the types of their members at any depth,
/// and our own subclasses of those. The serializer then checks that the named record fits the declared member.
/// </summary>
public sealed class RecordTypeBinder(IEnumerable<Type> roots, IEnumerable<Type> ownTypes) : ISerializationBinder
{
    private readonly Lazy<HashSet<Type>> records = new(() => FindRecords(roots, [.. ownTypes]));

    public RecordTypeBinder(params IEnumerable<Type> roots)
        : this(roots, AppTypes.All)
    {
    }

    public Type BindToType(string? assemblyName, string typeName) =>
        records.Value.FirstOrDefault(type => type.FullName == typeName && AssemblyNameOf(type) == assemblyName)
        ?? throw new JsonSerializationException($"\"{typeName}, {assemblyName}\" is not a record of this document.");

    /// <summary>Refuses to write a name that could not be read back.</summary>
    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        if (!records.Value.Contains(serializedType))
        {
            throw new JsonSerializationException(
                $"{serializedType} could not be read back. Declare the member that holds it as exactly that type.");
        }

        (assemblyName, typeName) = (AssemblyNameOf(serializedType), serializedType.FullName);
    }

    private static string? AssemblyNameOf(Type type) => type.Assembly.GetName().Name;

    private static HashSet<Type> FindRecords(IEnumerable<Type> roots, HashSet<Type> ownTypes)
    {
        var resolver = JsonSerializer.Create().ContractResolver;
        var reached = new HashSet<Type>();
        var pending = new Stack<Type>(roots);
        while (pending.TryPop(out var type))
        {
            if (reached.Add(type))
            {
                foreach (var next in MemberTypesOf(resolver.ResolveContract(type)).Concat(SubclassesOf(type)))
                {
                    pending.Push(next);
                }
            }
        }

        return [.. reached.Where(type => ownTypes.Contains(type) && !type.IsAbstract)];

        IEnumerable<Type> SubclassesOf(Type type) => ownTypes.Contains(type) && !type.IsSealed
            ? ownTypes.Where(other => other.IsAssignableTo(type) && !other.ContainsGenericParameters)
            : [];
    }

    private static IEnumerable<Type> MemberTypesOf(JsonContract contract) => contract switch
    {
        JsonObjectContract record => record.Properties.Where(p => !p.Ignored).Select(p => p.PropertyType!),
        JsonArrayContract { CollectionItemType: { } item } => [item],
        JsonDictionaryContract { DictionaryValueType: { } value } => [value],
        _ => [],
    };
}
