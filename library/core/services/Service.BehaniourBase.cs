using System.Collections;

namespace Loftwick.Library;

public static partial class Service
{
    /// <summary>A component that registers itself when enabled. Give it a node of its own: a duplicate takes its node with it.</summary>
    public abstract partial class BehaniourBase : Component, IGotReadOnlyName, INeedAttention
    {
        /// <summary>What happens when a second component of the same type is enabled.</summary>
        public enum SingletonType
        {
            DestroyNew = 0,
            DestroyPrevious = 1,
            KeepBothAssignNew = 2,
            KeepBothAssignOld = 3,
        }

        protected virtual SingletonType Singleton => SingletonType.DestroyNew;

        public virtual string GetNameForInspector() => VqSharp.AddSpacesInsteadOfCapitals(GetType().ToVexiStringType());

        public virtual string? NeedAttention() => IsActiveAndEnabled ? null : "Object is Disabled";

        /// <summary>The place for set-up: runs one frame after each enabling that registered this component.</summary>
        protected virtual void AfterEnable()
        {
        }

        protected override void OnEnable()
        {
            if (Collector.Get(GetType()) is { } previous && previous != this && !TryDisplace(previous))
                return;

            Collector.RegisterService(this, GetType());
            StartRoutine(AfterEnableNextFrame());
        }

        protected override void OnDestroy() => Collector.TryRemove(this);

        private bool TryDisplace(object previous)
        {
            if (Singleton == SingletonType.DestroyNew)
                Node.Destroy();
            else if (Singleton == SingletonType.DestroyPrevious)
                (previous as Component)?.Node.Destroy();

            return Singleton is SingletonType.DestroyPrevious or SingletonType.KeepBothAssignNew;
        }

        private IEnumerator AfterEnableNextFrame()
        {
            yield return null;
            AfterEnable();
        }
    }
}
