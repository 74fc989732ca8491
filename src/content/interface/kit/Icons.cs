/*
 * Describes each icon as a small drawing in code and bakes it into a sprite when the class is
 * first initialised. Strings list the points of a figure, with bars between separate figures; the
 * operators then join (+), cut (-) or intersect (&) them from left to right, so a cut spares
 * whatever is added after it. Every drawing ends in the private Icon method, which sets the common
 * scale and name. Chevron and Crest are used by later fields and must stay above them.
 */
using System.Runtime.CompilerServices;
using Emberwing.Content.Interface.Kit.Shapes;
using Emberwing.Platform.Graphics.Assets;
using static Emberwing.Content.Interface.Kit.Shapes.Shape;

namespace Emberwing.Content.Interface.Kit;

/// <summary>The interface's icons, as distance fields. Each is drawn within 12 units of the origin.</summary>
public static class Icons
{
    /// <summary>The margin of an icon's sprite on each side, as a share of the icon's size.</summary>
    public const float Margin = 1 / 6f;

    /// <summary>
    /// The stroke width shared by several line icons, to keep their weight alike.
    /// </summary>
    private const float Pen = 2.6f;

    private static readonly Shape Chevron = Line("-4.5,9.5 4.5,0 -4.5,-9.5", 3.8f);
    private static readonly Shape Crest = Fill("0,12 10,8.5 10,-1 7,-7 0,-12 -7,-7 -10,-1 -10,8.5");

    public static readonly Sprite Star = Icon(
        Fill("0,11.6 3.6,4.3 12,3.1 5.9,-2.8 7.4,-11 0,-7.1 -7.4,-11 -5.9,-2.8 -12,3.1 -3.6,4.3"));

    public static readonly Sprite Hull = Icon(
        Fill("0,12 10.6,6 10.6,-6 0,-12 -10.6,-6 -10.6,6") - Line("-6,0 6,0 | 0,-6 0,6", 3.8f));

    /// <summary>
    /// The middle barrel is drawn whole and the right one is mirrored to the left. The strokes
    /// below are separate, with a gap of 1.7 units under the barrels.
    /// </summary>
    public static readonly Sprite Gun = Icon(
        Fill("0,12 2.7,7 2.7,-7 -2.7,-7 -2.7,7 | 8,7 10.7,2 10.7,-7 5.3,-7 5.3,2").Mirrored()
        + Line("-2.7,-10 2.7,-10 | 5.3,-10 10.7,-10", 2.6f).Mirrored());

    public static readonly Sprite Laser = Icon(Fill("4.5,12 -8.5,-2 -1.5,-2 -4.5,-12 8.5,2.5 1.5,2.5"));

    /// <summary>
    /// Leaves the left half solid and the right half hollow: the shrunken crest, limited to x above
    /// 0, is cut away and a rim of 2.6 units remains. The thin line parts the halves.
    /// </summary>
    public static readonly Sprite Shield = Icon(
        Crest - Line("0,13 0,-13", 1.4f) - (Crest.Grown(-2.6f) & Fill("0,12 12,12 12,-12 0,-12")));

    /// <summary>
    /// Drawn upright and turned last. The tip at 15 would overrun the 12 units, but after 45
    /// degrees it lies at about 10.6 on both axes. The outline runs past x = 0 so that the mirrored
    /// halves leave no seam on the axis.
    /// </summary>
    public static readonly Sprite Missile = Icon(
        (Fill("0,15 3.6,9 3.6,-1 7.5,-5.5 7.5,-9.5 2.6,-7 -2.6,-7 -3.6,9 | -2,-9 2,-9 0,-15").Mirrored()
        - Line("-5,7 5,7", 1.4f)).Turned(-45));

    public static readonly Sprite Ship = Icon(
        Fill("0,12 2.4,6 3,2 12,-5 12,-8.5 4,-6.5 5.5,-11.5 0,-9.5 -3,0").Mirrored() - Fill("0,6 1.2,2 0,-1 -1.2,2"));

    public static readonly Sprite Lock = Icon(
        Fill("-9,2.5 9,2.5 9,-8.5 6.5,-11 -6.5,-11 -9,-8.5") + Line("-5,2 -5,7.5 -2.5,10 2.5,10 5,7.5 5,2", Pen)
        - Line("0,-1.5 0,-7", Pen));

    public static readonly Sprite Pause = Icon(Line("5,-10 5,10", 5.6f).Mirrored());

    public static readonly Sprite Play = Icon(Fill("-7,11 11,0 -7,-11"));

    /// <summary>
    /// The teeth start at 6, well inside the disc's 8.6, so they join it without a gap. The hole is
    /// cut last, through everything.
    /// </summary>
    public static readonly Sprite Gear = Icon(Disc(0, 0, 8.6f) + Fill("-3,6 -2,11.8 2,11.8 3,6").Around(8) - Disc(0, 0, 4));

    public static readonly Sprite Cart = Icon(
        Line("-12,9.5 -8,9.5 -4.5,-4.5 9,-4.5", 2.4f) + Fill("-7,7 12,7 9.5,-1.5 -5,-1.5")
        + Disc(-3, -9.3f, 2.3f) + Disc(7, -9.3f, 2.3f));

    /// <summary>
    /// Mirroring comes after the join, so the one handle drawn on the right appears on both sides.
    /// </summary>
    public static readonly Sprite Trophy = Icon(
        (Fill("-3,11 7,11 7,3 4.5,-1.5 1.6,-3 1.6,-7 6,-8.5 6,-11 -3,-11") + Line("6,8 10.8,8 10.8,4 8,1 5,0.5", 2)).Mirrored());

    public static readonly Sprite Heart = Icon(Fill("0,6 3.5,10 8.5,10 12,6 12,1.5 0,-11 -1,0").Mirrored());

    public static readonly Sprite Right = Icon(Chevron);

    public static readonly Sprite Left = Icon(Chevron.Turned(180));

    public static readonly Sprite Upgrade = Icon(Line("-9,1 0,9 9,1 | -9,-9 0,-1 9,-9", 4));

    public static readonly Sprite Close = Icon(Line("-8.5,-8.5 8.5,8.5 | -8.5,8.5 8.5,-8.5", 3.6f));

    public static readonly Sprite Plus = Icon(Line("-10,0 10,0 | 0,-10 0,10", 4.4f));

    public static readonly Sprite Check = Icon(Line("-10,0.5 -3.5,-6 10.5,8", 4));

    public static readonly Sprite Home = Icon(Fill("0,11.5 12,0 8.5,0 8.5,-10.5 2.6,-10.5 2.6,-3 -2.6,-3 -2.6,9").Mirrored());

    public static readonly Sprite Share = Icon(
        Line("6.5,7.5 -7,0 6.5,-7.5", 2.2f) + Disc(6.5f, 7.5f, 4) + Disc(-7, 0, 4) + Disc(6.5f, -7.5f, 4));

    public static readonly Sprite Video = Icon(
        Fill("-9.5,9 9.5,9 12,6.5 12,-6.5 9.5,-9 -9.5,-9 -12,-6.5 -12,6.5") - Fill("-3.5,5 5.5,0 -3.5,-5"));

    /// <summary>
    /// The wedge trims full rings to arcs on the right. C# binds &amp; more loosely than +, so
    /// without the outer parentheses the wedge would clip the cone as well.
    /// </summary>
    public static readonly Sprite Speaker = Icon(
        Fill("-12,4 -7,4 0,10 0,-10 -7,-4 -12,-4")
        + ((Ring(0, 0, 5.5f, 2.2f) + Ring(0, 0, 10.5f, 2.2f)) & Fill("0,0 14,14 14,-14")));

    public static readonly Sprite Music = Icon(
        Line("-4,-7 -4,8 | 8.5,-4.5 8.5,10", 2.2f) + Fill("-5.1,9 9.6,12 9.6,7 -5.1,4")
        + Disc(-7, -7.3f, 4.1f) + Disc(5.5f, -4.8f, 4.1f));

    public static readonly Sprite Link = Icon(
        Line("-1,8 -9.5,8 -9.5,-9.5 8,-9.5 8,-1 | -2,-2 8,8", Pen) + Fill("2,11.5 11.5,11.5 11.5,2"));

    public static readonly Sprite Pointer = Icon(Fill("-7,12 9.5,-2.5 2.5,-3.2 6,-10.3 2.4,-12 -1.2,-4.8 -7,-9.5"));

    /// <summary>
    /// Only the outline of the body is kept, then the left button is filled in. It runs to x = 0.6,
    /// just past the middle.
    /// </summary>
    public static readonly Sprite Mouse = Icon(
        Fill("-4,11 4,11 7.5,7.5 7.5,-7 3.5,-11 -3.5,-11 -7.5,-7 -7.5,7.5").Outline(2.2f)
        + Fill("-4,11 0.6,11 0.6,1 -7.5,1 -7.5,7.5") + Line("-7,1.8 7,1.8", 1.8f));

    public static readonly Sprite Move = Icon((Fill("0,12.5 4.8,6.5 -4.8,6.5") + Line("0,0 0,7", 2.4f)).Around(4));

    public static readonly Sprite Target = Icon(Ring(0, 0, 8, 2.2f) + Line("0,5 0,12", 2.2f).Around(4) + Disc(0, 0, 2));

    public static readonly Sprite Clock = Icon(Ring(0, 0, 10.2f, Pen) + Line("0,6.5 0,-0.5 5,-3.5", 2.4f));

    /// <summary>
    /// The dot is a stroke as long as it is wide, 2.6 units, and starts 2 units below the bar.
    /// </summary>
    public static readonly Sprite Warning = Icon(
        Fill("-1.4,11 1.4,11 12,-8 10.8,-10 -10.8,-10 -12,-8") - Line("0,5 0,-2.8 | 0,-4.8 0,-7.4", Pen));

    public static readonly Sprite Chat = Icon(
        Fill("-8.5,10 8.5,10 11.5,7 11.5,-3 8.5,-6 0,-6 -6.5,-11.5 -6.5,-6 -8.5,-6 -11.5,-3 -11.5,7")
        - Line("-6,4.5 6,4.5 | -6,-0.5 3,-0.5", 2));

    /// <summary>
    /// The rear figure starts at x = 6 and the front one ends at 4; without that gap the two would
    /// merge into one silhouette.
    /// </summary>
    public static readonly Sprite People = Icon(
        Disc(-4, 5.5f, 4.6f) + Fill("-12,-10 -12,-4.5 -8.5,-1 0.5,-1 4,-4.5 4,-10 | 6,-10 6,-3.7 3.3,-1 9,-1 12,-4 12,-10")
        + Disc(6, 4.6f, 3.6f));

    /// <summary>
    /// The compiler supplies the name of the field being initialised, so renaming a field renames
    /// its sprite. The reach is 12 * (1 + 2 / 6) = 16 units, which adds 4 on each side of the
    /// drawing. Elements.Icon bleeds by the same Margin, 8 pixels for a size of 48, so the drawing
    /// itself fills the size asked for.
    /// </summary>
    private static Sprite Icon(Shape shape, [CallerMemberName] string name = "") =>
        shape.ToSprite(name, 12 * (1 + 2 * Margin), texels: 80);
}
