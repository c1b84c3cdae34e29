using System.Globalization;

namespace Loftwick.Library;

/// <summary>Small stateful objects that a caller keeps in a field and asks whether something should happen now.</summary>
public static class Gate
{
    /// <summary>What all gates share: they are undefined until first used or given a value.</summary>
    public abstract class GateBase
    {
        protected bool initialized;

        public bool ValueIsDefined => initialized;

        /// <summary>Passes on the first use whatever the condition.</summary>
        protected bool Pass(bool condition)
        {
            var passes = condition || !initialized;
            initialized = true;
            return passes;
        }
    }

    /// <summary>Passes when a flag changes.</summary>
    public sealed class Bool : GateBase
    {
        private bool _value;

        public Bool()
        {
        }

        public Bool(bool value) => TryChange(value);

        public bool CurrentValue => _value;

        public bool TryChange(bool newValue)
        {
            var passes = Pass(newValue != _value);
            _value = newValue;
            return passes;
        }
    }

    /// <summary>Passes when an integer, typically a data version, changes.</summary>
    public sealed class Integer : GateBase, IGotReadOnlyName
    {
        private int _previousValue;

        public Integer()
        {
        }

        public Integer(int initialValue) => TryChange(initialValue);

        public int CurrentValue => _previousValue;

        public bool TryChange(int value)
        {
            var passes = Pass(value != _previousValue);
            _previousValue = value;
            return passes;
        }

        public string GetNameForInspector() => initialized ? _previousValue.ToString(CultureInfo.InvariantCulture) : "NOT INIT";
    }

    /// <summary>Passes when a number changes, at all or by a threshold.</summary>
    public sealed class Double : GateBase
    {
        private double _previousValue;

        public Double()
        {
        }

        public Double(double initialValue) => TryChange(initialValue);

        public double Value => _previousValue;

        public bool TryChange(double value)
        {
            var unchanged = Math.Abs(value - _previousValue) < 10 * double.Epsilon;
            _previousValue = value;
            return Pass(!unchanged);
        }

        /// <summary>Stores the value only when it passes, so slow drift adds up until it reaches the threshold.</summary>
        public bool TryChange(double value, double changeTreshold)
        {
            if (!Pass(Math.Abs(value - _previousValue) >= changeTreshold))
                return false;

            _previousValue = value;
            return true;
        }
    }

    /// <summary>Passes once a frame.</summary>
    public sealed class Frame : GateBase
    {
        private readonly Double _editorTime = new();
        private int _frameIndex;
        private int _editorFrame;

        /// <summary>The engine's frame. Outside play no frames are counted, so every advance of time counts as one.</summary>
        public int CurrentFrame
        {
            get
            {
                if (App.IsPlaying)
                    return Engine.Time.FrameCount;
                if (_editorTime.TryChange(VqEngine.TimeSinceStartup))
                    _editorFrame++;

                return _editorFrame;
            }
        }

        public bool DoneThisFrame
        {
            get => initialized && _frameIndex == CurrentFrame;
            set
            {
                initialized = true;
                _frameIndex = value ? CurrentFrame : CurrentFrame - 1;
            }
        }

        public bool TryEnter()
        {
            if (DoneThisFrame)
                return false;

            DoneThisFrame = true;
            return true;
        }
    }

    /// <summary>Passes when enough wall-clock time has gone by. Its first use only starts the clock.</summary>
    public sealed class Time : GateBase
    {
        private readonly Frame _frameGate = new();
        private SerializableDateTime _lastTime;
        private double _delta;

        /// <summary>Whether the clock was running already. It runs afterwards in any case.</summary>
        public bool WasInitialized()
        {
            if (initialized)
                return true;

            initialized = true;
            _frameGate.DoneThisFrame = true;
            _lastTime = Engine.Time.UtcNow;
            return false;
        }

        /// <summary>Seconds since the last pass, measured once a frame and never negative.</summary>
        public double GetDeltaWithoutUpdate()
        {
            if (WasInitialized() && _frameGate.TryEnter())
                _delta = Math.Max(0, (Engine.Time.UtcNow - _lastTime.Value).TotalSeconds);

            return _delta;
        }

        public double GetDeltaAndUpdate()
        {
            var delta = GetDeltaWithoutUpdate();
            _lastTime = Engine.Time.UtcNow;
            return delta;
        }

        public bool TryUpdateIfTimePassed(double secondsPassed)
        {
            if (!WasInitialized() || GetDeltaWithoutUpdate() < secondsPassed)
                return false;

            _lastTime = Engine.Time.UtcNow;
            return true;
        }
    }
}
