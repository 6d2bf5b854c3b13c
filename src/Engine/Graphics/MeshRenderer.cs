namespace Splinter.Engine.Graphics;

/// <summary>Shows a mesh at its object. Part i takes material i, or the last one when there are fewer.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Component
{
    private readonly Material?[] _owned = new Material?[Math.Max(1, materials.Length)];
    private float[] _weights = [];
    private Mesh? _morphed;

    /// <summary>The enabled renderers on active objects.</summary>
    public static IReadOnlyList<MeshRenderer> Active => PerGame<List<MeshRenderer>>.Instance;

    public Mesh Mesh
    {
        get;
        set
        {
            (field, _weights) = (value, []);
            DropMorph();
        }
    } = mesh;

    /// <summary>This renderer's slots. The materials in them may be shared with others.</summary>
    public Material[] Materials { get; } = materials.Length == 0 ? [Material.Matte] : [.. materials];

    public bool CastsShadow { get; init; } = true;

    /// <summary>A promise that the object seldom moves, which lets the renderer keep its shadow from frame to frame.</summary>
    public bool IsStatic { get; init; }

    /// <summary>The mesh with its blend shapes applied; morphed anew only after a weight has changed.</summary>
    public Mesh ShownMesh => _weights.AsSpan().ContainsAnyExcept(0) ? _morphed ??= Mesh.Morph(_weights) : Mesh;

    /// <summary>The material of a slot, replaced on first use by a copy that only this renderer has.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        if (Materials[slot] != _owned[slot])
            _owned[slot] = Materials[slot] = Materials[slot].Copy();
        return Materials[slot];
    }

    public float GetBlendShapeWeight(int shape) => shape < _weights.Length ? _weights[shape] : 0;

    /// <summary>Sets how far a blend shape is applied, from 0 to 100.</summary>
    public void SetBlendShapeWeight(int shape, float weight)
    {
        if (GetBlendShapeWeight(shape) == weight)
            return;

        Array.Resize(ref _weights, Mesh.BlendShapeCount);
        _weights[shape] = weight;
        DropMorph();
    }

    protected override void OnEnable() => PerGame<List<MeshRenderer>>.Instance.Add(this);

    protected override void OnDisable()
    {
        PerGame<List<MeshRenderer>>.Instance.Remove(this);
        DropMorph();
    }

    private void DropMorph()
    {
        _morphed?.Dispose();
        _morphed = null;
    }
}
