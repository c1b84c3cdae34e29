namespace Loftwick.Library.Cfg;

public static partial class ICfgExtensions
{
    private static ICfg? _toCopy;

    /// <summary>The buttons that copy one object's state into another.</summary>
    public static bool InspectCfgCopyPaste(this ICfg? cfg)
    {
        if (cfg is null)
            return false;

        var changes = vexi.ChangeTrackStart();
        if (_toCopy is null)
        {
            if (icon.Copy.Click("Copy {0}".F(cfg)))
                _toCopy = cfg;
        }
        else if (icon.Close.Click("Empty copy buffer"))
        {
            _toCopy = null;
        }
        else if (!cfg.Equals(_toCopy) && icon.Paste.Click("Copy {0} into {1}".F(_toCopy, cfg)).DirtyUnFocus())
        {
            TryCopy_Std_AndOtherData(_toCopy, cfg);
        }

        return changes;
    }

    /// <summary>A row that mails or saves the object's state. True when one was pasted or dropped, for the caller to decode.</summary>
    public static bool SendReceiveVexi(this ICfg cfg, string name, string folderName, out CfgData data)
    {
        data = default;
        if (icon.Email.Click("Send {0} to somebody via email.".F(folderName)))
            cfg.EmailData(name, "Use this {0}".F(name));

        var pasted = "";
        if (vexi.edit(ref pasted).UnFocusIfTrue())
        {
            data = ClearFromExternal(pasted);
            return true;
        }

        if (icon.Folder.Click("Save {0} to the file".F(name)))
        {
            cfg.SaveToAssets(folderName, name);
            VqEngine.RefreshAssetDatabase();
        }

        if (!DropStringObject(out var dropped))
        {
            vexi.nl();
            return false;
        }

        data = new CfgData(dropped);
        return true;
    }

    /// <summary>A field that takes a dropped text asset. Like every object field, it is live only in an editor.</summary>
    public static bool DropStringObject(out string? text)
    {
        text = null;
        EngineObject? file = null;
        if (!vexi.edit(ref file) || file is null)
            return false;

        text = VqFile.Load.TryLoadAsTextAsset(file, asBytes: true);
        vexi.GameView.ShowNotification("Loaded " + file.Name);
        return true;
    }

    public static bool LoadCfgOnDrop<T>(this T obj) where T : class, ICfg
    {
        if (!DropStringObject(out var text))
            return false;

        new CfgData(text).DecodeFull(ref obj);
        return true;
    }
}
