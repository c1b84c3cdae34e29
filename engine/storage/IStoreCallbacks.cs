namespace Loftwick.Engine;

/// <summary>A record that converts between its live state and its stored fields around <see cref="RecordJson"/>.</summary>
public interface IStoreCallbacks
{
    void OnBeforeStore();

    void OnAfterLoad();
}
