/*
 * Walks a loaded value recursively and throws InvalidDataException at the first damaged part;
 * SaveService catches it before the value reaches the service. CheckField starts from a field's
 * declared nullability and range, CheckRecord from a whole record. Both go through CheckValue,
 * which opens collections and the game's own objects and comes back through CheckMember for each
 * stored property.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Loftwick.Game.Framework;

/// <summary>
/// Refuses loaded values that the game never writes: a null where none is declared, an unnamed enum value, a wild number.
/// </summary>
internal static class SavedValueCheck
{
    private static readonly NullabilityInfoContext Nullability = new();

    /// <exception cref="InvalidDataException">The value, or something in it, is damaged.</exception>
    public static void CheckField(FieldInfo field, object? value) => CheckMember(field, Nullability.Create(field), value);

    /// <inheritdoc cref="CheckField"/>
    public static void CheckRecord(object record) => CheckValue(record.GetType().Name, record);

    private static void CheckMember(MemberInfo member, NullabilityInfo declared, object? value)
    {
        if (value is null && declared.ReadState != NullabilityState.NotNull)
            return;

        CheckValue(member.Name, value);
        // Both bounds are inclusive: with the default range 0 passes and -1 is damage.
        if (member.GetCustomAttribute<SavedRangeAttribute>() is { } range && !range.Contains(Number(value)))
            throw Damage(member.Name, value);
    }

    private static void CheckValue(string name, object? value)
    {
        switch (value)
        {
            case null:
            case double number when !double.IsFinite(number):
            case float single when !float.IsFinite(single):
            // IsDefined wants a named value, so a combination of flags without a name of its own
            // is refused too.
            case Enum when !Enum.IsDefined(value.GetType(), value):
            case IId { ID: null }:
                throw Damage(name, value);
            case IId:
                // A copy of a table row may hold whatever a designer wrote, so its owner is the judge of it.
                break;
            // Must come before ICollection, which a dictionary also is: its items would be
            // key-value pairs, and the values inside them would go unchecked.
            case IDictionary map:
                CheckValue(name, map.Values);
                break;
            case ICollection items:
                foreach (var item in items)
                    CheckValue(name, item);

                break;
            // Only the game's own types are opened; strings and other library types pass as they
            // are.
            case not null when value.GetType().Assembly == typeof(SavedValueCheck).Assembly:
                CheckProperties(value);
                break;
        }
    }

    private static void CheckProperties(object record)
    {
        if (SaveJson.Contracts.ResolveContract(record.GetType()) is not JsonObjectContract contract)
            return;

        const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var stored in contract.Properties.Where(stored => !stored.Ignored))
        {
            // Looked up on the declaring type, since reflection on a subclass does not return a
            // base class's private properties.
            if (stored.DeclaringType?.GetProperty(stored.UnderlyingName!, anyInstance) is { } property)
                CheckMember(property, Nullability.Create(property), property.GetValue(record));
        }
    }

    /// <summary>
    /// Dates become ticks to match SavedRange; UtcTicks keeps the offset from shifting the result.
    /// </summary>
    private static double Number(object? value) => value switch
    {
        DateTime time => time.Ticks,
        DateTimeOffset time => time.UtcTicks,
        _ => Convert.ToDouble(value, CultureInfo.InvariantCulture),
    };

    private static InvalidDataException Damage(string name, object? value) => new($"{name} cannot be {value ?? "null"}");
}
