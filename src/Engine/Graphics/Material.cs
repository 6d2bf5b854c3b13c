namespace Splinter.Engine.Graphics;

/// <summary>How a surface looks. Its colour is the product of the vertex colour, <see cref="Color"/> and the texture.</summary>
public sealed class Material
{
    /// <summary>Plain vertex colours. Shared by everything, so never changed: see <see cref="MeshRenderer.OwnMaterial"/>.</summary>
    public static readonly Material Matte = new();

    /// <summary>Vertex colours with a highlight, as on paint, metal or fruit.</summary>
    public static readonly Material Glossy = new() { Gloss = 0.35f };

    public string Name { get; set; } = "Material";
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; init; }

    /// <summary>Texture repeats per unit of the vertices' coordinates.</summary>
    public Vector2 TextureScale { get; init; } = Vector2.One;

    /// <summary>In repeats, added after <see cref="TextureScale"/>.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The strength of the sun's highlight, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>From 0, fully subject to light and shade, to 1, self-luminous.</summary>
    public float Glow { get; init; }

    /// <summary>The light added along the outline; its alpha is the strength.</summary>
    public Color RimColor { get; init; } = new(1, 0.96f, 0.85f, 0.16f);

    /// <summary>How far the rim light reaches in from the outline, from 0 to 1.</summary>
    public float RimSize { get; set; } = 0.3f;

    /// <summary>From 0, a rim on the sunny side only, to 1, a rim all round.</summary>
    public float RimAlign { get; set; }

    /// <summary>Blends by alpha, after everything solid, and casts no shadow.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>A copy whose name ends in "(Instance)".</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Name = $"{Name} (Instance)";
        return copy;
    }
}
