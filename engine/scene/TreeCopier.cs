/*
 * Clones a node subtree in two passes: Copy has CopyStructure build every node and component,
 * noting each original and its copy in _copies, and then CopyFields fills the components by
 * reflection. The order matters, because a reference can be redirected only once its target is in
 * that map. Attaching to the parent comes last, so hooks meet a finished tree. What happens to a
 * value depends on its run-time type, which Classify judges once and the static caches remember
 * between copies.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Loftwick.Engine;

/// <summary>Deep-copies a subtree. Each component is constructed afresh, and then given the original's fields by these rules.</summary>
/// <remarks>
/// <list type="bullet">
/// <item>A node or component of the subtree becomes its copy; one outside it is shared.</item>
/// <item>Arrays, lists, dictionaries, structs and our own [Serializable] classes are copied member by member, also in read-only fields.</item>
/// <item>Delegates, disposables, tasks and whatever is [Transient] keep what the constructor gave them. So does any other read-only field.</item>
/// <item>Everything else (numbers, texts, sprites, styles, services) is shared.</item>
/// </list>
/// </remarks>
internal sealed class TreeCopier
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Treatment> Treatments = [];
    private static readonly Dictionary<Type, FieldInfo[]> CopiedFields = [];

    /// <summary>
    /// Keyed by identity, so an object reached by two paths gets one copy, while two equal but
    /// distinct objects stay distinct.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Kept apart from _copies, which grows while fields are copied and so could not be enumerated
    /// meanwhile.
    /// </summary>
    private readonly List<Component> _originals = [];

    /// <summary>
    /// Share and Remap both end in CopyValue's lookup and default branch; they differ in
    /// CopyFields, where only Share can make a read-only field keep the constructor's value.
    /// </summary>
    private enum Treatment
    {
        Share,
        Skip,
        Remap,
        CopyElements,
        CopyFields,
    }

    /// <summary>Copies the tree under <paramref name="root"/> and returns the copy of one of its members.</summary>
    public static T Copy<T>(Node root, T member, Node? parent) where T : EngineObject
    {
        if (root.IsDestroyed)
            throw new InvalidOperationException($"'{root.Name}' is destroyed and cannot be copied.");

        var copier = new TreeCopier();
        var copy = copier.CopyStructure(root);
        foreach (var original in copier._originals)
            copier.CopyFields(original, copier._copies[original]);

        // With a null parent this returns at once and the copy stays dormant.
        copy.SetParent(parent);
        return (T)copier._copies[member];
    }

    private static Treatment TreatmentOf(Type type)
    {
        if (!Treatments.TryGetValue(type, out var treatment))
            Treatments[type] = treatment = Classify(type);

        return treatment;
    }

    /// <summary>
    /// The first match wins, so an engine object that is also disposable is remapped, not skipped.
    /// </summary>
    private static Treatment Classify(Type type)
    {
        if (type.IsAssignableTo(typeof(EngineObject)))
            return Treatment.Remap;

        if (type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(IDisposable)) || type.IsDefined(typeof(TransientAttribute)))
            return Treatment.Skip;

        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (type.IsSZArray || definition == typeof(List<>) || definition == typeof(Dictionary<,>))
        {
            // For a dictionary this is the value type. A List<Action> is thus skipped whole, while
            // a List<int> is copied.
            var element = type.GetElementType() ?? type.GenericTypeArguments[^1];
            return !element.IsValueType && TreatmentOf(element) == Treatment.Skip ? Treatment.Skip : Treatment.CopyElements;
        }

        if (type.IsValueType)
            return HoldsReferences(type) ? Treatment.CopyFields : Treatment.Share;

        var isOurs = type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true;
        if (!isOurs || !type.IsDefined(typeof(SerializableAttribute)))
            return Treatment.Share;

        return type.IsAssignableTo(typeof(IDictionary)) ? Treatment.CopyElements : Treatment.CopyFields;
    }

    /// <summary>
    /// Primitives must end the recursion, since a type such as int declares a field of its own
    /// type.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        !type.IsValueType || (!type.IsPrimitive && type.GetFields(OwnFields).Any(field => HoldsReferences(field.FieldType)));

    /// <summary>
    /// Reflection does not return a base class's private fields, hence the walk up level by level.
    /// It stops below Component, so inherited state such as InstanceId remains the copy's own.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type)
    {
        if (CopiedFields.TryGetValue(type, out var known))
            return known;

        List<FieldInfo> fields = [];
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            fields.AddRange(level.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(TransientAttribute))));

        return CopiedFields[type] = [.. fields];
    }

    /// <summary>
    /// Without a parameterless constructor the object starts zeroed and no initializer runs.
    /// </summary>
    private static object Construct(Type type) =>
        type.GetConstructor(OwnFields, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    private Node CopyStructure(Node original)
    {
        var copy = original.CopyWithoutContents();
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            // Running the constructor supplies the values that skipped fields keep.
            var componentCopy = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            componentCopy.Enabled = component.Enabled;
            _copies[component] = copy.Add(componentCopy);
            _originals.Add(component);
        }

        foreach (var child in original.Children)
            copy.AddChild(CopyStructure(child));

        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        var isComponent = original is Component;
        foreach (var field in FieldsOf(original.GetType()))
        {
            var value = field.GetValue(original);
            // A null value is judged by the declared type: a null delegate leaves the
            // constructor's in place, but a null string overwrites it.
            var treatment = TreatmentOf(value?.GetType() ?? field.FieldType);
            // In a component, a read-only int is still copied, but a read-only reference to a
            // shared object stays as constructed.
            var isConstructorsOwn = isComponent && field.IsInitOnly && treatment == Treatment.Share && HoldsReferences(field.FieldType);
            if (treatment == Treatment.Skip || isConstructorsOwn || IsOwnAsset(field, value))
                continue;

            field.SetValue(copy, CopyValue(value));
        }

        bool IsOwnAsset(FieldInfo field, object? value) => isComponent && field.IsInitOnly && value is EngineObject and not (Node or Component);
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
            return null;

        if (_copies.TryGetValue(value, out var known))
            return known;

        switch (TreatmentOf(value.GetType()))
        {
            case Treatment.CopyElements:
                return _copies[value] = CopyElements(value);

            case Treatment.CopyFields:
                // Recorded before its fields are copied, so that two objects pointing at each
                // other find the known copy instead of recursing forever.
                var copy = _copies[value] = Construct(value.GetType());
                CopyFields(value, copy);
                return copy;

            default:
                return value;
        }
    }

    private object CopyElements(object collection)
    {
        if (collection is IDictionary pairs)
        {
            var dictionary = (IDictionary)Construct(collection.GetType());
            // Keys are copied too, so a dictionary keyed by nodes of the subtree ends up keyed by
            // their copies.
            foreach (DictionaryEntry pair in pairs)
                dictionary[CopyValue(pair.Key)!] = CopyValue(pair.Value);

            return dictionary;
        }

        // Both branches make a shallow duplicate of the same length, whose elements are then
        // replaced in place.
        var list = (IList)(collection is Array array ? array.Clone() : Activator.CreateInstance(collection.GetType(), collection)!);
        for (var i = 0; i < list.Count; i++)
            list[i] = CopyValue(list[i]);

        return list;
    }
}
