/*
 * Paints the shared effect pictures into one atlas as the class is initialised, and hands each out
 * as a sprite. Styles.Fireball shows the fire pictures in array order, so that order is the course
 * of the flame.
 */
using Emberwing.Content.Effects.Painting;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Content.Effects;

/// <summary>The pictures that effects are made of. All but fire and cumulus are white or grey, to be tinted.</summary>
public static class Sprites
{
    /// <summary>
    /// Each picture shows the middle of its slice of a life from 0 to 1: about 0.026 for the first,
    /// 0.5 for the tenth.
    /// </summary>
    private const int FirePictures = 19;

    /// <summary>
    /// Must stay above the sprites, since static fields are initialised in textual order. Taken as
    /// square sides, the sizes below fill 770,048 of 786,432 texels, which leaves the area of one
    /// more 128 picture.
    /// </summary>
    private static readonly Atlas atlas = new("Effects", 1024, 768);

    public static readonly Sprite Ring = atlas.Add(256, Glows.Ring);
    public static readonly Sprite Bubble = atlas.Add(256, Glows.Bubble);
    public static readonly Sprite Wisp = atlas.Add(256, Puffs.Wisp);
    public static readonly Sprite Cumulus = atlas.Add(256, Puffs.Cumulus(seed: 3));
    public static readonly Sprite OtherCumulus = atlas.Add(256, Puffs.Cumulus(seed: 8));
    public static readonly Sprite Smoke = atlas.Add(128, Puffs.Smoke(seed: 5));
    public static readonly Sprite Flare = atlas.Add(128, Glows.Flare);
    public static readonly Sprite Burst = atlas.Add(128, Glows.Burst);
    public static readonly Sprite Flame = atlas.Add(128, Glows.Flame);
    public static readonly Sprite Muzzle = atlas.Add(128, Glows.Muzzle);
    public static readonly Sprite Swirl = atlas.Add(128, Glows.Swirl);
    public static readonly Sprite Reticle = atlas.Add(128, Marks.Reticle);
    public static readonly Sprite Glow = atlas.Add(64, Glows.Glow);
    public static readonly Sprite Spark = atlas.Add(64, Glows.Spark);
    public static readonly Sprite Foam = atlas.Add(64, Puffs.Foam);
    public static readonly Sprite Shard = atlas.Add(64, Marks.Shard);

    /// <summary>A fireball's life, picture by picture.</summary>
    public static readonly Sprite[] Fire =
        [.. Enumerable.Range(0, FirePictures).Select(i => atlas.Add(128, Puffs.Fire((i + 0.5f) / FirePictures)))];
}
