namespace Loftwick.Engine.UI;

/// <summary>An event of a control that carries a value.</summary>
public sealed class Signal<T>
{
    private readonly List<Action<T>> _listeners = [];

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    /// <inheritdoc cref="Signal.Invoke"/>
    public void Invoke(T value)
    {
        foreach (var listener in _listeners.ToArray())
            listener(value);
    }
}
