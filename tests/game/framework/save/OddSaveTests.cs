using System.Diagnostics;
using Loftwick.Tools;

namespace Loftwick.Tests.Framework;

/// <summary>A save that is no small regular file: a pipe, a device or a huge file.</summary>
public sealed class OddSaveTests
{
    [Theory]
    [InlineData("pipe", "a named pipe", "Pipe")]
    [InlineData("zero", "a device", "Link")]
    [InlineData("huge", "larger than 16 MB", "Regular")]
    public void It_is_named_with_its_reason_left_in_place_and_a_new_game_starts(string kind, string reason, string kept)
    {
        using var game = GameRig.Launch();
        var path = game.SavePath;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "huge":
                using (var file = File.Create(path))
                    file.SetLength((16 << 20) + 1);
                break;
        }

        game.FinishLoading();
        game.Restart();

        game.ExpectError($"Player Progress.txt cannot be read, so a new game starts. It is {reason}");
        // Until it has been kept aside, nothing may replace it; and it cannot be copied.
        game.ExpectError($"IOException: It is {reason}");
        Assert.Equal(kept, UnixFile.KindAt(path).ToString());
        Assert.Empty(game.SaveBackups());
    }
}
