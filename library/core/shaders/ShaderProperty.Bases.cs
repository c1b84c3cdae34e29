namespace Loftwick.Library;

public static partial class ShaderProperty
{
    /// <summary>A property's name and id. Handles of the same name are equal, whatever their type.</summary>
    public abstract partial class BaseShaderPropertyIndex : ICfg, IGotReadOnlyName
    {
        protected BaseShaderPropertyIndex(string? name)
        {
            if (name is not null)
                Rename(name);
        }

        public int id { get; private set; }

        /// <summary>Null until a handle made without a name is decoded.</summary>
        public string? name { get; private set; }

        public override bool Equals(object? obj) => obj is BaseShaderPropertyIndex { name: not null } other && other.id == id;

        public override int GetHashCode() => id;

        public override string ToString() => name ?? "";

        public string? GetNameForInspector() => name;

        /// <summary>Writes the latest value.</summary>
        public abstract void SetOn(Material material);

        /// <inheritdoc cref="SetOn(Material)"/>
        public abstract void SetOn(PropertyBlock block);

        /// <summary>Writes the latest value into the renderer's property block for one material slot.</summary>
        public Renderer SetOn(Renderer renderer, int materialIndex = 0)
        {
            var block = new PropertyBlock();
            renderer.GetPropertyBlock(block, materialIndex);
            SetOn(block);
            renderer.SetPropertyBlock(block, materialIndex);
            return renderer;
        }

        public virtual CfgEncoder Encode() => new CfgEncoder().Add_String("n", name);

        public virtual void Decode(string key, CfgData data)
        {
            if (key == "n")
                Rename(data.ToString());
        }

        private void Rename(string newName) => (name, id) = (newName, Shader.PropertyToId(newName));
    }

    /// <summary>A handle with a value. No write is ever skipped because the value is unchanged.</summary>
    public abstract class IndexGeneric<T>(string? name) : BaseShaderPropertyIndex(name)
    {
        public T latestValue = default!;

        public T GlobalValue
        {
            get => GlobalValue_Internal;
            set
            {
                latestValue = value;
                GlobalValue_Internal = value;
            }
        }

        protected abstract T GlobalValue_Internal { get; set; }

        public abstract T Get(Material material);

        public abstract T Get(PropertyBlock block);

        /// <summary>Remembers the value even when there is no material to write it to.</summary>
        public virtual Material? SetOn(Material? material, T value)
        {
            latestValue = value;
            if (material.IsAlive())
                SetOn(material);

            return material;
        }

        public virtual Renderer SetOn(Renderer renderer, T value)
        {
            latestValue = value;
            return SetOn(renderer, materialIndex: 0);
        }

        public virtual void SetOn(PropertyBlock block, T value)
        {
            latestValue = value;
            SetOn(block);
        }

        public T GetGlobal() => GlobalValue;

        public void SetGlobal() => GlobalValue = latestValue;

        public void SetGlobal(T value) => GlobalValue = value;
    }

    /// <summary>A handle that also switches a keyword according to its value.</summary>
    public abstract class IndexWithShaderFeatureGeneric<T>(string? name, string? featureDirective) : IndexGeneric<T>(name)
    {
        private readonly string? _featureDirective = featureDirective;
        private bool _directiveGlobalValue;

        protected abstract bool DirectiveEnabledForLastValue { get; }

        /// <summary>Switches the global keyword when its state changes. Subclasses then write the value.</summary>
        protected override T GlobalValue_Internal
        {
            set
            {
                latestValue = value;
                if (DirectiveEnabledForLastValue == _directiveGlobalValue)
                    return;

                _directiveGlobalValue = DirectiveEnabledForLastValue;
                VqEngine.SetShaderKeyword(_featureDirective, _directiveGlobalValue);
            }
        }

        public override Material? SetOn(Material? material, T value)
        {
            base.SetOn(material, value);
            material.SetShaderKeyword(_featureDirective, DirectiveEnabledForLastValue);
            return material;
        }
    }
}
