namespace Emberwing.Content.Terrain.Works;

/// <summary>One band of a road's cross-section.</summary>
/// <param name="Aside">How far from the middle it runs, on both sides unless this is 0.</param>
/// <param name="Width">Across the road.</param>
/// <param name="Rgb">Its colour.</param>
/// <param name="Layer">Higher layers lie on lower ones, also where roads cross.</param>
internal sealed record Stripe(float Aside, float Width, int Rgb, int Layer)
{
    /// <summary>It is drawn for <c>On</c> units out of <c>Every</c>.</summary>
    public (float On, float Every) Dash { get; init; } = (1, 1);

    /// <summary>How far the tone of one dash may differ from the next.</summary>
    public float Patchy { get; init; }

    /// <summary>How far its edges wander.</summary>
    public float Frayed { get; init; }

    public float Glow { get; init; }
}

/// <summary>How a road looks: the colour of its bridges' parapets, and its stripes, the widest first.</summary>
internal sealed record RoadStyle(int Parapet, params Stripe[] Stripes)
{
    public static readonly RoadStyle Highway = new(
        0x9A978A,
        new(1.32f, 0.34f, 0x7E7A62, 0),
        new(0, 2.4f, 0x45484E, 2),
        new(1.05f, 0.06f, 0x96978F, 3),
        new(0, 0.09f, 0xB5AE8A, 3) { Dash = (0.8f, 1.6f) });

    public static readonly RoadStyle Railway = new(
        0x4A4644,
        new(0, 1.5f, 0x5C5752, 0),
        new(0, 1.1f, 0x372C26, 2) { Dash = (0.2f, 0.5f) },
        new(0.33f, 0.08f, 0x9A9CA0, 4));

    public static readonly RoadStyle Runway = new(
        0x8A8A84,
        new(1.25f, 2.5f, 0x3C3F45, 2) { Dash = (2, 2), Patchy = 0.05f },
        new(2.25f, 0.1f, 0xA6A79F, 3),
        new(0.7f, 0.26f, 0x35373C, 3) { Frayed = 0.06f },
        new(0, 0.18f, 0xB4B5AC, 3) { Dash = (1.6f, 3) },
        new(2.42f, 0.13f, 0x9CC8D8, 4) { Dash = (0.13f, 2), Glow = 1 });

    public static readonly RoadStyle Boardwalk = new(0x4E3D2C,
        new Stripe(0, 1, 0x84694A, 2) { Dash = (0.27f, 0.31f), Patchy = 0.12f });

    /// <summary>Its bridges are boarded over.</summary>
    public bool Planked { get; init; }

    public float Width => 2 * Stripes[0].Aside + Stripes[0].Width;

    /// <summary>An unmade road with two ruts.</summary>
    public static RoadStyle Track(int earth, int ruts, int bridges) => new(
        bridges,
        new(0, 2.3f, earth, 0) { Dash = (0.5f, 0.5f), Frayed = 0.1f },
        new(0.6f, 0.3f, ruts, 1) { Frayed = 0.07f },
        new(0.6f, 0.42f, ruts, 1) { Dash = (0.11f, 0.3f), Frayed = 0.04f })
    { Planked = true };

    public static RoadStyle Footpath(int earth) =>
        new(0x5A4832, new Stripe(0, 0.65f, earth, 0) { Dash = (0.5f, 0.5f), Frayed = 0.1f });

    /// <summary>The broad way up which a tracked boss drives. Its patterns repeat with the boss loop.</summary>
    public static RoadStyle Causeway(int slabs, int worn, int kerb, int marks) => new(
        kerb,
        new(6.7f, 0.5f, kerb, 3) { Dash = (1.9f, 2), Patchy = 0.06f },
        new(5.4f, 2.1f, slabs, 1) { Dash = (2, 2), Patchy = 0.07f },
        new(3.24f, 2.1f, slabs, 1) { Dash = (2, 2), Patchy = 0.07f },
        new(1.08f, 2.1f, slabs, 1) { Dash = (2, 2), Patchy = 0.07f },
        new(0, 0.08f, worn, 0),
        new(2.16f, 0.08f, worn, 0),
        new(4.32f, 0.08f, worn, 0),
        new(6.7f, 0.52f, worn, 0),
        new(0, 12.9f, worn, 2) { Dash = (0.06f, 4) },
        new(3.3f, 1.3f, worn, 2) { Dash = (0.2f, 0.5f), Frayed = 0.12f, Patchy = 0.08f },
        new(5.9f, 0.16f, marks, 3),
        new(5.3f, 0.6f, marks, 3) { Dash = (0.3f, 6) },
        new(6.7f, 0.2f, 0x9CC8D8, 4) { Dash = (0.3f, 4), Glow = 1 });
}
