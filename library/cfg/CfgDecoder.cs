using System.Collections;
using System.Globalization;

namespace Loftwick.Library.Cfg;

/// <summary>A pull reader over one Cfg text. Tags and data must be taken strictly in turn, also while enumerating the tags.</summary>
public sealed class CfgDecoder(string? text) : IEnumerable<string>
{
    public const string ListElementTag = CfgEncoder.ListElementTag;

    // Shared, so that the mode reaches the decoders of nested objects.
    private static bool _ignoreErrors;

    private readonly string _data = text ?? "";
    private int _position;
    private bool _expectingGetData;

    public CfgDecoder(CfgData data) : this(data.ToString())
    {
    }

    /// <summary>Receives one entry; typically a base class's <c>Decode</c>.</summary>
    public delegate void DecodeDelegate(string key, CfgData data);

    public string? CurrentTag { get; private set; }

    /// <summary>How many tags have been read since the enumeration began.</summary>
    public int currentTagIndex { get; private set; }

    public bool GotData => _position < _data.Length;

    /// <summary>The next tag, or null at the end of the text.</summary>
    public string? GetNextTag()
    {
        if (!GotData)
            return null;

        ThrowIfExpectingData();
        _expectingGetData = true;
        var tag = ToNextSplitter();
        if (tag.Length == 0)
        {
            Log.Error("Tag was empty after [{1}] tag. Position: {2} Length: {3}  {0} {4}"
                .F(Environment.NewLine, CurrentTag ?? "", _position, _data.Length, _data));
            throw new ArgumentException("Tag length was 0");
        }

        currentTagIndex++;
        return CurrentTag = tag;
    }

    public bool GotNextTag()
    {
        ThrowIfExpectingData();
        return GetNextTag() is not null;
    }

    /// <summary>The data of the tag just read.</summary>
    public CfgData GetData()
    {
        if (!_expectingGetData)
            throw new ArgumentException("Was expecting Get Tag");

        _expectingGetData = false;
        var lengthText = ToNextSplitter();
        try
        {
            var data = _data.Substring(_position, int.Parse(lengthText, CultureInfo.InvariantCulture));
            _position += data.Length + 1;
            return new CfgData(data);
        }
        catch (Exception)
        {
            Log.Error("Couldn't get next splitter section [{0}] of {1}".F(CurrentTag, _data));
            throw;
        }
    }

    /// <summary>The text up to the next splitter, which is consumed.</summary>
    public string ToNextSplitter()
    {
        var start = Math.Min(_position, _data.Length);
        var splitter = _data.IndexOf(CfgEncoder.Splitter, start);
        _position = splitter < 0 ? _data.Length : splitter + 1;
        return splitter < 0 ? throw new ArgumentOutOfRangeException(null, "The Cfg text ends inside an entry") : _data[start..splitter];
    }

    public IEnumerator<string> GetEnumerator()
    {
        currentTagIndex = 0;
        while (GotNextTag())
            yield return CurrentTag!;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void DecodeTagsFor(DecodeDelegate decode)
    {
        foreach (var tag in this)
            decode(tag, GetData());
    }

    public T? DecodeTagsFor<T>(T? obj) where T : class, ICfgDecode
    {
        if (obj is null)
        {
            Log.Warning("Decode Target is Null");
            return null;
        }

        foreach (var tag in this)
        {
            var data = GetData();
            try
            {
                obj.Decode(tag, data);
            }
            catch (Exception e) when (_ignoreErrors)
            {
                Log.Error(_data + Environment.NewLine + e);
            }
        }

        return obj;
    }

    /// <summary>The form that also fills a value type.</summary>
    public void DecodeTagsFor<T>(ref T obj) where T : ICfgDecode
    {
        foreach (var tag in this)
            obj.Decode(tag, GetData());
    }

    /// <summary>Logs each entry that fails and goes on. Damage to the format itself is logged and ends the reading.</summary>
    public void DecodeTagsIgnoreErrors<T>(T? obj) where T : class, ICfgDecode
    {
        var outer = _ignoreErrors;
        _ignoreErrors = true;
        try
        {
            DecodeTagsFor(obj);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        finally
        {
            _ignoreErrors = outer;
        }
    }

    private void ThrowIfExpectingData()
    {
        if (_expectingGetData)
            throw new ArgumentException("Was expecting Get Data");
    }
}
