/*
 * Draws the inspector side of the service registry: the registered services, the progress of those
 * still loading, a warning for a missing one and the naming tools of service components. Collector
 * reads the same dictionary that registration and lookup use.
 */
namespace Loftwick.Library;

public static partial class Service
{
    public static partial class Collector
    {
        /// <summary>
        /// The open entry, or -1 for none. A run reset clears it along with the services, so it
        /// does not point into an emptied registry.
        /// </summary>
        private static int _inspectedService = -1;

        public static void Inspect()
        {
            "Services".edit_Dictionary(_services, ref _inspectedService).nl();

            // A copy, since asking one service may register another.
            foreach (var (type, service) in _services.ToList())
            {
                if (service is ILoadingProgressForInspector loader)
                    InspectProgress(type, loader);
            }
        }

        public static void InspectionWarningIfMissing<T>() where T : class
        {
            // Get also returns null for a destroyed engine object, so that counts as missing too.
            if (Get<T>() is not null)
                return;

            "Service {0} is needed".F(typeof(T)).writeWarning();
            vexi.nl();
        }

        private static void InspectProgress(Type type, ILoadingProgressForInspector loader)
        {
            // A loader that throws shows its error in place of its progress, and the loop in
            // Inspect goes on to the next service.
            try
            {
                // Starting values for a loader that sets neither: it is shown at 50% with no state
                // text.
                var (state, progress) = ("", 0.5f);
                if (loader.IsLoading(ref state, ref progress))
                    "{0}..... {1}%  ({2})".F(type.ToVexiStringType(), Maths.FloorToInt(progress * 100), state).nl();
            }
            catch (Exception e)
            {
                e.ToString().writeWarning();
            }
        }
    }

    public abstract partial class BehaniourBase : IVEXI, IVEXI_ListInspect
    {
        private bool IsNodeMisnamed => Node.Name != GetNameForInspector();

        public virtual void Inspect()
        {
            // The button is drawn only outside play mode and while the names differ. The list row
            // below offers the same rename in play mode too.
            if (!App.IsPlaying && IsNodeMisnamed && "Set Go Name".Click())
                Node.Name = GetNameForInspector();

            vexi.nl();
        }

        public virtual void InspectInList(ref int edited, int index)
        {
            if (IsNodeMisnamed && icon.Refresh.Click())
                Node.Name = GetNameForInspector();

            // The single | evaluates both sides, so the icon is still drawn when the label has
            // been clicked.
            if (GetNameForInspector().ClickLabel() | icon.Enter.Click())
                edited = index;
        }
    }
}
