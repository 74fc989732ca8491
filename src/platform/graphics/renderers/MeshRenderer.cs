using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Graphics.Renderers;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>How far outside the view a thing can be and still throw its shadow in.</summary>
    private const float ShadowReach = 5;

    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Lit;

    public bool CastsShadow { get; set; } = true;

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Self.WorldMatrix) ?? base.Bounds;

    internal override void Draw(DrawList picture)
    {
        if (Mesh is null)
            return;

        Matrix4x4 world = Self.WorldMatrix;
        Bounds bounds = Mesh.Bounds.Transformed(world);
        bool castsShadow = CastsShadow && Material is { Shading: Shading.Lit, Blend: Blend.Opaque };
        if (picture.View.Sees(castsShadow ? bounds with { Extents = bounds.Extents + new Vector3(ShadowReach) } : bounds))
            picture.Meshes.Add(new(Mesh, Material, world, ValuesIfAny, castsShadow, SortingOrder));
    }

    /// <summary>Pools and statics may go on pointing into a scene that is gone; they must not keep its ground in memory.</summary>
    protected override void OnDestroyed() => Mesh = null;
}
