namespace Loftwick.Library.Cfg;

public partial struct CfgData : IVEXI
{
    public void Inspect()
    {
        vexi.CopyPaste.InspectOptionsFor(ref this);
        if (_value is not null)
            "{0} characters".F(_value.Length).write();
    }
}
