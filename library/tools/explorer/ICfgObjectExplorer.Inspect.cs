/*
 * Draws the snapshots in an inspector and moves data between the explored object, the texts of the
 * snapshots and files. Inspect publishes the explorer and its target in two static fields; the
 * list view then draws the states, which read those fields to know what to load into or save from.
 * Each state hands over to its root node, and nodes show their children the same way:
 * InspectInList for a row, Inspect for an entered entry. Edits to children only raise dirty flags,
 * and a node's text follows them when UpdateData rebuilds it.
 */
namespace Loftwick.Library.Tools;

public sealed partial class ICfgObjectExplorer
{
    // Set for the length of one draw: states reach their explorer and the explored object through them.
    private static ICfgObjectExplorer? inspected;
    /// <summary>
    /// Null when the explorer is drawn without a target. The states then leave out loading and
    /// saving.
    /// </summary>
    private static ICfg? inspectedCfg;

    /// <summary>
    /// Index of the entered state, or -1 while the list itself is shown.
    /// </summary>
    private int inspectedState = -1;

    /// <summary>A compact row that loads a dropped file into the object, or copies its state. Never a change.</summary>
    public static bool VEXI_Static(ICfgCustom target)
    {
        "Load File:".write(90);
        target.LoadCfgOnDrop();
        if (icon.Copy.Click("Copy Component Data").nl())
            ICfgExtensions.copyBufferValue = target.EncodeToData().ToString();

        return false;
    }

    /// <summary>Draws the states. With a target they can be taken from it and loaded into it.</summary>
    public bool Inspect(ICfg? target)
    {
        // Must start before the list and the file field are drawn, because it is read only at the
        // return.
        var changes = vexi.ChangeTrackStart();
        // The previous pair is put back in the finally block, so an explorer drawn inside another
        // one, or an exception while drawing, cannot leave the outer one with the wrong target.
        var outer = (inspected, inspectedCfg);
        (inspected, inspectedCfg) = (this, target);
        try
        {
            "Saved CFGs:".edit_List(states, ref inspectedState, out var added);
            // A state added in this draw starts with the target's present data, or with an empty
            // node if there is no target.
            added?.dataExplorer = SnapshotOf(target);

            if (inspectedState == -1)
                InspectFileField();
        }
        finally
        {
            (inspected, inspectedCfg) = outer;
        }

        return changes;
    }

    private static ICfgProperty SnapshotOf(ICfg? target) =>
        target is null ? new ICfgProperty() : new ICfgProperty(vexi.GetNameForInspector(target), target.EncodeToData());

    private void InspectFileField()
    {
        // Starts as null in each draw, so the field works as a drop slot: a file is added once, in
        // the draw that picks it, and is not remembered.
        EngineObject? file = null;
        if (!"From File:".edit(65, ref file).nl() || file is null)
            return;

        var text = VqFile.Load.TryLoadAsTextAsset(file, asBytes: true);
        states.Add(new CfgState { dataExplorer = new ICfgProperty(file.Name, new CfgData(text)) });
        Log.Info(VqFile.Explorer.TryGetFullPathToAsset(file));
    }

    public sealed partial class CfgState : IVEXI, IVEXI_ListInspect
    {
        public void Inspect()
        {
            // The header belongs to the root alone, so it goes away while one of the root's
            // children is entered.
            if (dataExplorer.inspectedTag == -1 && inspected is { } explorer)
                InspectHeader(explorer);

            dataExplorer.Nested_Inspect();
        }

        public void InspectInList(ref int edited, int index)
        {
            if (!dataExplorer.data.IsEmpty && icon.Copy.Click())
                vexi.SetCopyPasteBuffer(dataExplorer.data.ToString());

            vexi.GetNameForInspector(GetCount()).edit(60, ref dataExplorer.tag);
            if (inspectedCfg is { } target)
                InspectLoadAndSave(target);

            if (icon.Enter.Click(comment))
                edited = index;
        }

        private void InspectLoadAndSave(ICfg target)
        {
            var targetName = vexi.GetNameForInspector(target);
            if (icon.Load.ClickConfirm("sfgLoad", this, "Decode Data into " + targetName))
            {
                // Edits in the children reach the data only here. Without this call the target
                // would be given the text from before them.
                dataExplorer.UpdateData();
                target.DecodeFull(dataExplorer.data);
            }

            // A new node takes the place of the old one, so the opened children, the dirty flag
            // and the entered index go with it. Only the tag is kept.
            if (icon.Save.ClickConfirm("cfgSave", this, "Save data from " + targetName))
                dataExplorer = new ICfgProperty(dataExplorer.tag, target.EncodeToData());
        }

        private void InspectHeader(ICfgObjectExplorer explorer)
        {
            this.inspect_Name();
            if (NameForInspector.Length > 0 && icon.Save.Click("Save To Assets"))
                SaveToAssets(explorer.fileFolderHolder);

            vexi.nl();
            if (inspectedCfg is { } target)
            {
                // An empty name is refilled in the same draw: for a target named Lamp it becomes
                // "Lamp config", and the save button above appears in the next draw.
                if (NameForInspector.Length == 0)
                    NameForInspector = vexi.GetNameForInspector(target) + " config";

                "Save To:".edit(50, ref explorer.fileFolderHolder);
                if (target is EngineObject asset && icon.Done.Click("Use the same directory as current object."))
                    explorer.fileFolderHolder = VqEngine.GetAssetFolder(asset);

                vexi.nl();
            }

            if ("Description".isFoldout().nl())
                vexi.editBig(ref comment).nl();
        }

        private void SaveToAssets(string folder)
        {
            var text = dataExplorer.data.ToString();
            if (TypedInput.TryWriteFile(NameForInspector, () => VqFile.Save.ToAssets(folder, NameForInspector, text, asBytes: true)))
                VqEngine.RefreshAssetDatabase();
        }
    }

    public sealed partial class ICfgProperty : IVEXI, IVEXI_ListInspect
    {
        /// <summary>
        /// Index of the entered child, or -1 while this node shows itself.
        /// </summary>
        public int inspectedTag = -1;

        // A damaged text yields no children, and must not be read, and logged, again in every frame.
        private string? _textLastOpened;

        /// <summary>
        /// A text without the splitter is a leaf, which is edited as plain text and not opened.
        /// </summary>
        private bool HoldsEntries => data.ToString().Contains(CfgEncoder.Splitter);

        public void Inspect()
        {
            // Opening is put off until the node is entered, and is tried once for each text.
            if (_tags is null && HoldsEntries && _textLastOpened != data.ToString())
                Open();

            if (_tags is not null)
                dirty |= InspectChildren(_tags);

            // An entered child has been drawn by InspectChildren, so this node's own text and
            // buttons stay hidden.
            if (inspectedTag != -1)
                return;

            // Text and children can now differ, and the two buttons decide which side wins:
            // Refresh rebuilds the text from the children, Load rebuilds the children from the
            // text. Either clears dirty, which hides both.
            dirty |= vexi.Nested_Inspect(ref data);
            if (dirty && icon.Refresh.Click("Update data string from tags"))
                UpdateData();

            if (dirty && icon.Load.Click("Load from data String"))
            {
                Open();
                dirty = false;
            }

            vexi.nl();
        }

        public void InspectInList(ref int edited, int index)
        {
            vexi.GetNameForInspector(GetCount()).write(50);
            dirty |= vexi.edit(ref tag, 120);
            if (!HoldsEntries)
            {
                if (vexi.Nested_Inspect(ref data, fromNewLine: false))
                    ReplaceData(data);
            }
            else if (icon.Enter.Click("Explore data"))
            {
                edited = index;
            }

            if (icon.Copy.Click("Copy " + tag + " data to buffer."))
                (ICfgExtensions.copyBufferValue, ICfgExtensions.copyBufferTag) = (data.ToString(), tag);

            if (ICfgExtensions.copyBufferValue is not { } copied)
                return;

            if (icon.Paste.Click("Paste " + ICfgExtensions.copyBufferTag + " Data").DirtyUnFocus())
                ReplaceData(new CfgData(copied));
        }

        // The list view does not count deleting or moving a row as a change.
        private bool InspectChildren(List<ICfgProperty> children)
        {
            // The list view alters the list in place, so only a copy can show a deleted or moved
            // row: A, B, C against A, C.
            var before = children.ToList();
            var wasEdited = tag.edit_List(children, ref inspectedTag);
            var wasRearranged = !children.SequenceEqual(before);
            // The rearrangement stands on the left so that it is fed to the change tracking even
            // when the list view has reported an edit too.
            return wasRearranged.FeedChanges_Internal() || wasEdited;
        }

        private void Open()
        {
            (_tags, _textLastOpened) = (null, data.ToString());
            // Decode appends to _tags, which is why it was set to null first; otherwise opening
            // again would double the children.
            if (HoldsEntries)
                Decode(data);
        }

        // Children opened earlier would overwrite the new text at the next update.
        private void ReplaceData(CfgData pasted)
        {
            (data, dirty) = (pasted, true);
            (_tags, _textLastOpened, inspectedTag) = (null, null, -1);
        }
    }
}
