using R3;

namespace Loftwick.Engine.UI;

/// <summary>An event of a control that carries no value.</summary>
public sealed class Signal
{
    private readonly List<Action> _listeners = [];

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    /// <summary>Also cuts every subscription made through <see cref="AsObservable"/>.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls those who listen now, in order, whatever they do to the list meanwhile.</summary>
    public void Invoke()
    {
        foreach (var listener in _listeners.ToArray())
            listener();
    }

    public Observable<Unit> AsObservable() => Observable.FromEvent(AddListener, RemoveListener);
}
