namespace Loftwick.Library;

public partial class TimedCoroutine : IVEXI, IVEXI_ListInspect
{
    public void InspectInList(ref int edited, int index)
    {
        if (icon.Enter.Click())
            edited = index;

        if (Exited)
            (DoneFully ? icon.Done : icon.Empty).draw();

        var version = EnumeratorVersion > 1 ? "v: " + EnumeratorVersion : "";
        var kind = _task is null ? "[CORO]" : "[TASK]";
        "{4}: {5} {2} {3} [{0}y {1}f]".F(_yields, _frames, version, kind, NameForInspector, _state).write(_state);
    }

    public void Inspect()
    {
        if (!Exited)
        {
            if (!_stopAndCancel && "Stop & Cancel".Click())
                _stopAndCancel = true;

            if ("Yield".Click().nl())
                MoveNext();
        }

        _state.writeBig();
    }
}
