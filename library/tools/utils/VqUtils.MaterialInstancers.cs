namespace Loftwick.Library.Tools;

public static partial class VqUtils
{
    /// <summary>Gives a group of graphics one shared copy of the first one's material, made on first use.</summary>
    public sealed class MaterialLumbrelInstancer
    {
        public List<Graphic?> materialUsers = [];

        private Material? labelMaterialInstance;

        public Material? MaterialInstance
        {
            get
            {
                if (labelMaterialInstance.IsAlive())
                    return labelMaterialInstance;

                if (materialUsers is not [{ IsDestroyed: false, Material: { } original }, ..])
                    return null;

                if (!App.IsPlaying)
                    return original;

                labelMaterialInstance = new Material(original);
                foreach (var user in materialUsers.Where(user => user.IsAlive()))
                    user!.Material = labelMaterialInstance;

                return labelMaterialInstance;
            }
        }
    }

    /// <summary>Gives a group of renderers one shared copy of the first one's material, made on first use.</summary>
    public sealed class MeshMaterialLumbrelInstancer(bool instantiateInEditor = false)
    {
        public List<Renderer?> materialUsers = [];

        private Material? materialInstance;

        public Material? MaterialInstance
        {
            get
            {
                if (materialInstance.IsAlive())
                    return materialInstance;

                if (materialUsers is not [{ IsDestroyed: false, SharedMaterial: { } original } first, ..])
                    return null;

                if (!App.IsPlaying && !instantiateInEditor)
                    return original;

                materialInstance = new Material(original) { Name = "Instanced material of {0}".F(first.Name) };
                foreach (var user in materialUsers.Where(user => user.IsAlive()))
                    user!.SharedMaterial = materialInstance;

                return materialInstance;
            }
        }

        /// <summary>Until the copy exists, the renderer becomes its only user.</summary>
        public Material? GetMaterialInstance(Renderer renderer)
        {
            if (!materialInstance.IsAlive())
                materialUsers = [renderer];

            return MaterialInstance;
        }
    }
}
