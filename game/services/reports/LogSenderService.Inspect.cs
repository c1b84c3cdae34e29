using Loftwick.Library.Inspector;

namespace Loftwick.Game.Services;

public sealed partial class LogSenderService : IVEXI
{
    private string _logComment = "";

    public void Inspect()
    {
        "Log Comment".editBig(ref _logComment, 80).nl();

        // A failed upload is deliberately not reported to the game.
        if ("Send Dev Logs to Messaging Service".Click().nl())
            _ = SendReport(IssueType.UserProblem, _logComment);
    }
}
