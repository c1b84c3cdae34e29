namespace Loftwick.Library.Lerp;

/// <summary>The shared state of one owner's linked passes: the smallest portion reported, by which all its elements move.</summary>
public sealed partial class LerpData : IGotName, IGotCount
{
    /// <summary>The name of the element that last lowered the portion.</summary>
    public string dominantParameter = "None";

    private int _lerpChangeVersion = -1;
    private float _linkedPortion = 1;
    private int _resets;

    /// <summary>The shared portion. Setting it can only lower it.</summary>
    public float MinPortion
    {
        get => _linkedPortion;
        set
        {
            if (value < _linkedPortion)
                _linkedPortion = value;
        }
    }

    /// <summary>Whether this pass brings every element to its target.</summary>
    public bool Done => Maths.Approximately(_linkedPortion, 1);

    public string NameForInspector
    {
        get => dominantParameter;
        set => dominantParameter = value;
    }

    public int GetCount() => _resets;

    /// <summary>Starts a pass.</summary>
    public void Reset()
    {
        _linkedPortion = 1;
        _resets++;
    }

    /// <summary>Lowers the portion when the value is smaller, and then names the element that offered it.</summary>
    public void AddPortion(float value, ILinkedLerping lerp)
    {
        if (value < _linkedPortion)
            (_linkedPortion, dominantParameter) = (value, NameOf(lerp));
    }

    public float Portion(bool skipLerp = false) => skipLerp ? 1 : _linkedPortion;

    public void OnValueLerped() => _lerpChangeVersion++;

    public ChangesToken StartChangeTrack() => new(this);

    // An element is named as it names itself, even with an empty or a multi-line name.
    private static string NameOf(ILinkedLerping lerp) =>
        lerp is LinkedLerp.BaseLerp element ? element.GetNameForInspector() : vexi.GetNameForInspector(lerp);

    /// <summary>Tells whether any element has moved since the token was taken.</summary>
    public readonly struct ChangesToken(LerpData data)
    {
        private readonly LerpData _data = data;
        private readonly int _originalVersion = data._lerpChangeVersion;

        public bool Changed => _data._lerpChangeVersion != _originalVersion;

        public static implicit operator bool(ChangesToken token) => token.Changed;
    }
}
