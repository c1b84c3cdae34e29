/*
 * Collects the type names reachable from each root given to Allow, and resolves a tag only against
 * that list. A root must pass through Allow before tagged text for it is read, because BindToType
 * throws on any name not collected.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Loftwick.Game.Framework;

/// <summary>
/// Lets a "$type" tag in the save name only what the saved types can hold: their members' types and the game's subclasses of them.
/// </summary>
internal sealed class SaveTypeBinder(IContractResolver contracts) : ISerializationBinder
{
    private static readonly Type[] GameClasses =
        [.. typeof(SaveTypeBinder).Assembly.GetTypes().Where(type => !type.IsAbstract && !type.ContainsGenericParameters)];

    private readonly Dictionary<string, Type> _allowed = [];

    public void Allow(Type? type)
    {
        // TryAdd also marks the type as visited, which ends the recursion when two types refer to
        // each other.
        if (type is null || type == typeof(object) || !_allowed.TryAdd(type.ToString(), type))
            return;

        if (type.Assembly == typeof(SaveTypeBinder).Assembly)
            GameClasses.Where(type.IsAssignableFrom).ForEach(Allow);

        type.GenericTypeArguments.ForEach(Allow);
        Allow(type.GetElementType());

        var contract = contracts.ResolveContract(type);
        Allow(contract.CreatedType);
        if (contract is JsonObjectContract record)
            record.Properties.Where(member => !member.Ignored).ForEach(member => Allow(member.PropertyType));
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = null;
        // Must stay the same text that Allow uses as its key, or tags written here could not be
        // read back.
        typeName = serializedType.ToString();
    }

    public Type BindToType(string? assemblyName, string typeName) =>
        _allowed.GetValueOrDefault(typeName) ?? throw new JsonSerializationException($"{typeName} does not belong in a save");
}
