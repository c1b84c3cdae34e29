/*
 * Renders each score under the scores folder and pipes the samples through oggenc into assets/, at
 * the same relative path with the ending .ogg. Run reads and synthesises one file at a time, then
 * Encode starts the encoder, feeds it and waits for it. A FormatException or IOException costs
 * only that score: it is printed and makes the verb return false, while the loop goes on.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Loftwick.Tools;

/// <summary>Synthesises every score into the Ogg file of the same name under assets/.</summary>
public sealed class MakeAudioVerb : IVerb
{
    public string Name => "make-audio";

    public string Help => "synthesise the sounds and music from tools/audio/scores (needs oggenc)";

    private static string ScoresFolder => Path.Combine(App.ContentPath, "tools", "audio", "scores");

    public bool Run(string[] args)
    {
        var allMade = true;
        foreach (var file in Directory.GetFiles(ScoresFolder, "*.score", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(ScoresFolder, file);
            try
            {
                var samples = Synthesiser.Render(ScoreReader.Read(File.ReadAllText(file)));
                Encode(samples, Path.Combine(App.ContentPath, "assets", Path.ChangeExtension(name, ".ogg")));
                // Left and right samples alternate, so half of them make up the time: 88200
                // samples at 44100 Hz are one second.
                new Figure($"{Path.GetFileNameWithoutExtension(name)}_seconds", samples.Length / 2d / Synthesiser.SampleRate).Report();
            }
            catch (Exception problem) when (problem is FormatException or IOException)
            {
                Console.Error.WriteLine($"{name}: {problem.Message}");
                allMade = false;
            }
        }

        return allMade;
    }

    private static void Encode(float[] samples, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // A fixed serial number keeps the file the same from run to run.
        string[] options = ["--quiet", "--raw", $"--raw-rate={Synthesiser.SampleRate}", "--quality=3", "--serial=1", "--output", path, "-"];
        using var encoder = StartEncoder(options);
        // oggenc takes raw input as 16-bit stereo unless told otherwise, so each float is scaled
        // and truncated: 0.5 becomes 16383.
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(Array.ConvertAll(samples, sample => (short)(sample * short.MaxValue)).AsSpan()));
        // Closing the pipe tells oggenc that the input is over; without it the wait below would
        // not end.
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc ended with exit code {encoder.ExitCode}.");
    }

    private static Process StartEncoder(string[] options)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", options) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception)
        {
            throw new UsageException("make-audio needs oggenc, from the package vorbis-tools.");
        }
    }
}
