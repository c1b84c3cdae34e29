/*
 * Draws the captured logs as a list, with a page for each entry. The list page reads and trims the
 * same list that capturing fills, and _logMeta remembers between draws which entry is open.
 */
namespace Loftwick.Library;

public static partial class VqLog
{
    public sealed partial class InspectableLogging : IVEXI
    {
        private const int FewEntries = 10;
        private const int EntriesKeptByClearing = 5;

        private readonly CollectionMetaData _logMeta =
            new("Logs", showAddButton: false, showEditListButton: false, showCopyPasteOptions: true);

        public void Inspect()
        {
            "Save Logs".toggleIcon(SavingLogs, isOn => SavingLogs = isOn);
            // An open entry gets the page to itself, without the buttons.
            if (!_logMeta.IsInspectingElement)
                InspectButtons();

            vexi.nl();
            if (logs.Count > 0)
                _logMeta.edit_List(logs).nl();
            else
                "NO LOGS YET".nl();
        }

        private void InspectButtons()
        {
            if (logs.Count > FewEntries)
            {
                if ("Clear All But 5".ClickConfirm("Del Logs"))
                    logs.SetMaximumLength(EntriesKeptByClearing);
            }
            else if (SavingLogs && "Create Test Logs".Click())
            {
                // These come back through the subscription that SavingLogs made, which is why the
                // button needs saving to be on.
                Log.Info("Debug Log");
                Log.Warning("Log Warning");
                Log.Error("Log Error");
            }
        }
    }

    public sealed partial class LogData : IVEXI, IVEXI_ListInspect
    {
        public void InspectInList(ref int edited, int index)
        {
            // The single | evaluates both sides, so the label is still drawn when the first
            // control was clicked.
            if (this.Click_Enter_Attention() | Log.ClickLabel())
                edited = index;
        }

        public void Inspect()
        {
            "Log:".write_ForCopy(50, Log, showCopyButton: true).nl();
            "Stack: ".write_ForCopy_Big(Stack).nl();
        }
    }
}
