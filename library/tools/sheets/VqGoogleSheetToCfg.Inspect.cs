/*
 * Draws the controls for downloading a sheet page and for editing where it comes from. While no
 * section is entered, the request field decides what is shown: the page choice when it is null,
 * otherwise the state of the request. DropRequest sets it to null and so leads back to the page
 * choice.
 */
namespace Loftwick.Library.Tools;

public sealed partial class VqGoogleSheetToCfg : IVEXI
{
    private const string UrlEnding = "pub?";
    /// <summary>
    /// Lowest position at which the ending may start for the clearing button to be offered.
    /// </summary>
    private const int ShortestUrlBeforeEnding = 11;

    private int _inspectedStuff = -1;

    public void Inspect()
    {
        if (_inspectedStuff == -1)
        {
            if (request is null)
                InspectPageChoice();
            else
                InspectRequest(request);

            vexi.nl();
        }

        if ("Source".isEntered(ref _inspectedStuff, 0).nl())
            InspectSource();
    }

    private void InspectPageChoice()
    {
        "Page:".select_Index(40, ref _selectedPage, pages);
        // Without a valid selected page there is no download button.
        if (pages.TryGet(_selectedPage) is { } page && "Download".Click())
            StartDownload(page);

        Failure?.writeWarning();
    }

    private void InspectRequest(HttpRequest running)
    {
        if ("Clear Request".Click())
        {
            DropRequest();
        }
        else if (running.IsSuccess)
        {
            "Download finished".write();
        }
        else if (running.IsDone)
        {
            // Success was tested before, so a request that is done at this point has failed.
            FailureOf(running).writeWarning();
        }
        else
        {
            ("Thread state: " + (int)(running.Progress * 100)).write();
            if ("Cancel Trhread".Click())
                DropRequest();
        }
    }

    private void DropRequest()
    {
        // The request is disposed while the field still refers to it; null then brings the page
        // choice back.
        request?.Dispose();
        request = null;
    }

    private void InspectSource()
    {
        "Sheet URL (to Edit))".edit(ref editUrl);
        // The check comes first because the Uri constructor throws on a text that is not an
        // address.
        if ("Open".Click().nl() && TypedInput.IsWebAddress(editUrl))
            App.OpenUrl(new Uri(editUrl).AbsoluteUri);

        "Published CSV Urls (to download)".edit(ref url);
        vexi.FullWindow.DocumentationClickOpen("GoogleSheet->File->Publish To Web-> Publish... Copy link for .csv document").nl();

        // A missing ending gives -1 and fails the test below. The button appears only when
        // something follows the ending: "pub?output=csv" is cut back to "pub?".
        var ending = url.LastIndexOf(UrlEnding, StringComparison.Ordinal);
        if (ending >= ShortestUrlBeforeEnding && ending + UrlEnding.Length < url.Length && "Clear Url Ending".ClickUnFocus().nl())
            url = url[..(ending + UrlEnding.Length)];

        "Pages".edit_List(pages).nl();
    }

    public sealed partial class SheetPage : IVEXI_ListInspect
    {
        public void InspectInList(ref int edited, int index)
        {
            "Name".edit(40, ref pageName);
            "#gid=".edit(50, ref pageIndex);
        }
    }
}
