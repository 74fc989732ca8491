/*
 * Turns a plan's placements and scatters into standing props and hands them out by stretch. The
 * constructor does all the work, in an order that counts: one mesh for each distinct prop, then
 * the slices, then the passes Place, Line and Strew over all slices. Each pass adds its finds to
 * the shared list all, which Line and Strew read through Taken, so that later props give way to
 * earlier ones. Slice.Build asks Between for its props afterwards.
 */
using Emberwing.Content.Terrain.Props;
using Emberwing.Content.Terrain.Relief;
using Emberwing.Platform.Graphics.Assets;

namespace Emberwing.Content.Terrain.Meshing;

/// <summary>
/// Every prop of a plan, modelled and stood on the ground: those placed by hand, then those in lines, then the strewn.
/// </summary>
internal sealed class Scenery
{
    private const float WidestProp = 3;

    private readonly Plan plan;
    private readonly Dictionary<Prop, Mesh> meshes;
    private readonly List<Standing> all = [];

    public Scenery(Plan plan)
    {
        this.plan = plan;
        Prop[] props = [.. plan.Placements.Select(each => each.Prop).Union(plan.Scatters.SelectMany(scatter => scatter.Props))];
        meshes = props.Zip(Cores.Map(props, prop => prop.Build())).ToDictionary();
        for (int rear = -Landscape.Approach; rear < plan.End; rear += Slice.Length)
            Slices.Add(new(plan, rear));

        foreach (Func<Slice, List<Standing>> pass in new[] { Place, Line, Strew })
            all.AddRange(Cores.Map(Slices, pass).SelectMany(found => found));
    }

    public List<Slice> Slices { get; } = [];

    public List<Standing> Between(float rear, float front) => all.FindAll(standing => standing.Footprint.Spans(rear, front));

    /// <summary>
    /// The range is half-open, so a point on a border belongs to one slice: between slices 10 to 20
    /// and 20 to 30, z = 20 falls to the second.
    /// </summary>
    private IEnumerable<Placement> PlacementsOf(Slice slice) =>
        plan.Placements.Where(placement => placement.Point.Y >= slice.Rear && placement.Point.Y < slice.Front);

    private Area[] Taken(Slice slice) =>
    [
        .. plan.Clearings.Where(area => area.Spans(slice.Rear - WidestProp, slice.Front + WidestProp)),
        .. Between(slice.Rear - WidestProp, slice.Front + WidestProp).Select(standing => standing.Footprint),
    ];

    private Standing Stand(Placement placement, float height) => new(placement, meshes[placement.Prop], height);

    private List<Standing> Place(Slice slice)
    {
        return [.. PlacementsOf(slice).Where(each => !each.Yields).Select(each => Stand(each, Footing(each)))];

        float Footing(Placement placement) => placement.Height
            ?? (plan.Works.Exists(work => work.Area.Touches(placement.Point, 0)) ? 0 : slice.Ground.HeightAt(placement.Point));
    }

    private List<Standing> Line(Slice slice)
    {
        Area[] taken = Taken(slice);
        return [.. PlacementsOf(slice).Where(each => each.Yields && Fits(each)).Select(each => Stand(each, 0))];

        // A prop in a line is stood at height 0, so it is dropped where the ground lies 0.1 or
        // more above or below that.
        bool Fits(Placement placement) => MathF.Abs(slice.Ground.HeightAt(placement.Point)) < 0.1f
            && !Area.AnyTouches(taken, placement.Point, meshes[placement.Prop].Bounds.Extents.X);
    }

    private List<Standing> Strew(Slice slice)
    {
        Strewer strewer = new(plan.Seed, slice, meshes);
        Area[] taken = Taken(slice);
        // The scatter's own area may also be a clearing; left among the taken ones, it would turn
        // down the throws that land inside it.
        foreach (Scatter scatter in plan.Scatters.Where(scatter => scatter.Area.Spans(slice.Rear, slice.Front)))
            strewer.Strew(scatter, Array.FindAll(taken, area => area != scatter.Area));
        return strewer.Strewn;
    }
}
