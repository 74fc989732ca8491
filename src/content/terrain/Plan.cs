using Emberwing.Content.Effects;
using Emberwing.Content.Terrain.Props;
using Emberwing.Content.Terrain.Relief;
using Emberwing.Content.Terrain.Works;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain;

/// <summary>
/// What a designer says about a landscape. x runs across it, and z along it from the first tile's origin; the boss loop
/// follows the route. Landforms apply in the order given, and whatever is built then cuts its own way through the hills.
/// </summary>
internal sealed class Plan
{
    private const float CutMargin = 0.8f, CutSlope = 3.5f;

    private readonly List<Landform> natural = [], cuttings = [];
    private readonly List<Course> roads = [];

    public required string Name { get; init; }

    public required int Seed { get; init; }

    /// <summary>Of the route; a multiple of 10.</summary>
    public required int Length { get; init; }

    public required Atmosphere Atmosphere { get; init; }

    public required Weather Weather { get; init; }

    public required Strata Strata { get; init; }

    /// <summary>Lies over the soil in patches.</summary>
    public required Color Mottle { get; init; }

    /// <summary>See <see cref="Sample.Swell"/>.</summary>
    public required Func<Vector2, float> Swell { get; init; }

    /// <summary>See <see cref="Vein"/>.</summary>
    public required Func<Vector2, float> Grain { get; init; }

    /// <summary>The grain also climbs along the landscape, by this much in the length of the boss loop.</summary>
    public int Ripples { get; init; }

    /// <summary>What drifts over roads and yards; alpha is how thickly.</summary>
    public required Color Dust { get; init; }

    /// <summary>What marks the pads laid from now on.</summary>
    public required Prop Emplacement { get; set; }

    /// <summary>The ground starts out as deep water, left to a <see cref="WaterPlane"/>, rather than as a plain.</summary>
    public bool OpenSea { get; init; }

    /// <summary>The glow of a low sun on the water, which grows toward the right edge; alpha is its strength there.</summary>
    public Color SunGlow { get; init; } = Color.Clear;

    public float BaseLevel => OpenSea ? Levels.Deep - 2 : (Levels.Plain + Levels.Foothill) / 2;

    /// <summary>Where the boss loop ends.</summary>
    public int End => Length + Landscape.LoopLength;

    public IEnumerable<Landform> Landforms => natural.Concat(cuttings);

    public List<Stain> Stains { get; } = [];

    public List<IWork> Works { get; } = [];

    /// <summary>Where a work hides the ground, so that none need be made.</summary>
    public List<Area> Covers { get; } = [];

    /// <summary>Where nothing is scattered.</summary>
    public List<Area> Clearings { get; } = [];

    public List<Placement> Placements { get; } = [];

    public List<Scatter> Scatters { get; } = [];

    public List<Site> Sites { get; } = [];

    public Area Everywhere => Area.Stretch(-Landscape.Approach - 5, End + 5);

    /// <summary>Fills the plan in, one district after another.</summary>
    public Plan Through(params Action<Plan>[] districts)
    {
        foreach (Action<Plan> district in districts)
            district(this);
        return this;
    }

    /// <summary>Raises ground whose foot is the area's edge.</summary>
    public void Hill(Area area, float top = Levels.Peak, float slope = 1.6f, float ragged = 2.5f) =>
        natural.Add(new(area, Levels.Foothill, top, slope, ragged));

    /// <summary>Raises ground whose shore is the area's edge. With a top below the shore, it is a shoal.</summary>
    public void Land(Area area, float top = 4, float slope = 1.5f, float ragged = 2) =>
        natural.Add(new(area, Levels.Shore, top, slope, ragged));

    /// <summary>Digs down from a shore at the area's edge: water, or whatever else the lowest strata are.</summary>
    public void Flood(Area area, float slope = 1.5f, float ragged = 2, float depth = Levels.Deep) =>
        natural.Add(new(area, Levels.Shore, depth, -slope, ragged));

    /// <summary>Cuts hills down to the plain.</summary>
    public void Valley(Area area, float slope = 2.5f, float ragged = 2.5f) =>
        natural.Add(new(area, Levels.Foothill, 4, -slope, ragged));

    public void Stain(Area area, int rgb, float strength = 0.7f) => Stains.Add(new(area, Color.Hex(rgb, strength)));

    /// <summary>Lays a road, which becomes a bridge wherever the ground falls away.</summary>
    public Course Road(RoadStyle style, params ReadOnlySpan<(float X, float Z)> through)
    {
        Course course = Area.Band(style.Width, through);
        Works.Add(new Roadway(course, style, roads));
        roads.Add(course);
        Clear(course);
        return course;
    }

    /// <summary>Lays the broad road up the middle of the boss loop, from a point on the route.</summary>
    public void Causeway(float fromZ, RoadStyle style)
    {
        Course way = Road(style, (0, fromZ), (0, End + 6));
        Scatters.Add(new(way, 0.025f, default, [Clutter.Crack, Clutter.OilStain]) { Paved = true });
        Place(Clutter.HazardBar, 0, fromZ + 0.6f);
        Row(Clutter.Chevrons, (0, Length + 14), (0, End - 26), 40);
        Covers.Add(Area.Box(0, (fromZ + End + 6) / 2, style.Width - 0.4f, End + 6 - fromZ));
    }

    /// <summary>Lays slabs, which become a quay wherever the ground falls away.</summary>
    public void Pave(Block block, PavingStyle style)
    {
        Works.Add(new Paving(block, style));
        Covers.Add(block);
        Scatters.Add(new(block, 0.16f, default, style.Clutter) { Paved = true });
        Clear(block);
    }

    /// <summary>Divides a block into a patchwork of fields, with room for hedges between them.</summary>
    public void Farm(Block block, params int[] crops)
    {
        Cut(block);
        foreach (Field field in Field.Patchwork(block, crops))
        {
            Works.Add(field);
            Covers.Add(field.Block);
            Clearings.Add(field.Block.Grown(-0.25f));
        }
    }

    /// <summary>Stands a prop on the ground, on a hill, on paving or on water, whichever is there.</summary>
    public void Place(Prop prop, float x, float z, float yaw = 0, float scale = 1) =>
        Placements.Add(new(prop, new(x, z), yaw, scale));

    public void Place(Prop prop, params ReadOnlySpan<(float X, float Z, float Yaw)> spots)
    {
        foreach (var (x, z, yaw) in spots)
            Place(prop, x, z, yaw);
    }

    /// <summary>Stands props at even steps from one point to another, facing that way.</summary>
    public void Row(Prop prop, (float X, float Z) from, (float X, float Z) to, float step, float yaw = 0)
    {
        Course line = Area.Band(0, from, to);
        int steps = (int)MathF.Round(line.Length / step);
        for (int i = 0; i <= steps; i++)
            Placements.Add(new(prop, line.At(line.Length * i / steps), line.YawAt(0) + yaw, 1));
    }

    /// <summary>Stands props in turn beside a course, between two distances along the landscape, wherever there is room.</summary>
    public void Line(Course course, float fromZ, float toZ, float aside, float step, params Prop[] props)
    {
        Dice dice = new(Placements.Count);
        for (int i = 0; i * step < course.Length; i++)
        {
            Vector2 point = course.At(i * step + dice.Between(-0.2f, 0.2f), aside + MathF.CopySign(dice.Between(0, 0.3f), aside));
            float yaw = course.YawAt(i * step) + (aside > 0 ? 180 : 0) + dice.Between(-5, 5);
            if (point.Y < fromZ || point.Y > toZ)
                continue;

            Placement placement = new(dice.Pick(props), point, yaw, dice.Between(0.88f, 1.05f)) { Yields = true };
            Placements.Add(placement.Weathered(dice));
        }
    }

    /// <summary>Strews props over the free ground of an area that lies within a range of levels.</summary>
    public void Strew(Area area, float perSquare, (float Low, float High) levels, params Prop[] props) =>
        Scatters.Add(new(area, perSquare, levels, props));

    public void Pads(params ReadOnlySpan<(float X, float Z)> points)
    {
        foreach (var (x, z) in points)
        {
            Placements.Add(new(Emplacement, new(x, z), 0, 1) { Height = 0 });
            Sites.Add(new(SiteKind.Pad, [new(x, 0, z)]));
            Clear(Area.Disc(x, z, Site.Radius + 0.4f));
        }
    }

    /// <summary>Runs along a road, each between the road's nearest points to two given ones.</summary>
    public void Patrol(Course road, (float X, float Z) from, (float X, float Z) to)
    {
        float start = road.Nearest(new(from.X, from.Z)), end = road.Nearest(new(to.X, to.Z));
        Run(SiteKind.Road, 0, [road.At(start), road.At((start + end) / 2), road.At(end)]);
    }

    /// <summary>Runs along a road that leads up the landscape, each between two distances along it.</summary>
    public void Patrols(Course road, params ReadOnlySpan<(float FromZ, float ToZ)> runs)
    {
        foreach (var (from, to) in runs)
            Patrol(road, (road.XAt(from), from), (road.XAt(to), to));
    }

    /// <summary>A run on water, which is dredged if it has to be.</summary>
    public void Lane((float X, float Z) from, (float X, float Z) to)
    {
        Course way = Run(SiteKind.Lane, Strata.Lowest.Height, [new(from.X, from.Z), new(to.X, to.Z)]);
        cuttings.Add(new(way, -0.8f, -3, -2, 0));
    }

    /// <summary>A run across open ground, which is filled in if it has to be.</summary>
    public void Trail((float X, float Z) from, (float X, float Z) to)
    {
        Course way = Run(SiteKind.Trail, 0, [new(from.X, from.Z), new(to.X, to.Z)]);
        cuttings.Add(new(way, Levels.Plain + 1, Levels.Plain + 1, 2, 0));
        Cut(way);
    }

    private Course Run(SiteKind kind, float height, Vector2[] points)
    {
        Course way = Area.Band(2 * Site.Radius + 0.4f, [.. points.Select(point => (point.X, point.Y))]);
        Sites.Add(new(kind, [.. points.Select(point => new Vector3(point.X, height, point.Y))]));
        Clearings.Add(way);
        return way;
    }

    private void Clear(Area area)
    {
        Clearings.Add(area);
        Cut(area);
    }

    private void Cut(Area area) => cuttings.Add(new(area, Levels.Foothill - CutMargin * CutSlope, 4, -CutSlope, 0));
}
