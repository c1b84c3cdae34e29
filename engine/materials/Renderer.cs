namespace Loftwick.Engine.Materials;

/// <summary>Holds a node's material, shared or its own, and a block of overriding values for each material slot.</summary>
public sealed class Renderer : Component
{
    [Transient] private readonly Dictionary<int, PropertyBlock> _blocks = [];
    [Transient] private Material? _ownCopy;

    public Material? SharedMaterial { get; set; }

    /// <summary>A material that is safe to change: the first read replaces the shared one by a copy.</summary>
    public Material? Material
    {
        get
        {
            if (SharedMaterial != null && SharedMaterial != _ownCopy)
                SharedMaterial = _ownCopy = new Material(SharedMaterial);

            return SharedMaterial;
        }
        set => SharedMaterial = _ownCopy = value;
    }

    /// <summary>Copies the slot's values into the block.</summary>
    public void GetPropertyBlock(PropertyBlock block, int slot = 0) => block.CopyFrom(BlockAt(slot));

    /// <summary>Copies the block's values into the slot.</summary>
    public void SetPropertyBlock(PropertyBlock block, int slot = 0) => BlockAt(slot).CopyFrom(block);

    private PropertyBlock BlockAt(int slot)
    {
        if (!_blocks.TryGetValue(slot, out var block))
            _blocks[slot] = block = new PropertyBlock();

        return block;
    }
}
