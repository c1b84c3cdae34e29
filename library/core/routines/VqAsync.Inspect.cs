/*
 * Draws the debug panel of a coroutine manager: buttons that start the example sequence, a manual
 * step and the list of active runners. While a runner is open in the list, the example buttons and
 * the hints are left out.
 */
namespace Loftwick.Library;

public static partial class VqAsync
{
    public sealed partial class TimedCoroutinesManager : IVEXI
    {
        private readonly CollectionMetaData coroutinesListMeta = new("Managed Coroutines", showAddButton: false);
        private Task? _debugTask;

        public void Inspect()
        {
            if (!coroutinesListMeta.IsInspectingElement)
                InspectExamples();

            // Makes the same call as the owner's frame update, so a press gives each active runner
            // one extra step.
            if ("Yield 1 frame".Click().nl())
                UpdateManagedCoroutines();

            coroutinesListMeta.edit_List(_enumerators).nl();
            if (coroutinesListMeta.IsInspectingElement)
                return;

            ("Managed routines need an owner that calls UpdateManagedCoroutines() every frame. Otherwise start them on a component "
                + "with StartTimedCoroutine(), which steps them with the same care for the frame time.").writeHint();
            "The example sequences are in VqAsync.Examples.cs.".writeHint();
        }

        private void InspectExamples()
        {
            "Pool Size: {0}".F(pool.Count).nl();
            // The routine joins the default manager, which need not be the one on display, and
            // moves only when that manager is updated.
            if ("Run an Example Managed Coroutine".Click().nl())
                DefaultCoroutineManager.Add(Coroutine_Test());

            if (_debugTask is null)
            {
                if ("Run an Example Task".Click().nl())
                    _debugTask = new TimedCoroutine(Coroutine_Test()).StartTask();

                return;
            }

            "Task status:{0}".F(_debugTask.Status).nl();
            _debugTask.Exception?.ToString().writeBig();
            // Until this is pressed, a finished task keeps its status and exception on screen.
            // Clearing drops the reference but does not stop a running task.
            if ("Clear".Click().nl())
                _debugTask = null;
        }
    }
}
