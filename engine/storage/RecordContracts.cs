/*
 * Decides which members the JSON of a type has and how an instance is made. CreateContract sends a
 * type with store callbacks to CreateObjectContract, as the base class does with other plain
 * objects. There the base calls CreateProperties, where IsStored picks the fields and NameOf names
 * them. Json.NET caches a contract per type, so these choices may rest on the type alone.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Loftwick.Engine;

/// <summary>Decides which fields <see cref="RecordJson"/> stores, and runs the store callbacks.</summary>
internal sealed class RecordContracts : DefaultContractResolver
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    protected override JsonContract CreateContract(Type objectType)
    {
        if (!objectType.IsAssignableTo(typeof(IStoreCallbacks)))
            return base.CreateContract(objectType);

        // Even a collection is stored by its fields when it says how to fill them.
        var contract = CreateObjectContract(objectType);
        contract.OnSerializingCallbacks.Add((record, _) => ((IStoreCallbacks)record).OnBeforeStore());
        // Drops the [OnDeserialized] methods that the base has gathered from the type, so that
        // only OnAfterLoad runs after loading.
        contract.OnDeserializedCallbacks.Clear();
        contract.OnDeserializedCallbacks.Add((record, _) => ((IStoreCallbacks)record).OnAfterLoad());
        return contract;
    }

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        if (!objectType.IsAbstract)
        {
            // Without a parameterless constructor, no constructor or field initializer runs, so
            // fields that the JSON omits stay zero or null. Clearing the flag lets a private
            // parameterless constructor serve like a public one.
            contract.DefaultCreator ??= () => RuntimeHelpers.GetUninitializedObject(objectType);
            contract.DefaultCreatorNonPublic = false;
        }

        return contract;
    }

    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization)
    {
        // GetFields leaves out a base's private fields, so each level is asked for its own; the
        // stack yields base fields first.
        var lineage = new Stack<Type>();
        for (var level = type; level != null; level = level.BaseType)
            lineage.Push(level);

        return
        [
            .. lineage.SelectMany(level => level.GetFields(Own)).Where(IsStored).Select(field => new JsonProperty
            {
                PropertyName = NameOf(field),
                PropertyType = field.FieldType,
                DeclaringType = field.DeclaringType,
                ValueProvider = new ReflectionValueProvider(field),
                Readable = true,
                Writable = true,
            }),
        ];
    }

    private static bool IsStored(FieldInfo field)
    {
        var type = field.FieldType;
        // An int[] gives int and a dictionary from string to Action gives Action, so that field is
        // left out like a plain Action.
        var held = type.GetElementType() ?? type.GenericTypeArguments.LastOrDefault() ?? type;
        if (field.IsDefined(typeof(NonSerializedAttribute)) || IsLive(type) || IsLive(held))
            return false;

        // The auto-properties of a small value such as a colour are its fields in all but name.
        return field.IsPublic || field.IsDefined(typeof(StoredAttribute)) || (field.DeclaringType!.IsValueType && IsBackingField(field));
    }

    private static bool IsLive(Type type) => type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(EngineObject));

    private static bool IsBackingField(FieldInfo field) => field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal);

    /// <summary>
    /// The backing field of a property Red is stored as Red, the part between its angle brackets.
    /// </summary>
    private static string NameOf(FieldInfo field) => IsBackingField(field) ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
