using Emberwing.Content.Terrain.Props;
using Emberwing.Content.Terrain.Relief;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Content.Terrain.Meshing;

/// <summary>Every prop of a plan, modelled and stood on the ground: first those that were placed, then the strewn ones.</summary>
internal sealed class Scenery
{
    private const float SeenHalfWidth = 13.3f;
    private const float Crowding = 0.72f; // strewn props may come this share of their radii close to each other

    private readonly Plan plan;
    private readonly Dictionary<Prop, Mesh> meshes;
    private readonly Standing[] all;

    public Scenery(Plan plan)
    {
        this.plan = plan;
        meshes = plan.Placements.Select(placement => placement.Prop).Concat(plan.Scatters.SelectMany(scatter => scatter.Props))
            .Distinct().AsParallel().Select(prop => (prop, prop.Build())).ToArray().ToDictionary();

        Standing[] placed = InEverySlice(Place);
        Standing[] lined = InEverySlice(rear => Line(rear, placed));
        all = [.. placed, .. lined, .. InEverySlice(rear => Strew(rear, [.. placed, .. lined]))];
    }

    public IEnumerable<Standing> Between(float rear, float front) => all.Where(standing => standing.Footprint.Spans(rear, front));

    private static bool IsFree(Area[] taken, Vector2 point, float radius) => !Array.Exists(taken, area => area.Touches(point, radius));

    private Standing[] InEverySlice(Func<int, IEnumerable<Standing>> find) => [.. ParallelEnumerable
        .Range(0, (Landscape.Approach + plan.End) / Slice.Length)
        .AsOrdered()
        .SelectMany(slice => find(slice * Slice.Length - Landscape.Approach))];

    private IEnumerable<Placement> PlacementsOf(int rear) =>
        plan.Placements.Where(placement => placement.Point.Y >= rear && placement.Point.Y < rear + Slice.Length);

    private Area[] Taken(int rear, Standing[] standing) =>
        [.. plan.Clearings.Concat(standing.Select(each => each.Footprint)).Where(area => area.Spans(rear - 3, rear + Slice.Length + 3))];

    private IEnumerable<Standing> Place(int rear)
    {
        Topography ground = new(plan, rear, rear + Slice.Length);
        return PlacementsOf(rear).Where(placement => !placement.Yields).Select(placement =>
        {
            float height = ground.HeightAt(placement.Point, ground.LevelAt(placement.Point));
            bool built = plan.Works.Exists(work => work.Area.Touches(placement.Point, 0));
            return new Standing(placement, meshes[placement.Prop], placement.Height ?? (built ? 0 : height));
        });
    }

    private IEnumerable<Standing> Line(int rear, Standing[] placed)
    {
        Topography ground = new(plan, rear, rear + Slice.Length);
        Area[] taken = Taken(rear, placed);
        return PlacementsOf(rear)
            .Where(placement => placement.Yields && IsFree(taken, placement.Point, meshes[placement.Prop].Bounds.Extents.X))
            .Where(placement => MathF.Abs(ground.HeightAt(placement.Point, ground.LevelAt(placement.Point))) < 0.1f)
            .Select(placement => new Standing(placement, meshes[placement.Prop], 0));
    }

    private List<Standing> Strew(int rear, Standing[] placed)
    {
        Topography ground = new(plan, rear, rear + Slice.Length);
        Dice dice = new(plan.Seed * 1000 + rear);
        List<(Vector2 Point, float Radius)> strewn = [];
        List<Standing> standing = [];
        foreach (Scatter scatter in plan.Scatters.Where(scatter => scatter.Area.Spans(rear, rear + Slice.Length)))
        {
            Area[] taken = Array.FindAll(Taken(rear, placed), area => area != scatter.Area);
            for (float tries = scatter.PerSquare * 2 * SeenHalfWidth * Slice.Length - dice.Value(); tries > 0; tries--)
                Try(scatter, taken, new(dice.Between(-SeenHalfWidth, SeenHalfWidth), rear + dice.Between(0, Slice.Length - 0.01f)));
        }

        return standing;

        void Try(Scatter scatter, Area[] taken, Vector2 point)
        {
            Prop prop = dice.Pick(scatter.Props);
            float scale = dice.Between(0.7f, 1.2f), radius = meshes[prop].Bounds.Extents.XZ.Length() * 0.72f * scale;
            bool inside = scatter.Area.Touches(point, scatter.Paved ? -1.4f * radius : 1.5f * Noise.Smooth(point, 2.5f, plan.Seed));
            if (!inside || IsCrowded(strewn, point, radius) || !IsFree(taken, point, radius))
                return;

            float level = ground.LevelAt(point);
            if (!scatter.Paved && (level < scatter.Levels.Low || level > scatter.Levels.High))
                return;

            strewn.Add((point, radius));
            Placement placement = new(prop, point, scatter.Paved ? 90 * dice.Index(4) : dice.Between(0, 360), scatter.Paved ? 1 : scale);
            standing.Add(new(placement.Weathered(dice), meshes[prop], scatter.Paved ? 0 : ground.HeightAt(point, level)));
        }
    }

    private static bool IsCrowded(List<(Vector2 Point, float Radius)> strewn, Vector2 point, float radius)
    {
        foreach (var other in strewn)
        {
            if (Vector2.Distance(other.Point, point) < (other.Radius + radius) * Crowding)
                return true;
        }

        return false;
    }
}
