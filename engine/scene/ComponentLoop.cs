/*
 * Drives components through their frame hooks, with one list per hook. Component.SyncState calls
 * Enlist when a component becomes active, which queues its start and adds it to the lists it
 * needs. Run first empties the start queue, then calls the hook and drops inactive components as
 * it goes. Component.Listed mirrors list membership and must change together with the lists.
 */
using System.Reflection;

namespace Loftwick.Engine;

/// <summary>Calls the frame hooks. Only components that override a hook are in its list, so a still scene costs nothing.</summary>
internal static class ComponentLoop
{
    /// <summary>
    /// Enlist finds a list by position here and Run by the flag's bit, so both orders must agree.
    /// </summary>
    private static readonly FrameHooks[] Hooks = [FrameHooks.OnFixedUpdate, FrameHooks.OnUpdate, FrameHooks.OnLateUpdate, FrameHooks.OnGui];
    private static readonly List<Component>[] Lists = [[], [], [], []];
    private static readonly Dictionary<Type, FrameHooks> OverriddenByType = [];
    private static readonly Queue<Component> Unstarted = new();
    private static double _fixedBacklog;

    static ComponentLoop() => RunState.OnReset(() =>
    {
        Array.ForEach(Lists, list => list.Clear());
        Unstarted.Clear();
        _fixedBacklog = 0d;
    });

    public static void Enlist(Component component)
    {
        if (!component.IsStarted)
            Unstarted.Enqueue(component);

        // A disabled component stays listed until the next pass sweeps it out; masking with Listed
        // keeps a quick re-enable from adding it twice.
        var missing = Overridden(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        for (var i = 0; i < Hooks.Length; i++)
        {
            if ((missing & Hooks[i]) != 0)
                Lists[i].Add(component);
        }
    }

    public static void RunFixedSteps()
    {
        _fixedBacklog += Time.DeltaTime;
        Time.InFixedStep = true;
        // With steps of 0.02, a backlog of 0.05 runs two and carries 0.01 over. The tolerance
        // keeps rounding from delaying a step that is due.
        for (; _fixedBacklog >= Time.FixedDeltaTime - Time.Tolerance; _fixedBacklog -= Time.FixedDeltaTime)
            Run(FrameHooks.OnFixedUpdate);

        Time.InFixedStep = false;
    }

    public static void Run(FrameHooks hook)
    {
        StartNewcomers();

        // Components enabled during this pass are appended, and wait for the next one.
        var list = Lists[BitOperations.TrailingZeroCount((int)hook)];
        var count = list.Count;
        // Survivors move forward in place, in order: A, inactive B, C becomes A, C. Entries
        // appended past count are untouched.
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~hook;
                continue;
            }

            list[kept++] = component;
            // One re-enabled during this pass may still be listed but not started; it waits until
            // the next pass starts it.
            if (component.IsStarted)
                component.Run(hook);
        }

        list.RemoveRange(kept, count - kept);
    }

    public static void Broadcast(Action<Component> hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsActiveAndEnabled)
                component.Call(hook);
        }
    }

    private static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // A component can be queued twice, or disabled while waiting. Dropping it is enough,
            // since enabling it again queues it again.
            if (component.IsStarted || !component.IsActiveAndEnabled)
                continue;

            // Set before the hook runs, so a component that toggles itself there is not queued
            // again.
            component.IsStarted = true;
            component.Start();
        }
    }

    private static FrameHooks Overridden(Type type)
    {
        if (OverriddenByType.TryGetValue(type, out var overridden))
            return overridden;

        foreach (var hook in Hooks)
        {
            // Finds the method by the flag's name, so the names in FrameHooks and Component must
            // match.
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                overridden |= hook;
        }

        return OverriddenByType[type] = overridden;
    }
}
