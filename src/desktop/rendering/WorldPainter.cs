/*
 * Sorts a picture's meshes, strips and sprites into three lists and draws each list in order.
 * DrawWorld fills all three but draws only the opaque and the blended world items; DrawOverWorld
 * draws the third. It must therefore follow DrawWorld with the same picture, because items hold
 * only indices into that picture's lists. Each list is emptied once drawn, ready for the next
 * picture.
 */
using System.Runtime.InteropServices;
using Emberwing.Desktop.Rendering.Gpu;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Emberwing.Desktop.Rendering;

/// <summary>Draws meshes, strips and sprites in the order that <see cref="DrawList"/> promises.</summary>
internal sealed class WorldPainter(GL gl, GpuAssets assets, QuadBatch batch)
{
    private readonly MeshPainter meshes = new(gl, assets);
    private readonly List<Item> opaque = new(512);
    private readonly List<Item> amongWorld = new(4096);
    private readonly List<Item> overWorld = new(4096);

    private enum Kind
    {
        Mesh,
        Strip,
        Sprite,
    }

    /// <summary>Draws all that opaque meshes can hide, and sets the rest aside for <see cref="DrawOverWorld"/>.</summary>
    public void DrawWorld(DrawList picture, in ViewVolume volume)
    {
        Gather(picture, volume);
        gl.Enable(EnableCap.DepthTest);
        Draw(opaque, picture, volume);
        Draw(amongWorld, picture, volume);
    }

    /// <summary>
    /// Without this call the items set aside would stay in the list and join those of the next
    /// picture.
    /// </summary>
    public void DrawOverWorld(DrawList picture, in ViewVolume volume) => Draw(overWorld, picture, volume);

    private void Gather(DrawList picture, in ViewVolume volume)
    {
        for (int i = 0; i < picture.Meshes.Count; i++)
        {
            MeshDraw draw = picture.Meshes[i];
            // Only meshes are tested against the view here; strips and sprites are all passed on.
            if (!volume.Touches(draw.Mesh.Bounds.Transformed(draw.World)))
                continue;

            // Water is the costliest to shade, so it waits until the land has hidden most of it.
            if (draw.Material.Blend == Blend.Opaque)
                opaque.Add(new(draw.Material.Shading == Shading.Water ? 1 : 0, Kind.Mesh, i));
            else
                AddBlended(new(draw.Order, Kind.Mesh, i));
        }

        for (int i = 0; i < picture.Strips.Count; i++)
            AddBlended(new(picture.Strips[i].Order, Kind.Strip, i));
        for (int i = 0; i < picture.Sprites.Count; i++)
            AddBlended(new(picture.Sprites[i].Order, Kind.Sprite, i));
    }

    /// <summary>
    /// An order equal to the threshold already counts as over the world.
    /// </summary>
    private void AddBlended(Item item) => (item.Order < DrawList.OverWorld ? amongWorld : overWorld).Add(item);

    private void Draw(List<Item> items, DrawList picture, in ViewVolume volume)
    {
        var billboards = new BillboardPainter(batch, picture.View, volume.ToClip);
        // Sort does not keep the order of equals, but the index in each rank leaves no two items
        // equal.
        items.Sort();
        foreach (Item item in items)
        {
            switch (item.Kind)
            {
                case Kind.Mesh:
                    // Quads collected so far come earlier in the order, so they must reach the
                    // card before this mesh does.
                    batch.Flush();
                    meshes.Draw(picture.Meshes[item.Index], volume);
                    break;
                case Kind.Strip:
                    billboards.Draw(picture.Strips[item.Index], CollectionsMarshal.AsSpan(picture.StripPoints));
                    break;
                case Kind.Sprite:
                    billboards.Draw(picture.Sprites[item.Index]);
                    break;
            }
        }

        // Sends the quads that no later mesh has flushed, so none slip into another pass.
        batch.Flush();
        items.Clear();
    }

    private readonly record struct Item(int Order, Kind Kind, int Index) : IComparable<Item>
    {
        /// <summary>
        /// Order decides first, then kind, then place in the list; order 1, Strip, index 5 gives
        /// 2^32 + 2^28 + 5. Adding instead of combining bits keeps negative orders right. Indices
        /// must stay below 2^28, or they would spill into the kind.
        /// </summary>
        private long Rank => ((long)Order << 32) + ((long)Kind << 28) + Index;

        public int CompareTo(Item other) => Rank.CompareTo(other.Rank);
    }
}
