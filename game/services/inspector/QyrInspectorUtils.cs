using Loftwick.Library.Inspector;

namespace Loftwick.Game.Services;

/// <summary>Editors of observable numbers. Each returns whether the value was changed, which also publishes it.</summary>
public static class QyrInspectorUtils
{
    public static bool Inspect(this ReactiveProperty<double> property, string fieldName)
    {
        var value = property.Value;
        return Publish(property, fieldName.edit(ref value), value);
    }

    public static bool Inspect(this ReactiveProperty<int> property, string fieldName)
    {
        var value = property.Value;
        return Publish(property, fieldName.edit(ref value), value);
    }

    private static bool Publish<T>(ReactiveProperty<T> property, bool changed, T value)
    {
        if (changed)
            property.Value = value;

        return changed;
    }
}
