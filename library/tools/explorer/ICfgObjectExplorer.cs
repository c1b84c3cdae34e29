using System.Globalization;

namespace Loftwick.Library.Tools;

/// <summary>Keeps named Cfg snapshots of an object, each as a tree of tags that can be edited and loaded back.</summary>
public sealed partial class ICfgObjectExplorer : IGotCount
{
    public readonly List<CfgState> states = [];

    /// <summary>The folder, below the application's data folder, that states are saved into.</summary>
    public string fileFolderHolder = "STDEncodes";

    public int GetCount() => states.Count;

    /// <summary>One snapshot. Its name is the tag of its root node.</summary>
    public sealed partial class CfgState : IGotName, IGotCount
    {
        public string comment = Time.Now.ToString(CultureInfo.InvariantCulture);
        public ICfgProperty dataExplorer = new();

        public string NameForInspector
        {
            get => dataExplorer.tag;
            set => dataExplorer.tag = value;
        }

        public int GetCount() => dataExplorer.GetCount();
    }

    /// <summary>One entry of a Cfg text, which can be opened into the entries of its data.</summary>
    public sealed partial class ICfgProperty(string tag, CfgData data) : ICfgCustom, IGotName, IGotCount
    {
        public string tag = tag;
        public CfgData data = data;

        /// <summary>The children and the data have parted since the data was last rebuilt.</summary>
        public bool dirty;

        // Null until the data is opened. An empty list means that every child was deleted.
        private List<ICfgProperty>? _tags;

        public ICfgProperty() : this("", default)
        {
        }

        public string NameForInspector
        {
            get => tag;
            set => tag = value;
        }

        public int GetCount() => _tags?.CountForInspector() ?? data.ToString().Length;

        public void Decode(CfgData data) => new CfgDecoder(data).DecodeTagsIgnoreErrors(this);

        public void Decode(string key, CfgData data) => (_tags ??= []).Add(new ICfgProperty(key, data));

        public CfgEncoder Encode() => new CfgEncoder().Fill(_tags, (encoder, child) => encoder.Add(child.tag, child.data));

        /// <summary>Rebuilds the data from the children, deepest first.</summary>
        public void UpdateData()
        {
            dirty = false;
            if (_tags is null)
                return;

            _tags.ForEach(child => child.UpdateData());
            data = Encode().CfgData;
        }
    }
}
