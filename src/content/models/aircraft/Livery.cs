/*
 * Holds the paints that designs and fittings share, so a change here recolours each part that
 * names the paint. A design that needs a variant derives its own, using with or Shaded.
 */
using Emberwing.Content.Modelling;

namespace Emberwing.Content.Models.Aircraft;

/// <summary>The paints that aircraft share: bare machinery, and the colours of the hostile fleet.</summary>
public static class Livery
{
    public static readonly Paint Soot = Paint.Matte(0x14161C);
    public static readonly Paint Iron = Paint.Metal(0x353A47);
    public static readonly Paint Steel = Paint.Metal(0xA4ACB8);

    public static readonly Paint Gunmetal = Paint.Metal(0x666E80);
    public static readonly Paint Bone = Paint.Enamel(0xE2D8BE);
    public static readonly Paint Red = Paint.Enamel(0xD43626);
    public static readonly Paint Amber = Paint.Enamel(0xE69C18);
    public static readonly Paint Acid = Paint.Enamel(0xA8CA24);

    /// <summary>
    /// AmberLamp is also the engine flame of any airframe that does not override Flame.
    /// </summary>
    public static readonly Paint RedLamp = Paint.Lamp(0xFF4630);
    public static readonly Paint AmberLamp = Paint.Lamp(0xFFC648);
    public static readonly Paint AcidLamp = Paint.Lamp(0xD2FF4A);
}
