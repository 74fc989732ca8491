/*
 * Merges blended meshes, strips and sprites into one drawing order. DrawAmongWorld gathers them
 * into two lists, split at DrawList.OverWorld, and draws the first; DrawOverWorld draws the
 * second, so it has to follow with the same picture, into which the items hold indices. Each list
 * is emptied once drawn, ready for the next picture.
 */
using System.Runtime.InteropServices;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;

namespace Emberwing.Desktop.Rendering;

/// <summary>Draws blended meshes, strips and sprites in the order that <see cref="DrawList"/> promises.</summary>
internal sealed class BlendedPainter(MeshPainter meshes, QuadBatch batch)
{
    private readonly List<Item> amongWorld = new(4096);
    private readonly List<Item> overWorld = new(4096);

    /// <summary>
    /// These values are part of the rank: at equal order, meshes come before strips, and strips
    /// before sprites.
    /// </summary>
    private enum Kind
    {
        Mesh,
        Strip,
        Sprite,
    }

    /// <summary>Draws all that opaque meshes can hide, and sets the rest aside for <see cref="DrawOverWorld"/>.</summary>
    public void DrawAmongWorld(DrawList picture, in ViewVolume volume)
    {
        Gather(picture);
        Draw(amongWorld, picture, volume);
    }

    public void DrawOverWorld(DrawList picture, in ViewVolume volume) => Draw(overWorld, picture, volume);

    private void Gather(DrawList picture)
    {
        for (int i = 0; i < picture.Meshes.Count; i++)
        {
            if (picture.Meshes[i].Material.Blend != Blend.Opaque)
                Add(new(picture.Meshes[i].Order, Kind.Mesh, i));
        }

        for (int i = 0; i < picture.Strips.Count; i++)
            Add(new(picture.Strips[i].Order, Kind.Strip, i));
        for (int i = 0; i < picture.Sprites.Count; i++)
            Add(new(picture.Sprites[i].Order, Kind.Sprite, i));
    }

    private void Add(Item item) => (item.Order < DrawList.OverWorld ? amongWorld : overWorld).Add(item);

    private void Draw(List<Item> items, DrawList picture, in ViewVolume volume)
    {
        var billboards = new BillboardPainter(batch, picture.View, volume.ToClip);
        items.Sort();
        foreach (Item item in items)
        {
            switch (item.Kind)
            {
                case Kind.Mesh:
                    // Quads still waiting in the batch belong beneath this mesh, so they have to
                    // be drawn before it.
                    batch.Flush();
                    meshes.Draw(picture.Meshes[item.Index]);
                    break;
                case Kind.Strip:
                    billboards.Draw(picture.Strips[item.Index], CollectionsMarshal.AsSpan(picture.StripPoints));
                    break;
                case Kind.Sprite:
                    billboards.Draw(picture.Sprites[item.Index]);
                    break;
            }
        }

        batch.Flush();
        items.Clear();
    }

    private readonly record struct Item(int Order, Kind Kind, int Index) : IComparable<Item>
    {
        /// <summary>
        /// Order weighs most, then kind, then index, which must stay below 2^28 so as not to spill
        /// into the kind. Order 1, Sprite, index 5 gives 2^32 + 2 * 2^28 + 5. Items of one picture
        /// have distinct ranks, so the unstable sort can't shuffle equals.
        /// </summary>
        private long Rank => ((long)Order << 32) + ((long)Kind << 28) + Index;

        public int CompareTo(Item other) => Rank.CompareTo(other.Rank);
    }
}
