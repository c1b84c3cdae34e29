/*
 * Draws one configuration as a list row, whose tint and buttons depend on whether this one,
 * another one or none is active, and on whether it holds data.
 */
namespace Loftwick.Library.Tools;

public abstract partial class Configuration : IVEXI_ListInspect
{
    public virtual void InspectInList(ref int edited, int index)
    {
        var isActive = ActiveConfiguration == this;
        var isAnotherActive = !isActive && ActiveConfiguration is not null;
        if (isActive)
            vexi.SetBgColor(Color.Green);

        // Only the stored state is cleared; the row stays and then counts as empty.
        if (isAnotherActive && !data.IsEmpty && icon.Delete.ClickConfirm("dlCfg", this, "Delete this configuration?"))
            data.Clear();

        vexi.edit(ref name);
        if (isActive)
        {
            if (icon.Red.ClickUnFocus())
                ActiveConfiguration = null;
        }
        else if (data.IsEmpty)
        {
            if (icon.SaveAsNew.ClickUnFocus())
                SaveCurrentState();
        }
        else if (icon.Play.ClickUnFocus())
        {
            SetAsCurrent();
        }

        // Hidden while another is active, so a filled row cannot be overwritten then.
        if (!isAnotherActive && icon.Save.ClickUnFocus())
            SaveCurrentState();

        vexi.RestoreBGColor();
    }
}
