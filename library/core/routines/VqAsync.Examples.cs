/*
 * Supplies sample sequences for the timed-coroutine runner, together with a calculation of pi that
 * is slow enough to be worth a worker thread. Coroutine_Test yields in turn a nested sequence,
 * plain requests to be called again, requests with a delay and a request tied to a task. The
 * manager's inspector can start it as a managed routine or as a task, and its progress shows only
 * in the log.
 */
using System.Collections;

namespace Loftwick.Library;

public static partial class VqAsync
{
    /// <summary>An example that shows each thing a timed sequence can yield.</summary>
    public static IEnumerator Coroutine_Test()
    {
        yield return NestedCoroutine_Test();

        for (var i = 0; i < 5; i++)
        {
            Log.Info("{0}: Frame: {1}".F(i, Time.FrameCount));
            yield return CallAgain("Asking to execute this function again if we have enough time this frame");
        }

        for (var i = 0; i < 5; i++)
        {
            Log.Info("With wait {0}. Frame: {1}".F(i, Time.FrameCount));
            yield return new TimedCoroutine.CallAgainRequest(
                Time.Delay(300), "Sending communication token that will ask to delay execution by 0.3 seconds");
        }

        Log.Info("Will start Nested Coroutine.");
        Log.Info("Calculating Pi");
        var pi = "";
        // The lambda fills the captured local on a worker thread. The next line may read it
        // because the sequence goes on only when that task has finished.
        yield return CallAfter_Thread(() => pi = CalculatePi_Test(10000), "Now we are calculating Pi in a task");
        Log.Info("Done calculating Pi : {0}".F(pi));
    }

    public static IEnumerator NestedCoroutine_Test()
    {
        Log.Info("Starting nested coroutine. Frame: {0}".F(Time.FrameCount));
        // Locals survive each yield, so the sum reaches 499500 (0 to 999) however many frames the
        // steps are spread over.
        var sum = 0;
        for (var i = 0; i < 1000; i++)
        {
            sum += i;
            yield return CallAgain();
        }

        Log.Info("Done with nested coroutine. Frame: {0}; Result: {1}".F(Time.FrameCount, sum));
    }

    /// <summary>The first digits of pi by the spigot algorithm: work heavy enough to want a thread.</summary>
    public static string CalculatePi_Test(int digits)
    {
        // 10000 digits need 100010 / 3 + 2 = 33338 cells, and the outer loop passes over them
        // 10001 times.
        var cells = new long[(10 * digits + 10) / 3 + 2];
        Array.Fill(cells, 20);

        // One digit more than is asked for, since it may carry into the last.
        var pi = new long[digits + 1];
        for (var digit = 0; digit < pi.Length; digit++)
        {
            long carry = 0;
            // Runs from the last cell down, since each cell hands its carry to the one before it.
            // Cell 0 is left for after the loop because it is divided by 10, not by 2 * i + 1.
            for (var i = cells.Length - 1; i > 0; i--)
            {
                var (quotient, remainder) = Math.DivRem(cells[i] + carry, 2 * i + 1);
                cells[i] = remainder * 10;
                carry = quotient * i;
            }

            (pi[digit], var rest) = Math.DivRem(cells[0] + carry, 10);
            cells[0] = rest * 10;
        }

        // A raw digit can come out as 10, so carries are settled from the end: 3, 10 becomes 4, 0.
        for (var i = digits; i > 0; i--)
        {
            pi[i - 1] += pi[i] / 10;
            pi[i] %= 10;
        }

        return string.Concat(pi.Take(digits));
    }
}
