namespace Loftwick.Library.Cfg;

/// <summary>Moves the state of any Cfg object through raw text, e-mail, files and other objects.</summary>
public static partial class ICfgExtensions
{
    public const string StdStart = "<-<-<";
    public const string StdEnd = ">->->";

    /// <summary>The setting that holds the address <see cref="EmailData"/> writes to. Unset, the mail program asks.</summary>
    public const string RecipientSetting = "cfg.email";

    static ICfgExtensions() => RunState.OnReset(() => (copyBufferValue, copyBufferTag, _toCopy) = (null, null, null));

    /// <summary>The data of the one entry copied in the Cfg explorer.</summary>
    public static string? copyBufferValue { get; set; }

    public static string? copyBufferTag { get; set; }

    public static void Decode(this ICfg obj, string? rawText) => obj.DecodeFull(new CfgData(rawText));

    public static void DecodeFromExternal(this ICfg? obj, string rawText) => obj?.DecodeFull(ClearFromExternal(rawText));

    /// <summary>What stands between the first start marker and the last end marker, or the whole text when it has no start marker.</summary>
    public static CfgData ClearFromExternal(string text)
    {
        var marker = text.IndexOf(StdStart, StringComparison.Ordinal);
        if (marker < 0)
            return new CfgData(text);

        var start = marker + StdStart.Length;
        return new CfgData(text.Substring(start, text.LastIndexOf(StdEnd, StringComparison.Ordinal) - start));
    }

    /// <summary>Opens a new e-mail whose whole body can be pasted back through <see cref="DecodeFromExternal"/>.</summary>
    public static void EmailData(this ICfg? obj, string subject, string note)
    {
        if (obj is null)
            return;

        const string Body = "{0} {1} Copy this entire email and paste it in the corresponding field on your side to paste it "
            + "(don't change data before pasting it). {2} {3}{4}{5}";
        var body = Body.F(note, vexi.EnvironmentNl, vexi.EnvironmentNl, StdStart, obj.EncodeToData().ToString(), StdEnd);
        VqEngine.SendEmail(Settings.Get(RecipientSetting, ""), subject, body);
    }

    /// <summary>Copies the state between two whole-text Cfg objects, and tells the target which object it replaces.</summary>
    public static void TryCopy_Std_AndOtherData(object? from, object? into)
    {
        if (from is null || ReferenceEquals(from, into))
            return;
        if (from is ICfgCustom source && into is ICfgCustom target)
            target.Decode(source.EncodeToData());

        (into as ICanChangeClass)?.OnClassTypeChange(from);
    }

    /// <summary>The classes that the type's own <see cref="DerivedListAttribute"/> lists, or null when there are none.</summary>
    public static List<Type>? TryGetDerivedClasses(this Type type) =>
        type.TryGetClassAttribute<DerivedListAttribute>()?.derivedTypes is { Count: > 0 } types ? types : null;

    public static ICfg SaveToPersistentPath(this ICfg obj, string folder, string fileName)
    {
        VqFile.Save.ToPersistentPath.String(folder, fileName, obj.EncodeToData().ToString(), asBytes: true);
        return obj;
    }

    public static bool LoadFromPersistentPath(this ICfg obj, string folder, string fileName)
    {
        if (!VqFile.Load.FromPersistentPath.StringTry(folder, fileName, out var text, asBytes: true))
            return false;

        obj.Decode(text);
        return true;
    }

    public static ICfg SaveToAssets(this ICfg obj, string path, string fileName)
    {
        VqFile.Save.ToAssets(path, fileName, obj.EncodeToData().ToString(), asBytes: true);
        return obj;
    }

    public static ICfg SaveToResources(this ICfg obj, string resFolderPath, string insideResPath, string fileName)
    {
        VqFile.Save.ToResources(resFolderPath, insideResPath, fileName, obj.EncodeToData().ToString(), asBytes: true);
        return obj;
    }

    /// <summary>Fills the object, or a new one in its absence. A missing resource leaves it untouched.</summary>
    public static T LoadFromResources<T>(this T? obj, string subFolder, string file) where T : ICfg, new()
    {
        var target = obj ?? new T();
        if (VqFile.Load.FromResources(subFolder, file, asBytes: true) is { } text)
            new CfgData(text).DecodeFull(ref target);

        return target;
    }

    public static bool TryLoadFromResources<T>(this T obj, string subFolder, string file) where T : class, ICfg
    {
        if (VqFile.Load.FromResources(subFolder, file, asBytes: true) is not { } text)
            return false;

        try
        {
            new CfgData(text).DecodeFull(ref obj);
            return true;
        }
        catch (Exception e)
        {
            Log.Error("Couldn't Decode: {0}".F(text));
            Log.Exception(e);
            return false;
        }
    }
}
