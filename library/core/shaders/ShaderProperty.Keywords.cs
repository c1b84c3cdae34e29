/*
 * Wraps shader keywords and shader lookup: a global keyword, a material keyword paired with a
 * float, and a shader found by name. The keyword handles return the value last set through them
 * and do not ask the engine, so a change made elsewhere does not show in them.
 */
namespace Loftwick.Library;

public static partial class ShaderProperty
{
    /// <summary>A global keyword.</summary>
    public sealed partial class Feature(string name)
    {
        private readonly string _name = name;
        private bool lastValue;

        public bool Enabled
        {
            get => lastValue;
            // Sends the keyword on each assignment, even when the value is the same as before.
            set
            {
                lastValue = value;
                VqEngine.SetShaderKeyword(_name, value);
            }
        }

        public override string ToString() => _name;
    }

    /// <summary>A material keyword, mirrored as 1 or 0 in the float property that has the keyword's name.</summary>
    public sealed partial class MaterialToggle(string variableName, string keywordName)
    {
        public bool LastValue;

        /// <summary>
        /// A label for ToString and the inspector. Neither the keyword nor the float property is
        /// looked up by it.
        /// </summary>
        private readonly string _name = variableName;
        private readonly string _keyword = keywordName;
        private readonly int _keywordId = Shader.PropertyToId(keywordName);

        public void SetOn(Material? material, bool value)
        {
            // Stored before the material is touched, so a later SetOn without a value applies it
            // to another material.
            LastValue = value;
            SetOn(material);
        }

        public void SetOn(Material? material)
        {
            material?.SetFloat(_keywordId, LastValue ? 1 : 0);
            material.SetShaderKeyword(_keyword, LastValue);
        }

        public override string ToString() => _name;
    }

    /// <summary>A shader that is looked up by name once.</summary>
    public sealed class ShaderName(string name)
    {
        private readonly string _name = name;
        private Shader? _shader;
        private bool _triedToFind;

        public Shader? Shader
        {
            get
            {
                // Tests the flag and not the shader for null, so a missing shader is searched for
                // and logged once instead of at each read.
                if (!_triedToFind)
                    Reload();

                return _shader;
            }
        }

        /// <summary>
        /// Does not search: it stays false until Shader has been read or Reload called.
        /// </summary>
        public bool Found() => _shader is not null;

        /// <summary>
        /// Searches again whatever the flag says. A failure replaces a shader found earlier with
        /// null.
        /// </summary>
        public void Reload()
        {
            _shader = Shader.Find(_name);
            _triedToFind = true;
            if (_shader is null)
                Log.Error("Failed to find {0}".F(_name));
        }
    }
}
