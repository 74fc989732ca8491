namespace Emberwing.Content.Modelling;

/// <summary>A hull's cross-section at <c>Z</c>, centred at height <c>Y</c>. A paint holds from here to the next section.</summary>
public readonly record struct Section(float Z, float Width, float Height, float Y = 0, Paint? Paint = null);

/// <summary>A wing's cross-section at <c>X</c>, with the z of its two edges. A paint holds from here to the next rib.</summary>
public readonly record struct Rib(float X, float Lead, float Trail, float Thickness, float Y = 0, Paint? Paint = null);

/// <summary>A circle of a turned shape, <c>Along</c> its axis. A paint holds from here to the next ring.</summary>
public readonly record struct Ring(float Along, float Radius, Paint? Paint = null);
