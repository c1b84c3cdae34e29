namespace Loftwick.Library.Lerp;

/// <summary>Animated values that arrive together while none exceeds its own speed limit.</summary>
public static partial class LinkedLerp
{
    /// <summary>How an element takes part in a pass. The numbers are stored data.</summary>
    public enum LerpSpeedMode
    {
        /// <summary>Limits the shared portion and moves by it.</summary>
        SpeedThreshold = 0,

        /// <summary>Moves by the shared portion without limiting it.</summary>
        Unlimited = 1,

        /// <summary>Stands still.</summary>
        LerpDisabled = 2,

        /// <summary>Limits the shared portion, but moves at its own speed.</summary>
        UnlinkedSpeed = 3,
    }

    /// <summary>The base of every element.</summary>
    public abstract partial class BaseLerp : ICfg, ILinkedLerping, IGotReadOnlyName
    {
        public LerpSpeedMode lerpMode = LerpSpeedMode.SpeedThreshold;

        /// <summary>Units of the element's own distance measure a second.</summary>
        public float SpeedLimit = 1;

        /// <summary>While false, the next move is applied and counted even if there is no distance to cover.</summary>
        protected bool defaultSet;

        public virtual bool UsingLinkedThreshold => lerpMode == LerpSpeedMode.SpeedThreshold && App.IsPlaying;

        public virtual bool Enabled => lerpMode != LerpSpeedMode.LerpDisabled;

        protected abstract string Name_Internal { get; }

        public virtual string GetNameForInspector() => Name_Internal;

        public virtual CfgEncoder Encode()
        {
            var encoder = new CfgEncoder().Add("lm", (int)lerpMode);
            return lerpMode == LerpSpeedMode.SpeedThreshold ? encoder.Add("sp", SpeedLimit) : encoder;
        }

        public virtual void Decode(string key, CfgData data)
        {
            switch (key)
            {
                case "lm": lerpMode = (LerpSpeedMode)data.ToInt(); break;
                case "sp": SpeedLimit = data.ToFloat(); break;
            }
        }

        public virtual void Portion(LerpData ld)
        {
            var portion = ld.MinPortion;
            if (UsingLinkedThreshold && Portion(ref portion))
                ld.AddPortion(portion, this);
            else if (lerpMode == LerpSpeedMode.UnlinkedSpeed)
                ld.AddPortion(OwnPortion(), this);
        }

        public void Lerp(LerpData ld, bool canSkipLerp = false)
        {
            if (!Enabled)
                return;

            var portion = ld.Portion(canSkipLerp);
            if (lerpMode == LerpSpeedMode.UnlinkedSpeed)
                portion = App.IsPlaying && !canSkipLerp ? OwnPortion() : 1;

            if (LerpInternal(portion) || !defaultSet)
                ld.OnValueLerped();

            defaultSet = true;
        }

        /// <summary>Moves towards the target by the portion. True when that changed something.</summary>
        protected abstract bool LerpInternal(float portion);

        /// <summary>Passes the element's distance to <see cref="LerpUtils.SpeedToMinPortion"/>.</summary>
        protected abstract bool Portion(ref float portion);

        private float OwnPortion()
        {
            var portion = 1f;
            Portion(ref portion);
            return portion;
        }
    }

    /// <summary>An element with a current and a target value.</summary>
    public abstract partial class BaseLerpGeneric<T> : BaseLerp
    {
        public abstract T TargetValue { get; set; }

        public abstract T CurrentValue { get; set; }

        /// <summary>Jumps to a value without animation.</summary>
        public T TargetAndCurrentValue
        {
            set
            {
                TargetValue = value;
                CurrentValue = value;
            }
        }

        /// <summary>Sets the target, then reports: the usual call of an owner that works out its targets every frame.</summary>
        public virtual void Portion(LerpData ld, T targetValue)
        {
            TargetValue = targetValue;
            Portion(ld);
        }
    }
}
