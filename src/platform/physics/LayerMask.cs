/*
 * Holds layer n as bit n of one uint, so layers run from 0 to 31.
 */
namespace Emberwing.Platform.Physics;

/// <summary>A set of collision layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask Everything = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // Layers 0 and 2 give binary 101, and a repeated layer changes nothing.
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;
}
