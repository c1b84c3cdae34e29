using System.Runtime.InteropServices;
using System.Text;

namespace Loftwick.Desktop;

/// <summary>How many files the system lets the game hold open at once, checked before anything that could run short of them.</summary>
/// <remarks>
/// Short of files, the runtime can load neither an assembly nor the tables of the user's language, and says that these are not
/// installed. So nothing here may throw, format a number by the culture or load an assembly: each of those opens a file.
/// </remarks>
internal static unsafe partial class FileLimit
{
    // A start holds some 150 open at once: every assembly and native library, the fonts, and the stand-ins' listeners and
    // connections. The limit that the runtime raises itself to, the system's hard one, is rarely below 1024.
    private const uint Fewest = 256;

    private const int OpenFilesResource = 7;
    private const int StandardError = 2;

    /// <summary>False, once it has told the user why, where the system lets the game open fewer files than it needs.</summary>
    public static bool IsEnough()
    {
        Limit limit;
        if (!OperatingSystem.IsLinux() || getrlimit(OpenFilesResource, &limit) != 0 || limit.Current >= Fewest)
            return true;

        var message = Encoding.UTF8.GetBytes(
            "Loftwick cannot start: the system lets it open only " + Digits(limit.Current) + " files at once, and it needs "
            + Digits(Fewest) + ". Raise the limit, as with ulimit -n " + Digits(Fewest) + ".\n");
        fixed (byte* start = message)
            write(StandardError, start, message.Length);

        return false;
    }

    private static string Digits(nuint number)
    {
        Span<char> digits = stackalloc char[20];
        var first = digits.Length;
        do
        {
            digits[--first] = (char)('0' + (int)(number % 10));
            number /= 10;
        }
        while (number != 0);

        return new string(digits[first..]);
    }

    [LibraryImport("libc")]
    private static partial int getrlimit(int resource, Limit* limit);

    [LibraryImport("libc")]
    private static partial nint write(int file, byte* bytes, nint count);

    /// <summary>The C library's rlimit: a soft and a hard limit, each as wide as a pointer.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Limit
    {
        public nuint Current;
        public nuint Most;
    }
}
