using Emberwing.Content.Effects.Painting;
using Emberwing.Game.Core.Flow;
using Emberwing.Platform.Animation;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects;

/// <summary>The sky between the flight plane and the ground.</summary>
public static class Clouds
{
    private const float DeckHeight = -4;
    private const float DeckHalfWidth = 13;
    private const float DeckTile = 30;
    private const float PassingLane = 11.2f;

    /// <summary>The deck is solid from here to minus here, which is more than the view.</summary>
    private const float DeckReach = 22;

    /// <summary>Where it has thinned to nothing; after the slide that ends the intro, this is behind the view.</summary>
    private const float DeckFringe = 30;

    /// <summary>Heaps that pass down both edges of the screen, where they frame the fight and hide none of it.</summary>
    internal static void AddPassingClouds(this SceneObject sky, Color tint)
    {
        Lane(-PassingLane, Sprites.Cumulus, rate: 0.13f);
        Lane(PassingLane, Sprites.OtherCumulus, rate: 0.17f);

        void Lane(float x, Sprite sprite, float rate) =>
            sky.AddChild("Lane", new(x, DeckHeight, 28)).AddStream(Orders.Clouds, prewarmed: true, style: new()
            {
                Sprite = sprite,
                Blend = Blend.Alpha,
                Rate = rate,
                Life = 11,
                Area = new(0.6f, 0, 6),
                Drift = new(0, 0, -5.2f),
                Size = (6.5f, 9),
                Colors = [tint.Faded(0.85f)],
            });
    }

    /// <summary>The rushing cloudscape that fills the screen until the run starts. It belongs at the world's origin.</summary>
    public static SceneObject Intro(Color tint)
    {
        // The tops catch more light, most of all under a dark sky.
        Color sunlit = tint.Shaded(MathF.Pow(MathF.Max(tint.R, tint.B), -0.6f)), halfLit = Color.Lerp(tint, sunlit, 0.5f);
        var intro = new SceneObject("Intro");
        Deck(intro.AddChild(nameof(Deck), new(0, DeckHeight, 0)), tint);
        Bank(intro, halfLit);

        SceneObject upwind = intro.AddChild("Upwind", new(0, DeckHeight, 26));
        ParticleEffect heaps = Layer(0, Rushing(Sprites.Cumulus, halfLit, rate: 1.5f, speed: 13, (6, 9)));
        Layer(1, Rushing(Sprites.OtherCumulus, sunlit, rate: 0.9f, speed: 19, (8, 11)));
        Layer(2, Rushing(Sprites.Wisp, sunlit.Faded(0.5f), rate: 1.2f, speed: 34, (10, 14)));
        Layer(3, Rushing(Sprites.Spark, Color.White.Faded(0.5f), rate: 16, speed: 55, (0.1f, 0.2f)) with { Stretch = 45 });
        intro.Add(new IntroManager { introCloudEffect = heaps });
        return intro;

        ParticleEffect Layer(int height, ParticleStyle style) => upwind.AddStream(Orders.Clouds + height, style, prewarmed: true);
    }

    private static ParticleStyle Rushing(Sprite sprite, Color color, float rate, float speed, Interval size) => new()
    {
        Sprite = sprite,
        Blend = Blend.Alpha,
        Rate = rate,
        Life = 52 / speed,
        Area = new(12, 0, 2),
        Spread = 0,
        Drift = new(0, 0, -speed),
        Size = size,
        Attached = true,
        Colors = [color],
    };

    private static void Deck(SceneObject deck, Color tint)
    {
        Vertex[] corners = [.. Row(-DeckReach, 1), .. Row(DeckReach, 1), .. Row(DeckFringe, 0)];
        MeshRenderer surface = deck.Add(new MeshRenderer
        {
            Mesh = new(nameof(Deck), corners, [0, 2, 1, 1, 2, 3, 2, 4, 3, 3, 4, 5]),
            Material = Materials.Unlit(CloudDeck.Texture, Blend.Alpha) with { Color = tint },
            SortingOrder = Orders.CloudDeck,
        });
        deck.Add(new TextureScroller(surface) { Speed = new(0, 8 / DeckTile) });

        static Vertex[] Row(float z, float alpha) => [Corner(-DeckHalfWidth, z, alpha), Corner(DeckHalfWidth, z, alpha)];

        static Vertex Corner(float x, float z, float alpha) =>
            new(new(x, 0, z), Vector3.UnitY, new Vector2(x, z) / DeckTile, Color.White.Faded(alpha).Packed);
    }

    /// <summary>Heaps along the deck's far edge, so that the ground comes out from behind billows and not a straight line.</summary>
    private static void Bank(SceneObject intro, Color tint)
    {
        Dice dice = new(2);
        for (int i = -2; i <= 2; i++)
        {
            intro.AddChild(nameof(Bank), new(i * 5.5f, DeckHeight, dice.Between(24, 28))).Add(new SpriteRenderer
            {
                Sprite = int.IsEvenInteger(i) ? Sprites.Cumulus : Sprites.OtherCumulus,
                Size = new(dice.Between(10, 12)),
                Color = tint,
                SortingOrder = Orders.Clouds,
            });
        }
    }
}
